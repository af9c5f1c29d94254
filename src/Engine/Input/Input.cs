namespace CatnapInn.Engine;

/// <summary>The primary pointer and the keys as they are in this frame.</summary>
public static class Input
{
    private static readonly ProcessWide<Snapshot> State = new(() => new Snapshot());

    /// <summary>In design units, y down. It lies outside the stage while a drag does.</summary>
    public static Vector2 Pointer => State.Value.Pointer;

    public static bool WentDown => State.Value.WentDown;
    public static bool IsHeld => State.Value.IsHeld;
    public static bool WentUp => State.Value.WentUp;

    /// <summary>Whether a host with a touch screen may report more than the first finger.</summary>
    public static bool MultiTouch
    {
        get => State.Value.MultiTouch;
        set => State.Value.MultiTouch = value;
    }

    public static bool KeyWentDown(Key key) => State.Value.Keys.Contains(key);

    internal static void BeginFrame()
    {
        var state = State.Value;
        state.WentDown = state.WentUp = false;
        state.Keys.Clear();
    }

    internal static void Apply(Key key) => State.Value.Keys.Add(key);

    internal static void Apply(PointerEvent e)
    {
        var state = State.Value;
        state.Pointer = e.Position;
        if (e.Action == PointerAction.Down) (state.WentDown, state.IsHeld) = (true, true);
        if (e.Action == PointerAction.Up) (state.WentUp, state.IsHeld) = (true, false);
    }

    private sealed class Snapshot
    {
        public readonly HashSet<Key> Keys = [];
        public Vector2 Pointer;
        public bool WentDown;
        public bool IsHeld;
        public bool WentUp;
        public bool MultiTouch = true;
    }
}
