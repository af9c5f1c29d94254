/*
 * Pairs an entry's name with its raw bytes, and turns them into an engine object by the extension.
 * Text is encoded as UTF-8 on the way in and decoded only for the kinds that need it.
 */
using System.Text;

namespace CatnapInn.Engine;

/// <summary>One file in a bundle. Its extension says what kind of asset it is; the rest is the asset's name.</summary>
public readonly record struct BundleEntry(string Name, byte[] Bytes)
{
    public BundleEntry(string name, string text) : this(name, Encoding.UTF8.GetBytes(text))
    {
    }

    /// <summary>
    /// A leading byte order mark survives GetString, so it is trimmed before a parser sees it.
    /// </summary>
    private string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public static implicit operator BundleEntry((string Name, string Text) entry) => new(entry.Name, entry.Text);

    public static implicit operator BundleEntry((string Name, byte[] Bytes) entry) => new(entry.Name, entry.Bytes);

    public EngineObject Decode()
    {
        // Only the last extension goes: "Res/Init.json" becomes "Res/Init". The switch is
        // case-sensitive, so ".PNG" throws.
        var name = Path.ChangeExtension(Name, null);
        return Path.GetExtension(Name) switch
        {
            ".json" or ".txt" => new TextAsset(name, Text),
            ".picture" => Picture.Decode(name, Bytes),
            ".png" => Texture.Decode(name, Bytes),
            ".wav" => Wave.Decode(name, Bytes),
            ".template" => new ObjectTemplate(name, Text),
            ".material" => Material.Decode(name, Text),
            ".manifest" => new BundleManifest(name, Text),
            _ => throw new InvalidDataException($"\"{Name}\" is of no known kind."),
        };
    }
}
