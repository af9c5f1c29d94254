using System.Runtime.InteropServices;

namespace CatnapInn.Toolkit;

/// <summary>All that decides the pixels of a raster.</summary>
/// <param name="Art">What is drawn.</param>
/// <param name="Size">The size of the art's box, in design units.</param>
/// <param name="Scale">Pixels to a design unit.</param>
/// <param name="Pixels">The size of the raster.</param>
/// <param name="Greyed">Whether it is drawn without colour.</param>
internal readonly record struct RasterOrder(StillArt Art, Vector2 Size, Vector2 Scale, SKSizeI Pixels, bool Greyed);

/// <summary>
/// Still art as pixels. An idle thread starts on them at once; whoever needs them sooner draws them itself, or waits for
/// that thread. So a new screen is rasterised on all cores, and looks the same as if one had done it.
/// </summary>
internal sealed class Raster : IDisposable
{
    // Large art is shared out in strips. Their size is fixed, so the pixels don't depend on the number of cores.
    private const int PixelsPerStrip = 60_000;

    // The edge of a picture that fills its box can come out a shade short of opaque.
    private const uint NearlyOpaque = 0xF0000000;

    private readonly Lazy<Drawn> _drawn;

    public Raster(RasterOrder order)
    {
        // Each thread has a heap of its own, and only on this one will the memory of forgotten rasters be used again.
        var bitmap = new SKBitmap(new SKImageInfo(order.Pixels.Width, order.Pixels.Height));
        (Order, _drawn) = (order, new Lazy<Drawn>(() => Draw(bitmap)));
        Task.Run(() => _drawn.Value);
    }

    public RasterOrder Order { get; }
    public SKImage Image => _drawn.Value.Image;
    public bool IsOpaque => _drawn.Value.IsOpaque;
    public long Area => (long)Order.Pixels.Width * Order.Pixels.Height;
    public long LastUsed { get; set; }

    public void Dispose() => Image.Dispose();

    private Drawn Draw(SKBitmap blank)
    {
        using var bitmap = blank;
        var rowsPerStrip = Math.Max(1, PixelsPerStrip / bitmap.Width);
        var strips = (bitmap.Height + rowsPerStrip - 1) / rowsPerStrip;
        Parallel.For(0, strips, strip => DrawStrip(bitmap, SKRectI.Create(0, strip * rowsPerStrip, bitmap.Width, rowsPerStrip)));

        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var isOpaque = !pixels.ContainsAnyInRange(0u, NearlyOpaque - 1);
        if (isOpaque && pixels.ContainsAnyInRange(0u, (uint)SKColors.Black - 1))
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.DrawColor(SKColors.Black, SKBlendMode.DstOver);
        }

        // An immutable bitmap shares its pixels with the image.
        bitmap.SetImmutable();
        return new Drawn(SKImage.FromBitmap(bitmap), isOpaque);
    }

    private void DrawStrip(SKBitmap bitmap, SKRectI strip)
    {
        using var canvas = new SKCanvas(bitmap);
        using var grey = new SKPaint { ColorFilter = Pens.GreyFilter };
        canvas.ClipRect(strip);
        canvas.Clear();
        if (Order.Greyed) canvas.SaveLayer(grey);
        canvas.Scale(Order.Scale.X, Order.Scale.Y);
        Order.Art.Draw(canvas, SKRect.Create(Order.Size.X, Order.Size.Y));
        canvas.RestoreToCount(1);
    }

    private sealed record Drawn(SKImage Image, bool IsOpaque);
}
