namespace CatnapInn;

internal static class Motion
{
    private const float CloseEnough = 0.01f;

    /// <summary>One frame's step towards a target. It does arrive, so a screen at rest has nothing to repaint.</summary>
    public static Vector2 Follow(Vector2 position, Vector2 target, float ratePerSecond) =>
        Vector2.Distance(position, target) < CloseEnough
            ? target
            : Vector2.Lerp(position, target, Math.Clamp(ratePerSecond * FrameTime.Delta, 0, 1));
}
