namespace CatnapInn;

/// <summary>Loads a UI package on first use and registers it, with the packages it draws on, in the toolkit.</summary>
internal sealed class PackageLoader
{
    private readonly HashSet<string> _registered = [];
    private readonly Dictionary<string, List<CTask>> _waiting = [];

    public void Add(string package)
    {
        var bundle = AssetBundleHelper.ToLower(package);
        if (_registered.Contains(bundle)) return;
        ResourcesComponent.Instance.LoadBundle(bundle);
        Register(bundle);
    }

    /// <summary>Requests that overlap share one load, and finish in the order they came.</summary>
    public CTask AddAsync(string package)
    {
        var bundle = AssetBundleHelper.ToLower(package);
        if (_registered.Contains(bundle)) return CTask.Completed;

        var added = CTask.Create();
        if (_waiting.TryGetValue(bundle, out var requests))
        {
            requests.Add(added);
        }
        else
        {
            _waiting[bundle] = [added];
            Load(bundle).Forget();
        }

        return added;
    }

    private async CTask Load(string bundle)
    {
        try
        {
            await ResourcesComponent.Instance.LoadBundleAsync(bundle);
            Register(bundle);
        }
        finally
        {
            _waiting.Remove(bundle, out var requests);
            foreach (var request in requests!) request.SetResult();
        }
    }

    private void Register(string bundle)
    {
        var resources = ResourcesComponent.Instance;
        foreach (var name in resources.GetSortedDependencies(bundle))
        {
            if (resources.Contains(name) && _registered.Add(name)) UiPackage.Add(resources.GetBundle(name));
        }
    }
}
