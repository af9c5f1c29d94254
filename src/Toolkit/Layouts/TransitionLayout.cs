namespace CatnapInn.Toolkit;

public enum StepProperty { X, Y, Alpha, Scale, Rotation }

public enum Ease { QuadOut, Linear, QuadIn, SineInOut, CubicOut, ExpoIn, ExpoOut, BackOut }

/// <summary>A named animation of a component's children.</summary>
public sealed record TransitionLayout
{
    public bool AutoPlay { get; init; }
    public IReadOnlyList<StepLayout> Steps { get; init; } = [];
}

/// <summary>One property of one child (or of the component, without a target) going from one value to another.</summary>
public sealed record StepLayout
{
    public string? Target { get; init; }
    public required StepProperty Property { get; init; }
    public required float From { get; init; }
    public required float To { get; init; }
    public float Start { get; init; }
    public float Duration { get; init; }
    public Ease Ease { get; init; }
}
