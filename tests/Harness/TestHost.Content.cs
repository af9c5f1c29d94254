namespace CatnapInn.Harness;

// Content made up by a test. Entries are written as pairs: [("Cats.json", "[]"), ("Purr.wav", bytes)].
public sealed partial class TestHost
{
    private readonly Dictionary<string, string[]> _manifest = [];
    private readonly bool _ownsContent;

    /// <summary>Adds a bundle under its lower-case name and lists it in the manifest. Returns its path.</summary>
    public string AddBundle(string name, IEnumerable<BundleEntry> entries, params IEnumerable<string> dependencies)
    {
        var path = WriteBundle(App.StreamingAssetsDirectory, name.ToLowerInvariant(), entries);
        _manifest[name.ToLowerInvariant()] = [.. dependencies.Select(dependency => dependency.ToLowerInvariant())];
        WriteManifest();
        return path;
    }

    /// <summary>Adds a built-in bundle, by default the resources, which are read once. Returns its path.</summary>
    public string AddBuiltIn(IEnumerable<BundleEntry> entries, string bundle = ContentLayout.Resources) =>
        WriteBundle(App.BuiltInDirectory, bundle.ToLowerInvariant(), entries);

    private void WriteManifest() =>
        WriteBundle(App.StreamingAssetsDirectory, ContentLayout.StreamingAssets, [BundleManifest.Encode(_manifest)]);

    private string WriteBundle(string directory, string name, IEnumerable<BundleEntry> entries)
    {
        if (!_ownsContent) throw new InvalidOperationException("Built content is shared between tests and can't be added to.");

        var path = Path.Combine(Directory.CreateDirectory(directory).FullName, name);
        File.WriteAllBytes(path, BundleWriter.ToBytes(entries));
        return path;
    }
}
