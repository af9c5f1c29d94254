namespace CatnapInn.Toolkit;

/// <summary>What a tween drives. A view has at most one tween for each of these, transitions apart.</summary>
[Flags]
internal enum Animated
{
    X = 1 << 0,
    Y = 1 << 1,
    Scale = 1 << 2,
    Alpha = 1 << 3,
    Value = 1 << 4,
    PositionPunch = 1 << 5,
    RotationPunch = 1 << 6,
    Typing = 1 << 7,
    Transition = 1 << 8,
    Flash = 1 << 9,
    Glide = 1 << 10,
    Frames = 1 << 11,

    Position = X | Y,
    Everything = ~0,

    /// <summary>All but a movie clip's frames, which run for as long as it is on stage.</summary>
    ByGame = Everything & ~Frames,
}
