namespace CatnapInn.Runtime;

/// <summary>Opens bundle files by name. A damaged update is logged and passed over for the packaged file.</summary>
internal static class BundleFiles
{
    public const string ManifestBundle = ContentLayout.StreamingAssets;
    public const string ManifestAsset = "AssetBundleManifest";

    public static AssetBundle? Open(string name) => Open(name, out _);

    public static async CTask<AssetBundle?> OpenAsync(string name)
    {
        var (preferred, packaged) = (PathHelper.GetResPath(name), PathHelper.GetPackagedPath(name));
        var bundle = await AssetBundleHelper.LoadBundleFromFileAsync(preferred);
        if (bundle is not null || preferred == packaged) return bundle;

        ReportDamagedUpdate(preferred);
        return await AssetBundleHelper.LoadBundleFromFileAsync(packaged);
    }

    /// <summary>Says what is wrong with the first bundle of which there is no usable copy; null when all is well.</summary>
    public static string? FindUnusable()
    {
        // The packaged manifest has the say: an updated one may list files whose download is still to come.
        var holder = OpenFile(PathHelper.GetPackagedPath(ManifestBundle), out var problem) ?? Open(ManifestBundle);
        if (holder is null) return problem;

        var names = holder.LoadAll().OfType<BundleManifest>().FirstOrDefault()?.AllBundles.ToArray();
        holder.Unload(true);
        return names is null
            ? Damaged(PathHelper.GetPackagedPath(ManifestBundle))
            : names.Select(ProblemOf).FirstOrDefault(found => found is not null);
    }

    private static string? ProblemOf(string name)
    {
        if (AssetBundle.IsIntact(PathHelper.GetResPath(name))) return null;

        Open(name, out var problem)?.Unload(true);
        return problem;
    }

    private static AssetBundle? Open(string name, out string? problem)
    {
        var (preferred, packaged) = (PathHelper.GetResPath(name), PathHelper.GetPackagedPath(name));
        var bundle = OpenFile(preferred, out problem);
        if (bundle is not null || preferred == packaged) return bundle;

        ReportDamagedUpdate(preferred);
        return OpenFile(packaged, out problem);
    }

    private static AssetBundle? OpenFile(string path, out string? problem)
    {
        try
        {
            var bundle = AssetBundle.Load(path);
            problem = bundle is null ? $"The game file {path} is missing." : null;
            return bundle;
        }
        catch (InvalidDataException)
        {
            problem = Damaged(path);
            return null;
        }
    }

    private static string Damaged(string path) => $"The game file {path} is damaged.";

    private static void ReportDamagedUpdate(string path) => Log.Warning($"{Damaged(path)} The packaged one is used instead.");
}
