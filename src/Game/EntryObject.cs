namespace CatnapInn;

/// <summary>The scene object that the running game hangs off: it creates the game and passes the engine's frames on.</summary>
public abstract class EntryObject : Behaviour
{
    private const int FramesPerSecond = 60;

    private Game _game = null!;

    protected override void OnCreate()
    {
        App.Current.TargetFrameRate = FramesPerSecond;
        Owner.KeepAcrossScenes();
        Boot.PrepareEngine();
        _game = new Game(Transform);
        _game.Awake();
    }

    protected override void OnStart() => _game.Start();

    protected override void OnUpdate() => _game.Update();

    protected override void OnFixedUpdate() => _game.FixedUpdate();

    protected override void OnLateUpdate() => _game.LateUpdate();

    protected override void OnDestroy() => _game.Dispose();
}
