namespace CatnapInn.Engine;

/// <summary>Draws a frame that has more to it than the user interface: the world behind it, and the passes over both.</summary>
internal static class Compositor
{
    public static bool HasWork => Renderer.IsAnyInWorld || RenderSettings.IsAnyPassDue;

    /// <summary>Nothing tracks what changes in the world, so it paints, and returns, the whole stage.</summary>
    public static SKRectI Draw(SKSurface surface, IOverlay? overlay)
    {
        Camera.Main.Draw(surface.Canvas);
        overlay?.PaintOver(surface);

        using var pixels = surface.PeekPixels();
        using var shared = new SKBitmap();
        shared.InstallPixels(pixels);
        RenderSettings.RunPasses(new Texture("Stage", shared));
        return surface.Canvas.DeviceClipBounds;
    }
}
