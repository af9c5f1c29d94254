using System.Text.Json;

namespace CatnapInn.Engine;

/// <summary>A file of assets: a zip archive without an extension, whose comment is the checksum of its entries.</summary>
public sealed class AssetBundle : EngineObject
{
    private const string EnglishFolder = "en/";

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
    public static AssetBundle? Load(string path) => Open(path, () => BundleReader.Read(path));

    /// <summary>Calls back on the next frame, with null when the file is missing or damaged; damage is logged.</summary>
    public static void LoadAsync(string path, Action<AssetBundle?> loaded)
    {
        // The file is read between the frames. The next one waits if it must, so the order of events never varies.
        var reading = Task.Run(() => BundleReader.Read(path));
        App.Current.NextFrame(() => loaded(OpenOrLog(path, reading.GetAwaiter().GetResult)));
    }

    /// <summary>Whether the file is there and its checksum holds. It takes little memory, and makes no assets.</summary>
    public static bool IsIntact(string path)
    {
        try
        {
            return BundleReader.IsIntact(path);
        }
        catch (Exception problem) when (IsDamage(problem))
        {
            return false;
        }
    }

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

    private static bool IsDamage(Exception problem) => problem
        is InvalidDataException or IOException or UnauthorizedAccessException
        or JsonException or NotSupportedException or ArgumentException;

    private static AssetBundle? Open(string path, Func<BundleEntry[]?> read)
    {
        try
        {
            return read() is { } entries
                ? new AssetBundle(Path.GetFileName(path), [.. Translate(entries).Select(entry => entry.Decode())])
                : null;
        }
        catch (Exception problem) when (IsDamage(problem))
        {
            throw new InvalidDataException($"The content file {path} is damaged: {problem.Message}", problem);
        }
    }

    private static AssetBundle? OpenOrLog(string path, Func<BundleEntry[]?> read)
    {
        try
        {
            return Open(path, read);
        }
        catch (InvalidDataException damage)
        {
            Log.Error(damage.Message);
            return null;
        }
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
