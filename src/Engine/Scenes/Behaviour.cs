using System.Collections;

namespace CatnapInn.Engine;

/// <summary>Code attached to a scene object, which the frame loop calls while that object is active.</summary>
public abstract class Behaviour : EngineObject
{
    private bool _hasStarted;

    public SceneObject Owner { get; internal set; } = null!;
    public Transform Transform => Owner.Transform;

    internal bool IsActive => !IsDestroyed && Owner.IsActiveInScene;
    internal bool IsRunning => _hasStarted && IsActive;

    /// <summary>
    /// Runs a routine up to its first yield and then one step a frame, until it ends or this behaviour is destroyed.
    /// It may yield another routine to wait for that; anything else waits one frame.
    /// </summary>
    public RoutineHandle StartRoutine(IEnumerator routine) => SceneLoop.Current.Start(new RoutineHandle(this, routine));

    public void StopRoutine(RoutineHandle? handle) => handle?.Stop();

    public sealed override EngineObject Instantiate() => throw new NotSupportedException($"Instantiate the template of {Owner}.");

    internal void Create()
    {
        if (IsDestroyed) return;
        SceneLoop.Current.Add(this);
        Guard.Run(this, static self => self.OnCreate());
    }

    internal void StartOnce()
    {
        if (_hasStarted || !IsActive) return;
        _hasStarted = true;
        Guard.Run(this, static self => self.OnStart());
    }

    internal void RunFixedUpdate() => OnFixedUpdate();

    internal void RunUpdate() => OnUpdate();

    internal void RunLateUpdate() => OnLateUpdate();

    internal void RunFocus(bool hasFocus) => OnFocus(hasFocus);

    protected sealed override void Release()
    {
        Guard.Run(this, static self => self.OnDestroy());
        Owner.Detach(this);
    }

    /// <summary>Runs as soon as the behaviour is attached and its template's fields are set.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs once, in the behaviour's first frame, before any update of that frame.</summary>
    protected virtual void OnStart() { }

    /// <summary>Runs fifty times per second of frame time, before the update.</summary>
    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    /// <summary>Runs after all updates and routines of the frame.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnFocus(bool hasFocus) { }

    protected virtual void OnDestroy() { }
}
