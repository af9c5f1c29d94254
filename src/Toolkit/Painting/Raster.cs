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
/// Still art as pixels, drawn in strips. Idle threads start on them at once, and when the painter needs the pixels it draws
/// the strips that are left. So a new screen is rasterised on all cores, and looks the same as if one had done it.
/// </summary>
internal sealed class Raster : IDisposable
{
    // Fixed, so that the pixels don't depend on the number of cores.
    private const int PixelsPerStrip = 60_000;

    // The edge of a picture that fills its box can come out a shade short of opaque.
    private const uint NearlyOpaque = 0xF0000000;

    private readonly SKBitmap _bitmap;
    private readonly List<Lazy<Coverage>> _strips = [];
    private Coverage? _coverage;
    private SKImage? _image;
    private volatile bool _isDisposed;

    public Raster(RasterOrder order)
    {
        // Allocated by this thread, the pixels reuse the memory that forgotten rasters have left in its heap.
        (Order, _bitmap) = (order, new SKBitmap(new SKImageInfo(order.Pixels.Width, order.Pixels.Height)));
        var rowsPerStrip = Math.Max(1, PixelsPerStrip / order.Pixels.Width);
        for (var top = 0; top < order.Pixels.Height; top += rowsPerStrip)
            Begin(new SKRectI(0, top, order.Pixels.Width, Math.Min(top + rowsPerStrip, order.Pixels.Height)));
    }

    /// <summary>How far the pixels hide what lies behind them, from most to least.</summary>
    private enum Coverage
    {
        Full,
        Nearly,
        Partial,
    }

    public RasterOrder Order { get; }
    public SKImage Image => _image ??= Seal();
    public bool IsOpaque => Finish() != Coverage.Partial;
    public long Area => Order.Pixels.Area();
    public long LastUsed { get; set; }

    public void Dispose()
    {
        // Strips that haven't begun are skipped. Those under way write to the bitmap, and must end first.
        _isDisposed = true;
        Finish();
        _image?.Dispose();
        _bitmap.Dispose();
    }

    private void Begin(SKRectI rows)
    {
        var strip = new Lazy<Coverage>(() => _isDisposed ? Coverage.Partial : Draw(rows));
        _strips.Add(strip);
        Task.Run(() => strip.Value);
    }

    private Coverage Draw(SKRectI rows)
    {
        using var canvas = new SKCanvas(_bitmap);
        using var grey = new SKPaint { ColorFilter = Pens.GreyFilter };
        canvas.ClipRect(rows);
        canvas.Clear();
        if (Order.Greyed) canvas.SaveLayer(grey);
        canvas.Scale(Order.Scale.X, Order.Scale.Y);
        Order.Art.Draw(canvas, SKRect.Create(Order.Size.X, Order.Size.Y));
        canvas.RestoreToCount(1);

        var pixels = MemoryMarshal.Cast<byte, uint>(_bitmap.GetPixelSpan())[(rows.Top * rows.Width)..(rows.Bottom * rows.Width)];
        if (pixels.ContainsAnyInRange(0u, NearlyOpaque - 1)) return Coverage.Partial;
        return pixels.ContainsAnyInRange(0u, (uint)SKColors.Black - 1) ? Coverage.Nearly : Coverage.Full;
    }

    /// <summary>The other threads work from the top down, so this one starts at the bottom.</summary>
    private Coverage Finish() => _coverage ??= Enumerable.Reverse(_strips).Max(strip => strip.Value);

    private SKImage Seal()
    {
        if (Finish() == Coverage.Nearly)
        {
            using var canvas = new SKCanvas(_bitmap);
            canvas.DrawColor(SKColors.Black, SKBlendMode.DstOver);
        }

        // An immutable bitmap shares its pixels with the image.
        _bitmap.SetImmutable();
        return SKImage.FromBitmap(_bitmap);
    }
}
