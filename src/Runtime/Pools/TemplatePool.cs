namespace CatnapInn.Runtime;

/// <summary>Keeps instances of bundled assets for reuse, in one queue for each name.</summary>
public abstract class TemplatePool<T> : IDisposable where T : EngineObject
{
    private readonly Dictionary<string, NamedQueue<T>> _dictionary = [];

    /// <summary>Parks an object in the queue of the name that it has now.</summary>
    public virtual void Recycle(T instance)
    {
        var name = instance.Name;
        if (!_dictionary.TryGetValue(name, out var queue)) _dictionary[name] = queue = CreateQueue(name);
        queue.Enqueue(instance);
    }

    /// <summary>Destroys every parked object.</summary>
    public void Clear()
    {
        foreach (var queue in _dictionary.Values) queue.Dispose();
        _dictionary.Clear();
    }

    public void Dispose() => Clear();

    protected abstract NamedQueue<T> CreateQueue(string name);

    /// <summary>A parked instance, else a new one from the bundle, else from the built-in resources; else null.</summary>
    protected async CTask<T?> FetchAsync(string bundleName, string templateName)
    {
        EngineObject? template = null;
        if (ResourcesComponent.Instance is { } resources)
        {
            await resources.LoadBundleAsync(bundleName);
            if (TakeParked(templateName) is { } parked) return parked;
            template = resources.GetAsset(bundleName, templateName);
        }

        template ??= await ResourcesHelper.LoadBuiltInAsync(templateName);
        if (template?.Instantiate() is not T instance)
        {
            LogHelper.Error($"not found template: {bundleName} {templateName}");
            return null;
        }

        // The name leads the instance back to this template's queue.
        instance.Name = templateName;
        return instance;
    }

    protected T? Fetch(string bundleName, string templateName)
    {
        var resources = ResourcesComponent.Instance;
        resources.LoadBundle(bundleName);
        return TakeParked(templateName) ?? resources.GetAsset(bundleName, templateName)?.Instantiate() as T;
    }

    private T? TakeParked(string name) => _dictionary.GetValueOrDefault(name) is { Count: > 0 } queue ? queue.Dequeue() : null;
}
