namespace CatnapInn.Runtime;

/// <summary>Runs actions from any thread on the main thread, once a frame, even while the game is paused.</summary>
public sealed class MainThreadDispatcher : Behaviour
{
    private static readonly ProcessWide<Queue<Action>> SharedQueue = new(() => new());
    private static readonly ProcessWide<MainThreadDispatcher?> _instance = new();

    // Held by the instance, so that other threads never touch process-wide state.
    private readonly Queue<Action> _executionQueue = SharedQueue.Value;

    /// <summary>The dispatcher of the scene, which is created when there is none. Ask for it on the main thread first.</summary>
    public static MainThreadDispatcher Instance =>
        _instance.Value is { Owner.IsDestroyed: false } alive
            ? alive
            : _instance.Value = SceneObject.Find<MainThreadDispatcher>() ?? Create();

    public void Enqueue(Action action)
    {
        lock (_executionQueue) _executionQueue.Enqueue(action);
    }

    protected override void OnUpdate()
    {
        lock (_executionQueue)
            while (_executionQueue.TryDequeue(out var action)) action();
    }

    private static MainThreadDispatcher Create()
    {
        var owner = new SceneObject(nameof(MainThreadDispatcher));
        owner.KeepAcrossScenes();
        return owner.Add<MainThreadDispatcher>();
    }
}
