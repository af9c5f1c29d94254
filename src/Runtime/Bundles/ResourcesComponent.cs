/*
 * Loads bundles, files their assets under bundle and asset name, and unloads a bundle when its
 * last reference is dropped. Awake loads the manifest first, since the dependency lists come from
 * it. LoadBundle and LoadBundleAsync then walk the sorted dependencies, and each bundle is either
 * counted once more or opened and registered; UnloadBundle walks the same list and counts down.
 * The asynchronous path holds a lock per bundle name, while the synchronous one takes none and can
 * step in between its awaits. With Define.Async off no bundle file is opened, and lookups find
 * just what AddResource has put in.
 */
namespace CatnapInn.Runtime;

/// <summary>
/// The owner of all asset bundles. It loads each once, after its dependencies, counts the references to it,
/// and keeps its assets by name. Names are matched without regard to case.
/// </summary>
public sealed class ResourcesComponent : Entity
{
    private const float SpritePixelsPerUnit = 100;

    private static readonly ProcessWide<ResourcesComponent> Current = new();

    /// <summary>
    /// The manifest bundle maps to itself, so ToLower keeps its spelling and the name still matches
    /// the file on a disk that tells case apart.
    /// </summary>
    private readonly Dictionary<string, string> toLowerDict = new() { [BundleFiles.ManifestBundle] = BundleFiles.ManifestBundle };
    private readonly Dictionary<string, Dictionary<string, EngineObject>> resourceCache = [];
    private readonly OrderedDictionary<string, ABInfo> bundles = [];
    private readonly Dictionary<string, string[]> _dependenciesCache = [];

    /// <summary>Null when the manifest could not be loaded.</summary>
    public static ResourcesComponent Instance => Current.Value;

    /// <summary>
    /// Stays null when Define.Async is off or when the bundle lacks the manifest asset; the
    /// dependency lists are then empty.
    /// </summary>
    public BundleManifest? AssetBundleManifestObject { get; private set; }

    /// <summary>
    /// Checks the manifest and every bundle that it lists, and gives a message that names the first missing or damaged file,
    /// or null. It needs no instance, so start-up can ask before it builds anything.
    /// </summary>
    public static string? FindUnusableBundle() => Define.Async ? BundleFiles.FindUnusable() : null;

    /// <summary>
    /// Only a manifest bundle that fails to open withdraws the instance. With Define.Async off the
    /// component stays available without a manifest.
    /// </summary>
    [CustomMethod(CustomMethodType.Awake)]
    public void Awake()
    {
        Log.Info("ResourcesComponent.Awake");
        Current.Value = this;
        if (!Define.Async) return;

        var loaded = LoadOneBundle(BundleFiles.ManifestBundle);
        Log.Info("LoadOneBundle.StreamingAssets");
        if (loaded) AssetBundleManifestObject = GetAsset(BundleFiles.ManifestBundle, BundleFiles.ManifestAsset) as BundleManifest;
        else Current.Forget();
    }

    public bool Contains(string name) => bundles.ContainsKey(name.ToLowerInvariant());

    public AssetBundle GetBundle(string name) => bundles[name.ToLowerInvariant()].assetBundle!;

    /// <summary>
    /// Looks only at what is already filed and loads nothing. An unloaded bundle and an unknown
    /// asset give the same result: a logged error and null.
    /// </summary>
    public EngineObject? GetAsset(string bundle, string asset)
    {
        var found = resourceCache.GetValueOrDefault(ToLower(bundle))?.GetValueOrDefault(ToLower(asset));
        if (found is null) LogHelper.Error($"not found asset: {bundle} {asset}");
        return found;
    }

    /// <summary>
    /// A bundle gets its entry with its first asset, so this also throws for a loaded bundle that
    /// holds none.
    /// </summary>
    public Dictionary<string, EngineObject> GetBundleAll(string bundle) =>
        resourceCache.GetValueOrDefault(ToLower(bundle)) ?? throw new KeyNotFoundException($"not found asset: {bundle}");

    public Sprite GetSprite(string bundle, string name)
    {
        switch (GetAsset(bundle, name))
        {
            case Sprite sprite:
                return sprite;
            case Texture texture:
                // Wraps the whole texture in a new sprite at each call without filing it. At 100
                // pixels to a unit, a 200 by 100 texture measures 2 by 1 units.
                return new Sprite(texture, SKRect.Create(texture.Width, texture.Height), new Vector2(0.5f), SpritePixelsPerUnit);
            default:
                LogHelper.Error("cuowu");
                throw new KeyNotFoundException($"not found sprite: {bundle} {name}");
        }
    }

    /// <summary>
    /// A later asset replaces an earlier one of the same name in that bundle, even if the two names
    /// differ in case.
    /// </summary>
    public void AddResource(string bundle, string asset, EngineObject resource)
    {
        bundle = ToLower(bundle);
        if (!resourceCache.TryGetValue(bundle, out var assets)) resourceCache[bundle] = assets = [];
        assets[ToLower(asset)] = resource;
    }

    public string[] GetDependencies(string name)
    {
        name = ToLower(name);
        if (_dependenciesCache.TryGetValue(name, out var known)) return known;

        // Empty lists are cached too, so a bundle first asked about while there is no manifest
        // keeps an empty list.
        return _dependenciesCache[name] = Define.Async ? [.. AssetBundleManifestObject?.AllDependencies(name) ?? []] : [];
    }

    /// <summary>The bundle's dependencies in the order in which they load, and last the bundle itself.</summary>
    public string[] GetSortedDependencies(string name) => DependencyOrder.Of(ToLower(name), GetDependencies);

