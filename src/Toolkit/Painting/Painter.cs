namespace CatnapInn.Toolkit;

/// <summary>
/// Keeps a surface showing a tree of views. It flattens the tree, compares the stamps with those of the last frame,
/// and paints only where they differ, so no view has to know which pixels it has dirtied.
/// </summary>
internal sealed class Painter(RasterCache rasters, SKColor background)
{
    /// <summary>A screen so large that all lies on it, and that nothing is large enough to count as hiding the rest.</summary>
    private static readonly SKRectI Everywhere = new(-100_000, -100_000, 100_000, 100_000);

    private readonly DirtyRegion _dirty = new();
    private readonly SKPaint _paint = new();
    private StampList _shown = new(rasters);
    private StampList _spare = new(rasters);
    private SKSurface? _surface;

    public bool IsUpToDateOn(SKSurface surface) => surface == _surface && !_shown.IsRestless;

    /// <summary>Gives the bounds of the pixels that it painted. Unless it erases, it paints over what is there.</summary>
    public SKRectI Paint(SKSurface surface, View root, Matrix3x2 toPixels, bool everything, bool erases = true)
    {
        var canvas = surface.Canvas;
        var screen = canvas.DeviceClipBounds;
        everything |= surface != _surface;
        (_surface, _shown, _spare) = (surface, _spare, _shown);
        _shown.Collect(root, toPixels, screen, previous: everything ? null : _spare);

        _dirty.Clear();
        if (everything) _dirty.Add(screen);
        else MarkDifferences(before: _spare, after: _shown);

        foreach (var area in _dirty.Areas) Repaint(canvas, area, erases);
        return _dirty.Bounds;
    }

    /// <summary>Has other threads start on the rasters of what is covered or off the screen, as it may come into sight.</summary>
    public void LookAhead(View root, Matrix3x2 toPixels) => _spare.Collect(root, toPixels, Everywhere, previous: _shown);

    /// <summary>Everything is dirty but a run of stamps that both lists have, unchanged and in the same order.</summary>
    private void MarkDifferences(StampList before, StampList after)
    {
        var passed = 0;
        foreach (ref readonly var stamp in after.Stamps)
        {
            var index = before.IndexOf(stamp.View);
            if (index < passed || stamp.Art is LiveArt || before.Stamps[index] != stamp)
            {
                _dirty.Add(stamp.Bounds);
                continue;
            }

            MarkAll(before.Stamps[passed..index]);
            passed = index + 1;
        }

        MarkAll(before.Stamps[passed..]);
    }

    private void MarkAll(ReadOnlySpan<Stamp> stamps)
    {
        foreach (ref readonly var stamp in stamps) _dirty.Add(stamp.Bounds);
    }

    private void Repaint(SKCanvas canvas, SKRectI area, bool erases)
    {
        var untouched = canvas.Save();
        if (erases && !_shown.Covers(area)) Erase(canvas, area);

        Cutout? applied = null;
        var stamps = _shown.Stamps;
        for (var i = stamps.Length - 1; i >= 0; i--)
        {
            ref readonly var stamp = ref stamps[i];
            if (stamp.Bounds.Within(area) is not { IsEmpty: false } visible) continue;

            if (!ReferenceEquals(stamp.Cutout, applied))
            {
                canvas.RestoreToCount(untouched);
                canvas.Save();
                (applied = stamp.Cutout)?.ApplyTo(canvas);
            }

            canvas.Save();
            canvas.ClipRect(visible);
            Draw(canvas, stamp);
            canvas.Restore();
        }

        canvas.RestoreToCount(untouched);
    }

    private void Erase(SKCanvas canvas, SKRectI area) => canvas.DrawRect(area, Brush(background, SKBlendMode.Src));

    private void Draw(SKCanvas canvas, in Stamp stamp)
    {
        switch (stamp)
        {
            case { Raster: { } raster }:
                DrawRaster(canvas, stamp, raster);
                break;
            case { Art: ShapeArt { Color: var color } }:
                var faded = color.WithAlpha((byte)(color.Alpha * stamp.Alpha / byte.MaxValue));
                canvas.DrawRect(stamp.Bounds, Brush(faded, greyed: stamp.Greyed));
                break;
            case { Art: LiveArt live }:
                canvas.SetMatrix(stamp.Transform.ToSkia());
                live.Draw(canvas, stamp.Box, Brush(SKColors.White.WithAlpha(stamp.Alpha), greyed: stamp.Greyed));
                break;
        }
    }

    private void DrawRaster(SKCanvas canvas, in Stamp stamp, Raster raster)
    {
        var isCopy = raster.IsOpaque && stamp is { IsAligned: true, Alpha: byte.MaxValue };
        var brush = Brush(SKColors.White.WithAlpha(stamp.Alpha), isCopy ? SKBlendMode.Src : SKBlendMode.SrcOver);
        if (stamp.IsAligned)
        {
            canvas.DrawImage(raster.Image, stamp.Transform.M31, stamp.Transform.M32, Pens.Exact, brush);
            return;
        }

        canvas.SetMatrix((Matrix3x2.CreateScale(Vector2.One / raster.Order.Scale) * stamp.Transform).ToSkia());
        brush.IsAntialias = !stamp.Transform.IsUpright();
        canvas.DrawImage(raster.Image, 0, 0, Pens.Smooth, brush);
    }

    private SKPaint Brush(SKColor color, SKBlendMode blend = SKBlendMode.SrcOver, bool greyed = false)
    {
        _paint.Reset();
        _paint.Color = color;
        _paint.BlendMode = blend;
        if (greyed) _paint.ColorFilter = Pens.GreyFilter;
        return _paint;
    }
}
