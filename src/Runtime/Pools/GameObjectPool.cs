namespace CatnapInn.Runtime;

/// <summary>The pool of scene objects that are made from object templates.</summary>
public sealed class GameObjectPool : TemplatePool<SceneObject>
{
    private static readonly ProcessWide<GameObjectPool> Current = new(() => new GameObjectPool());
    private static readonly Vector3 _far = new(99999, 99999, 0);

    private GameObjectPool() { }

    public static GameObjectPool Instance => Current.Value;

    public async CTask<SceneObject?> FetchGObjectAsync(string bundleName, string templateName) =>
        Activate(await FetchAsync(bundleName, templateName));

    /// <summary>Fetches at once, without looking among the built-in resources and without naming the instance.</summary>
    public SceneObject? FetchGObject(string bundleName, string templateName) => Activate(Fetch(bundleName, templateName));

    public override void Recycle(SceneObject instance)
    {
        instance.Transform.Parent = Define.pool;
        instance.Transform.Position = _far;
        instance.Active = false;
        base.Recycle(instance);
    }

    protected override NamedQueue<SceneObject> CreateQueue(string name) => new GameObjectQueue(name);

    private static SceneObject? Activate(SceneObject? instance)
    {
        instance?.Active = true;
        return instance;
    }
}
