using System.Runtime.InteropServices;

namespace CatnapInn.Toolkit;

/// <summary>Still art as pixels, with the number of pixels to a design unit.</summary>
internal sealed class Raster(SKImage image, Vector2 scale, bool isOpaque)
{
    public SKImage Image => image;
    public Vector2 Scale => scale;
    public bool IsOpaque => isOpaque;
    public long Area { get; } = (long)image.Width * image.Height;
    public long LastUsed { get; set; }
}

/// <summary>Rasterises art once for each size, and forgets what has gone unused the longest when it holds too much.</summary>
internal sealed class RasterCache
{
    private const int BudgetInScreens = 6;
    private const int LargestRasterInScreens = 2;
    private const int MostRasters = 1500;

    // The edge of a picture that fills its box can come out a shade short of opaque.
    private const uint NearlyOpaque = 0xF0000000;

    private readonly Dictionary<(StillArt Art, Vector2 Size, Vector2 Scale, bool Greyed), Raster> _rasters = [];
    private SKSizeI _screen = new(Stage.Width, Stage.Height);
    private long _heldArea;
    private long _frame;

    /// <summary>Pixels to a design unit, for a view that is not scaled.</summary>
    public Vector2 ScreenScale => new((float)_screen.Width / Stage.Width, (float)_screen.Height / Stage.Height);

    private long ScreenArea => (long)_screen.Width * _screen.Height;

    public void FitTo(SKSizeI screen)
    {
        if (screen == _screen) return;

        _screen = screen;
        Clear();
    }

    /// <summary>Whether art of this size in pixels is too large to rasterise in full detail.</summary>
    public bool IsOversized(Vector2 pixels) => pixels.X * pixels.Y > LargestRasterInScreens * ScreenArea;

    public Raster Get(in Stamp stamp, StillArt art)
    {
        var scale = stamp.IsAligned ? stamp.Transform.AxisScales() : ResamplingScale(stamp.Size);
        var pixels = PixelMath.WholePixels(stamp.Size * scale);
        if (art.FillsWholePixels) scale = new Vector2(pixels.Width, pixels.Height) / stamp.Size;

        var key = (art, stamp.Size, scale, stamp.Greyed);
        if (!_rasters.TryGetValue(key, out var raster))
        {
            _rasters[key] = raster = Rasterise(art, stamp, pixels, scale);
            _heldArea += raster.Area;
        }

        raster.LastUsed = _frame;
        return raster;
    }

    /// <summary>Ends a frame. What that frame used is kept, whatever it weighs.</summary>
    public void Trim()
    {
        if (IsFullerThan(1)) Evict();
        _frame++;
    }

    public void Clear()
    {
        foreach (var raster in _rasters.Values) raster.Image.Dispose();
        _rasters.Clear();
        _heldArea = 0;
    }

    private static Raster Rasterise(StillArt art, in Stamp stamp, SKSizeI pixels, Vector2 scale)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(pixels.Width, pixels.Height));
        using var canvas = new SKCanvas(bitmap);
        using var grey = new SKPaint { ColorFilter = Pens.GreyFilter };
        canvas.Clear();
        if (stamp.Greyed) canvas.SaveLayer(grey);
        canvas.Scale(scale.X, scale.Y);
        art.Draw(canvas, stamp.Box);
        canvas.RestoreToCount(1);

        var isOpaque = !MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ContainsAnyInRange(0u, NearlyOpaque - 1);
        if (isOpaque) canvas.DrawColor(SKColors.Black, SKBlendMode.DstOver);

        // An immutable bitmap shares its pixels with the image.
        bitmap.SetImmutable();
        return new Raster(SKImage.FromBitmap(bitmap), scale, isOpaque);
    }

    /// <summary>The view's natural size on screen, so that one raster serves a whole animation.</summary>
    private Vector2 ResamplingScale(Vector2 size)
    {
        var scale = ScreenScale;
        while (IsOversized(size * scale)) scale /= 2;
        return scale;
    }

    private bool IsFullerThan(double share) =>
        _heldArea > share * BudgetInScreens * ScreenArea || _rasters.Count > share * MostRasters;

    private void Evict()
    {
        // Room is made in one go, so that the frames that follow need not sort again.
        const double ShareToKeep = 0.8;
        foreach (var (key, raster) in _rasters.OrderBy(entry => entry.Value.LastUsed).ToArray())
        {
            if (raster.LastUsed == _frame || !IsFullerThan(ShareToKeep)) return;

            _rasters.Remove(key);
            _heldArea -= raster.Area;
            raster.Image.Dispose();
        }
    }
}
