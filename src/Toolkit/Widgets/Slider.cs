namespace CatnapInn.Toolkit;

/// <summary>A bar that the player sets, by dragging its child <c>grip</c> or by pressing anywhere along it.</summary>
public class Slider : Gauge
{
    private float _grabOffset;

    /// <summary>The player has changed the value. Setting it in code raises nothing.</summary>
    public event Action<ViewEvent>? Changed;

    private View? Grip => AuthoredChild("grip");
    private float BarStart => Bar?.Box.Left ?? 0;

    public override void RemoveAllListeners()
    {
        base.RemoveAllListeners();
        Changed = null;
    }

    internal override void Restore()
    {
        base.Restore();
        Opaque = true;
    }

    private protected override void Arrange()
    {
        base.Arrange();
        if (Grip is { } grip) grip.X += BarStart + Length - grip.Box.MidX;
    }

    private protected override void React(ViewSignal signal)
    {
        base.React(signal);
        if (signal is not (ViewSignal.TouchBegan or ViewSignal.TouchMoved)) return;

        var pointer = RootToLocal(Stage.Pointer);
        if (signal == ViewSignal.TouchBegan)
        {
            // Taking hold of the grip off its centre must not nudge the value.
            var isOnGrip = Grip?.Box.Contains(pointer.X, pointer.Y) == true;
            _grabOffset = isOnGrip ? pointer.X - (BarStart + Length) : 0;
            if (isOnGrip) return;
        }

        SlideTo(pointer.X - _grabOffset);
    }

    private void SlideTo(float x)
    {
        var value = Math.Clamp((double)(x - BarStart) / FullLength, 0, 1) * Max;
        if (value == Value) return;

        Value = value;
        Listeners.Call(Changed, new ViewEvent(this));
    }
}
