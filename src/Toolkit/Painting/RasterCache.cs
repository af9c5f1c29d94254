namespace CatnapInn.Toolkit;

/// <summary>Rasterises art once for each size, and forgets what has gone unused the longest when it holds too much.</summary>
internal sealed class RasterCache
{
    private const int BudgetInScreens = 8;
    private const int LargestRasterInScreens = 2;
    private const int MostRasters = 1500;

    private readonly Dictionary<RasterOrder, Raster> _rasters = [];
    private SKSizeI _screen = new(Stage.Width, Stage.Height);
    private long _heldArea;
    private long _frame;

    /// <summary>Pixels to a design unit, for a view that is not scaled.</summary>
    public Vector2 ScreenScale => new((float)_screen.Width / Stage.Width, (float)_screen.Height / Stage.Height);

    public void FitTo(SKSizeI screen)
    {
        if (screen == _screen) return;

        _screen = screen;
        Clear();
    }

    /// <summary>Whether art of this size in pixels is too large to rasterise in full detail.</summary>
    public bool IsOversized(Vector2 pixels) => pixels.X * pixels.Y > LargestRasterInScreens * _screen.Area();

    /// <summary>Returns at once. A raster that is new has been begun on another thread.</summary>
    public Raster Get(in Stamp stamp, StillArt art)
    {
        var scale = stamp.IsAligned ? stamp.Transform.AxisScales() : ResamplingScale(stamp.Size);
        var pixels = PixelMath.WholePixels(stamp.Size * scale);
        if (art.FillsWholePixels) scale = new Vector2(pixels.Width, pixels.Height) / stamp.Size;

        var order = new RasterOrder(art, stamp.Size, scale, pixels, stamp.Greyed);
        if (!_rasters.TryGetValue(order, out var raster))
        {
            _rasters[order] = raster = new Raster(order);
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
        foreach (var raster in _rasters.Values) raster.Dispose();
        _rasters.Clear();
        _heldArea = 0;
    }

    /// <summary>The view's natural size on screen, so that one raster serves a whole animation.</summary>
    private Vector2 ResamplingScale(Vector2 size)
    {
        var scale = ScreenScale;
        while (IsOversized(size * scale)) scale /= 2;
        return scale;
    }

    private bool IsFullerThan(double share) =>
        _heldArea > share * BudgetInScreens * _screen.Area() || _rasters.Count > share * MostRasters;

    private void Evict()
    {
        // Room is made in one go, so that the frames that follow need not sort again.
        const double ShareToKeep = 0.8;
        List<Raster> oldestFirst = [.. _rasters.Values];
        oldestFirst.Sort((first, second) => first.LastUsed.CompareTo(second.LastUsed));
        foreach (var raster in oldestFirst)
        {
            if (raster.LastUsed == _frame || !IsFullerThan(ShareToKeep)) return;

            _rasters.Remove(raster.Order);
            _heldArea -= raster.Area;
            raster.Dispose();
        }
    }
}
