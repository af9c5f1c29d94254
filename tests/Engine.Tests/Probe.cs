namespace CatnapInn.Engine.Tests;

/// <summary>A behaviour that tells the test of every call it gets.</summary>
internal sealed class Probe(Action<string> called) : Behaviour
{
    protected override void OnCreate() => called("create");

    protected override void OnStart() => called("start");

    protected override void OnFixedUpdate() => called("fixed");

    protected override void OnUpdate() => called("update");

    protected override void OnLateUpdate() => called("late");

    protected override void OnFocus(bool hasFocus) => called(hasFocus ? "focus" : "blur");

    protected override void OnDestroy() => called("destroy");

    public static Probe Add(Action<string>? called = null) => new SceneObject().Add(new Probe(called ?? (_ => { })));

    /// <summary>A probe that does something at one kind of call.</summary>
    public static Probe On(string call, Action action) => Add(each =>
    {
        if (each == call) action();
    });
}
