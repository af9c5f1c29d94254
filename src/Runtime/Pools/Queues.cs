namespace CatnapInn.Runtime;

/// <summary>The parked scene objects of one name.</summary>
public sealed class GameObjectQueue(string typeName) : NamedQueue<SceneObject>(typeName)
{
    protected override void Discard(SceneObject item) => item.Destroy();
}

/// <summary>The parked engine objects of one name.</summary>
public sealed class ObjectQueue(string typeName) : NamedQueue<EngineObject>(typeName)
{
    protected override void Discard(EngineObject item) => item.Destroy();
}

/// <summary>The parked views of one component.</summary>
public sealed class GObjectQueue(string typeName) : NamedQueue<View>(typeName)
{
    protected override void Discard(View item) => item.Dispose();
}
