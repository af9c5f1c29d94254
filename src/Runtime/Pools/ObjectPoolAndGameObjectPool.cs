namespace CatnapInn.Runtime;

/// <summary>The pool of engine objects that have no place in the scene, such as sound clips.</summary>
public sealed class ObjectPoolAndGameObjectPool : TemplatePool<EngineObject>
{
    private static readonly ProcessWide<ObjectPoolAndGameObjectPool> Current = new(() => new ObjectPoolAndGameObjectPool());

    private ObjectPoolAndGameObjectPool() { }

    public static ObjectPoolAndGameObjectPool Instance => Current.Value;

    public CTask<EngineObject?> FetchObjectAsync(string bundleName, string templateName) => FetchAsync(bundleName, templateName);

    /// <summary>Fetches at once, without looking among the built-in resources and without naming the instance.</summary>
    public EngineObject? FetchObject(string bundleName, string templateName) => Fetch(bundleName, templateName);

    protected override NamedQueue<EngineObject> CreateQueue(string name) => new ObjectQueue(name);
}
