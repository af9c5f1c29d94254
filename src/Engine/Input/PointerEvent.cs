namespace CatnapInn.Engine;

public enum PointerAction
{
    Move,
    Down,
    Up,
    Wheel,
    Leave,
}

/// <summary>Something the primary pointer did, in design units. The wheel counts notches, up positive.</summary>
public readonly record struct PointerEvent(PointerAction Action, Vector2 Position, float Wheel = 0);

/// <summary>The keys that the game listens to.</summary>
public enum Key
{
    F,
}
