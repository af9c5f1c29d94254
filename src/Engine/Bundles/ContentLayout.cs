namespace CatnapInn.Engine;

/// <summary>The names of the built content's folders and fixed files, for the build that writes them and the engine.</summary>
public static class ContentLayout
{
    /// <summary>The folder of the bundles, and also the bundle in it that holds the manifest.</summary>
    public const string StreamingAssets = "StreamingAssets";

    public const string ManifestEntry = "AssetBundleManifest.manifest";

    /// <summary>The folder of what is needed before any content update.</summary>
    public const string BuiltIn = "BuiltIn";

    /// <summary>The bundle in <see cref="BuiltIn"/> whose assets are loaded by path.</summary>
    public const string Resources = "resources";
}
