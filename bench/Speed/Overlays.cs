namespace CatnapInn.Bench;

/// <summary>The least that a full frame can cost: one picture, ready at the window's size, copied over all of it.</summary>
internal sealed class OnePicture : IOverlay
{
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private SKImage? _picture;

    public void OnPointer(PointerEvent e)
    {
    }

    public void Advance(float seconds)
    {
    }

    public SKRectI Paint(SKSurface surface, bool everything)
    {
        surface.Canvas.DrawImage(_picture ??= surface.Snapshot(), 0, 0, SKSamplingOptions.Default, _copy);
        return surface.Canvas.DeviceClipBounds;
    }
}

/// <summary>The game's stage, made to paint all of itself on every frame.</summary>
internal sealed class FullRepaint(IOverlay stage) : IOverlay
{
    public void OnPointer(PointerEvent e) => stage.OnPointer(e);

    public void Advance(float seconds) => stage.Advance(seconds);

    public SKRectI Paint(SKSurface surface, bool everything) => stage.Paint(surface, everything: true);
}
