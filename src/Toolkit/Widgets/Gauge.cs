namespace CatnapInn.Toolkit;

/// <summary>What progress bars and sliders share: a value, shown as the width of the child <c>bar</c>.</summary>
public abstract class Gauge : Container
{
    private const double DefaultMax = 100;

    /// <summary>Kept as given, and shown clamped between 0 and <see cref="Max"/>.</summary>
    public double Value
    {
        get => ShownValue;
        set
        {
            StopTweensOf(Animated.Value);
            ShownValue = value;
        }
    }

    public double Max
    {
        get;
        set
        {
            field = value;
            Arrange();
        }
    } = DefaultMax;

    private protected double ShownValue
    {
        get;
        set
        {
            field = value;
            Arrange();
        }
    }

    private protected View? Bar => AuthoredChild("bar");

    /// <summary>The bar's width at the maximum. It grows and shrinks with the component.</summary>
    private protected float FullLength => (Bar?.AuthoredSize.X ?? SourceSize.X) + Width - SourceSize.X;

    private protected float Length => Value / Max is > 0 and var fraction ? FullLength * (float)Math.Min(fraction, 1) : 0;

    internal override void Restore()
    {
        base.Restore();
        Max = DefaultMax;
        Value = Placement?.Value ?? 0;
    }

    private protected override void Arrange() => Bar?.Width = Length;
}
