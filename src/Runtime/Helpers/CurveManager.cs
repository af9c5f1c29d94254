namespace CatnapInn.Runtime;

/// <summary>Holds the animation curves that are authored in the "Curve" object template.</summary>
public sealed class CurveManager : Behaviour
{
    private static readonly ProcessWide<CurveManager> Current = new();

    public Curve positioning = Curve.EaseInOut;
    public Curve coinCurve = Curve.EaseInOut;

    public static CurveManager Instance => Current.Value;

    protected override void OnCreate()
    {
        Current.Value = this;
        Owner.KeepAcrossScenes();
    }
}
