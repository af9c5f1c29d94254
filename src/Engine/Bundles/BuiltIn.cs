namespace CatnapInn.Engine;

/// <summary>The resources that ship with the program and that no content update replaces, by path such as "Res/Init".</summary>
public static class BuiltIn
{
    private static readonly ProcessWide<AssetBundle?> Resources = new();
    private static readonly ProcessWide<Dictionary<string, EngineObject?>> Overrides =
        new(() => new(StringComparer.OrdinalIgnoreCase));

    /// <summary>Null when there is no such resource.</summary>
    /// <exception cref="InvalidDataException">The file of the resources is damaged.</exception>
    public static T? Load<T>(string path) where T : EngineObject => Overrides.Value.TryGetValue(path, out var asset)
        ? asset as T
        : (Resources.Value ??= LoadBundle(ContentLayout.Resources))?.Find<T>(path);

    /// <summary>Calls back on the next frame, with null when there is no such resource.</summary>
    public static void LoadAsync(string path, Action<EngineObject?> loaded)
    {
        var asset = Load<EngineObject>(path);
        App.Current.NextFrame(() => loaded(asset));
    }

    /// <inheritdoc cref="AssetBundle.Load"/>
    public static AssetBundle? LoadBundle(string name) => AssetBundle.Load(PathOf(name));

    public static string PathOf(string bundle) => Path.Combine(App.Current.BuiltInDirectory, bundle.ToLowerInvariant());

    /// <summary>Serves another asset for a path from now on; null hides the resource.</summary>
    public static void Override(string path, EngineObject? asset) => Overrides.Value[path] = asset;
}
