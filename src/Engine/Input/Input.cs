namespace CatnapInn.Engine;

/// <summary>The primary pointer and the keys as they are in this frame.</summary>
public static class Input
{
    /// <summary>How the key that erases shows in <see cref="TypedText"/>.</summary>
    public const char Backspace = '\b';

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

    /// <summary>Whether the host should take text from the keyboard. An input method may then keep keys to itself.</summary>
    public static bool WantsText
    {
        get => State.Value.WantsText;
        set => State.Value.WantsText = value;
    }

    public static string TypedText => State.Value.TypedText;

    public static bool KeyWentDown(Key key) => State.Value.Keys.Contains(key);

    internal static void BeginFrame()
    {
        var state = State.Value;
        state.WentDown = state.WentUp = false;
        state.Keys.Clear();
        state.TypedText = "";
    }

    internal static void Apply(Key key) => State.Value.Keys.Add(key);

    internal static void Apply(string text) => State.Value.TypedText += text;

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
        public bool WantsText;
        public string TypedText = "";
    }
}
