/*
 * Run reads the content, lets each check report on it, builds the bundles and mirrors them into
 * two folders, one for built-in bundles and one for streamed ones, which also gets a manifest,
 * checksums and a version file. Run returns no result: faults go to the Problems object that the
 * source files carry, and the caller looks there afterwards.
 */
namespace CatnapInn.ContentBuild;

/// <summary>
/// Reads the content, checks it and writes the two folders that the game loads. What is sound is written even when
/// something else is not, so one broken file does not keep an artist from seeing another.
/// </summary>
public sealed class Packer(IEnumerable<Action<ContentSet>> checks)
{
    public void Run(string sources, string output, Problems problems)
    {
        var content = new ContentSet(new SourceFolder(sources, problems));
        foreach (var check in checks) check(content);

        // Names must be unique before anything else, as the dictionaries below are keyed by file
        // name and would throw on a second one.
        var bundles = WithUniqueNames(Bundles.Of(content));
        CheckDependencies(bundles);

        var builtIn = ToFiles(bundles.Where(bundle => bundle.IsBuiltIn));
        OutputFolder.Mirror(Path.Combine(output, ContentLayout.BuiltIn), builtIn);

        var streamed = StreamedFiles([.. bundles.Where(bundle => !bundle.IsBuiltIn)], content.Root);
        OutputFolder.Mirror(Path.Combine(output, ContentLayout.StreamingAssets), streamed);
    }

    private static List<Bundle> WithUniqueNames(IEnumerable<Bundle> bundles)
    {
        OrderedDictionary<string, Bundle> unique = [];
        // The filter itself fills the dictionary, one bundle at a time, so the loop body sees only
        // latecomers and can look up the bundle that came first. "Shop" and "shop" clash, since
        // file names are in lower case.
        foreach (var bundle in bundles.Where(bundle => !unique.TryAdd(bundle.FileName, bundle)))
            bundle.Source.Report($"Duplicate name: {unique[bundle.FileName].Source.FullPath} gives the same bundle.");
        return [.. unique.Values];
    }

    private static void CheckDependencies(List<Bundle> bundles)
    {
        var builtIn = bundles.Where(bundle => bundle.IsBuiltIn).Select(bundle => bundle.FileName).ToList();
        foreach (var bundle in bundles)
            foreach (var other in bundle.Dependencies.Where(other => bundle.IsBuiltIn || builtIn.Contains(other)))
                bundle.Source.Report($"{bundle.Name} uses items of {other}, but a built-in package stands alone.");
    }

    private static Dictionary<string, byte[]> StreamedFiles(List<Bundle> bundles, SourceFolder root)
    {
        var files = ToFiles(bundles);
        var dependencies = bundles.ToDictionary(bundle => bundle.FileName, bundle => bundle.Dependencies.ToArray());
        // The order matters: the manifest goes in first so that the checksums cover it, while the
        // checksum and version files are added too late to be listed.
        files[ContentLayout.StreamingAssets] = BundleWriter.ToBytes([BundleManifest.Encode(dependencies)]);
        files[UpdateFiles.ChecksumsName] = UpdateFiles.Checksums(files);
        files[UpdateFiles.VersionName] = UpdateFiles.Version(root.File("version.json"));
        return files;
    }

    private static Dictionary<string, byte[]> ToFiles(IEnumerable<Bundle> bundles) =>
        bundles.ToDictionary(bundle => bundle.FileName, bundle => BundleWriter.ToBytes(bundle.Entries));
}
