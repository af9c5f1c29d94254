using System.IO.Compression;
using System.Text.Json;

namespace CatnapInn.Engine;

/// <summary>A file of assets: a zip archive without an extension, whose comment is the checksum of its entries.</summary>
public sealed class AssetBundle : EngineObject
{
    private const string EnglishFolder = "en/";
    private const long LargestEntry = 256 << 20;

    private static readonly ProcessWide<Func<SystemLanguage>> Language =
        new(() => () => App.IsRunning ? App.Current.DeviceLanguage : SystemLanguage.Chinese);

    private EngineObject[] _assets;

    private AssetBundle(string name, EngineObject[] assets) : base(name) => _assets = assets;

    /// <summary>
    /// Asked when a bundle with translations is loaded: unless the answer is Chinese, an entry "en/X" replaces the entry "X".
    /// It starts as the device's language.
    /// </summary>
    public static Func<SystemLanguage> ReaderLanguage
    {
        get => Language.Value;
        set => Language.Value = value;
    }

    /// <summary>Null when there is no such file.</summary>
    /// <exception cref="InvalidDataException">The file is damaged or can't be read. The message names it.</exception>
    public static AssetBundle? Load(string path)
    {
        if (!File.Exists(path)) return null;
        try
        {
            return new AssetBundle(Path.GetFileName(path), [.. Translate(ReadEntries(path)).Select(entry => entry.Decode())]);
        }
        catch (Exception problem) when (problem is InvalidDataException or IOException or UnauthorizedAccessException
                                            or JsonException or NotSupportedException or ArgumentException)
        {
            throw new InvalidDataException($"The content file {path} is damaged: {problem.Message}", problem);
        }
    }

    /// <summary>Calls back on the next frame, with null when the file is missing or damaged; damage is logged.</summary>
    public static void LoadAsync(string path, Action<AssetBundle?> loaded) =>
        App.Current.NextFrame(() => loaded(LoadOrLog(path)));

    /// <summary>The same objects on every call.</summary>
    public EngineObject[] LoadAll() => [.. _assets];

    /// <summary>Calls back on the next frame.</summary>
    public void LoadAllAsync(Action<EngineObject[]> loaded) => App.Current.NextFrame(() => loaded(LoadAll()));

    /// <summary>The asset of that type and name, in any case, or null.</summary>
    public T? Find<T>(string name) where T : EngineObject =>
        _assets.OfType<T>().FirstOrDefault(asset => asset.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    public void Unload(bool destroyAssets)
    {
        if (destroyAssets) Array.ForEach(_assets, asset => asset.Destroy());
        Destroy();
    }

    protected override void Release() => _assets = [];

    private static AssetBundle? LoadOrLog(string path)
    {
        try
        {
            return Load(path);
        }
        catch (InvalidDataException damage)
        {
            Log.Error(damage.Message);
            return null;
        }
    }

    private static BundleEntry[] ReadEntries(string path)
    {
        using var zip = ZipFile.OpenRead(path);
        var entries = zip.Entries.Select(Read).ToArray();
        return zip.Comment == BundleEntry.Checksum(entries) ? entries : throw new InvalidDataException("Its checksum is wrong.");
    }

    private static BundleEntry Read(ZipArchiveEntry entry)
    {
        if (entry.Length is < 0 or > LargestEntry) throw new InvalidDataException($"\"{entry.FullName}\" has an absurd size.");

        var bytes = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(bytes);
        return new BundleEntry(entry.FullName, bytes);
    }

    private static IEnumerable<BundleEntry> Translate(BundleEntry[] entries)
    {
        var isEnglish = entries.ToLookup(entry => entry.Name.StartsWith(EnglishFolder, StringComparison.Ordinal));
        if (!isEnglish.Contains(true) || ReaderLanguage().IsChinese()) return isEnglish[false];

        return isEnglish[true]
            .Select(entry => entry with { Name = entry.Name[EnglishFolder.Length..] })
            .UnionBy(isEnglish[false], entry => entry.Name)
            .OrderBy(entry => entry.Name, StringComparer.Ordinal);
    }
}
