namespace CatnapInn.Runtime;

/// <summary>A component that does nothing: a ready place in the running game for trying out asynchronous code.</summary>
public sealed class Test1Component : Entity
{
    [CustomMethod(CustomMethodType.Awake)]
    public CTask Awake() => CTask.Completed;

    [CustomMethod(CustomMethodType.Update)]
    public CTask Update() => CTask.Completed;
}