    /// <summary>
    /// Takes a reference only if the bundle is not loaded yet, so calls do not pair off with
    /// UnloadBundle as those of LoadBundle do.
    /// </summary>
    public void PreparedBundle(string name)
    {
        if (!Contains(name)) LoadBundle(name);
    }

    /// <summary>Loads a bundle with its dependencies. A missing one is skipped, and its assets are not found later.</summary>
    public void LoadBundle(string name)
    {
        // Dependencies are counted as well. If two bundles share a third, loading both brings the
        // shared one to 2, and unloading one of them leaves it at 1 and still loaded.
        foreach (var bundle in GetSortedDependencies(name))
            if (bundle != "") LoadOneBundle(bundle);
    }

    public bool LoadOneBundle(string name)
    {
        name = ToLower(name);
        // Gives true for a bundle that is already loaded, after counting the reference, and
        // whenever Define.Async is off. Only a file that cannot be opened gives false.
        return CountReference(name) || !Define.Async || Register(name, BundleFiles.Open(name)) is not null;
    }

    public async CTask LoadBundleAsync(string name)
    {
        using var fresh = ListComponent<ABInfo>.Create();
        using var tasks = ListComponent<CTask>.Create();

        // The loads start together, and the list collects just the records that this call created.
        // The second round therefore skips bundles that others had loaded before.
        foreach (var bundle in GetSortedDependencies(name)) tasks.List.Add(LoadDependency(bundle, fresh.List));
        await CTaskHelper.WaitAll(tasks.List);

        tasks.List.Clear();
        foreach (var record in fresh.List) tasks.List.Add(LoadOneBundleAllAssets(record));
        await CTaskHelper.WaitAll(tasks.List);
    }

    /// <summary>Gives the bundle's record only when this call was the one that loaded it.</summary>
    public async CTask<ABInfo?> LoadOneBundleAsync(string name)
    {
        name = ToLower(name);
        if (CountReference(name) || !Define.Async) return null;

        var bundle = await BundleFiles.OpenAsync(name);
        // Looks again because the await gave other code a chance to run. Registering a second
        // record would replace the first and lose its count.
        if (!CountReference(name)) return Register(name, bundle);

        // A synchronous load of the same bundle came in between.
        bundle?.Unload(true);
        return null;
    }

    public async CTask LoadOneBundleAllAssets(ABInfo record)
    {
        using var held = await CoroutineLockComponent.Instance.Wait(record.Name);
        // Tested only once the lock is held, since during the wait the bundle may have been
        // unloaded or another call may have finished the work.
        if (record is not { IsDisposed: false, alreadyLoadAssets: false, assetBundle: { } bundle }) return;

        var assets = await AssetBundleHelper.LoadAllAssetsAsync(bundle);
        // Without this second test, a bundle unloaded during the load would get its assets back
        // into the cache, with no record left to remove them.
        if (record.IsDisposed) return;

        AddResources(record.Name, assets);
        record.alreadyLoadAssets = true;
    }

    public void UnloadBundle(string name, bool unload = true)
    {
        foreach (var bundle in GetSortedDependencies(name)) UnloadOneBundle(bundle, unload);
    }

    public void UnloadOneBundle(string name, bool unload = true)
    {
        name = ToLower(name);
        // An unknown bundle is ignored. A count of 2 drops to 1 and the bundle stays; a count of 1
        // drops to 0 and it is unloaded.
        if (!bundles.TryGetValue(name, out var record) || --record.RefCount > 0) return;

        bundles.Remove(name);
        resourceCache.Remove(name);
        record.Destroy(unload);
    }

    /// <summary>Unloads a bundle and its dependencies, one to a frame.</summary>
    public async CTask UnloadBundleAsync(string name, bool unload = true)
    {
        foreach (var bundle in GetSortedDependencies(name))
        {
            using var held = await CoroutineLockComponent.Instance.Wait(ToLower(name));
            UnloadOneBundle(bundle, unload);
            await TimerComponent.Instance.WaitFrameAsync();
        }
    }

    public string DebugString() => string.Concat(bundles.Values.Select(record => $"{record.Name}:{record.RefCount}\n"));

    protected override void OnDisposing()
    {
        Current.Forget();
        // Outstanding references are disregarded here, and objects loaded from the bundles go with
        // them.
        foreach (var record in bundles.Values) record.Destroy(unload: true);
        bundles.Clear();
        resourceCache.Clear();
        toLowerDict.Clear();
    }

    internal string ToLower(string name) =>
        toLowerDict.TryGetValue(name, out var lower) ? lower : toLowerDict[name] = name.ToLowerInvariant();

    private async CTask LoadDependency(string name, List<ABInfo> fresh)
    {
        // Two asynchronous loads of one bundle take turns here, so the second finds the record of
        // the first and only counts a reference.
        using var held = await CoroutineLockComponent.Instance.Wait(ToLower(name));
        if (await LoadOneBundleAsync(name) is { } record) fresh.Add(record);
    }

    private bool CountReference(string name)
    {
        if (!bundles.TryGetValue(name, out var record)) return false;

        record.RefCount++;
        return true;
    }

    private ABInfo? Register(string name, AssetBundle? bundle)
    {
        if (bundle is null)
        {
            LogHelper.Warning($"assets bundle not found: {name}");
            return null;
        }

        // The assets are filed before the record is listed. The record starts with a count of 1,
        // which stands for the load in progress.
        AddResources(name, bundle.LoadAll());
        return bundles[name] = AddChild<ABInfo, string, AssetBundle>(name, bundle);
    }

    private void AddResources(string bundle, IEnumerable<EngineObject> assets)
    {
        foreach (var asset in assets) AddResource(bundle, asset.Name, asset);
    }
}
