namespace CatnapInn.Engine;

/// <summary>Time as the frame loop counts it. It stands still within a frame.</summary>
public static class FrameTime
{
    private static readonly ProcessWide<(TimeSpan Delta, TimeSpan Now, int Count)> State = new();

    /// <summary>The length of this frame in seconds.</summary>
    public static float Delta => (float)State.Value.Delta.TotalSeconds;

    /// <summary>The seconds of all frames so far, this one included.</summary>
    public static double Now => State.Value.Now.TotalSeconds;

    /// <summary>The number of this frame; 0 before the first.</summary>
    public static int Count => State.Value.Count;

    internal static void Advance(TimeSpan elapsed) => State.Value = (elapsed, State.Value.Now + elapsed, Count + 1);
}
