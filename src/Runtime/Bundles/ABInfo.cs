namespace CatnapInn.Runtime;

/// <summary>A loaded bundle, and how many loads of it have not been undone.</summary>
public sealed class ABInfo : Entity
{
    public AssetBundle? assetBundle;
    public bool alreadyLoadAssets;

    public string Name { get; private set; } = "";

    public int RefCount { get; set; }

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake(string name, AssetBundle bundle) => (Name, assetBundle, RefCount) = (name, bundle, 1);

    /// <summary>Unloads the bundle; with <paramref name="unload"/>, also the objects that were loaded from it.</summary>
    public void Destroy(bool unload = true)
    {
        assetBundle?.Unload(unload);
        assetBundle = null;
        Dispose();
    }
}
