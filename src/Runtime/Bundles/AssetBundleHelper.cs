namespace CatnapInn.Runtime;

/// <summary>The engine's bundle loads as tasks.</summary>
public static class AssetBundleHelper
{
    /// <summary>The name under which a bundle or an asset is filed.</summary>
    public static string ToLower(string name) => ResourcesComponent.Instance.ToLower(name);

    public static CTask<AssetBundle?> LoadBundleFromFileAsync(string path)
    {
        var loaded = CTask<AssetBundle?>.Create();
        AssetBundle.LoadAsync(path, bundle => loaded.SetResult(bundle));
        return loaded;
    }

    public static CTask<EngineObject[]> LoadAllAssetsAsync(AssetBundle bundle)
    {
        var loaded = CTask<EngineObject[]>.Create();
        bundle.LoadAllAsync(assets => loaded.SetResult(assets));
        return loaded;
    }
}

/// <summary>The engine's loads of built-in resources as tasks.</summary>
public static class ResourcesHelper
{
    public static CTask<EngineObject?> LoadBuiltInAsync(string path)
    {
        var loaded = CTask<EngineObject?>.Create();
        BuiltIn.LoadAsync(path, asset => loaded.SetResult(asset));
        return loaded;
    }
}
