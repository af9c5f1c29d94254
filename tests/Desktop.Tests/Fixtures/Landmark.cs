/*
 * Cuts the pixels under a view out of a test host's picture, then compares them with the same
 * rectangle of a real window's screenshot. The rectangle is not scaled in between, so the two can
 * match only while the window shows one pixel to the design unit.
 */
using CatnapInn.Toolkit;

namespace CatnapInn.Desktop.Tests;

/// <summary>How a view looks on a test host, to be looked for in a window with one pixel to the design unit.</summary>
public sealed class Landmark
{
    private const int ChannelTolerance = 24;

    private readonly SKRectI _area;
    private readonly SKColor[] _pixels;

    public Landmark(TestHost host, View view)
    {
        using var picture = host.Screenshot();
        var (corner, opposite) = (view.LocalToRoot(Vector2.Zero), view.LocalToRoot(view.Size));
        _area = SKRectI.Intersect(SKRectI.Round(new SKRect(corner.X, corner.Y, opposite.X, opposite.Y)), picture.Info.Rect);
        _pixels = PatchOf(picture);
    }

    public bool ShowsIn(ScreenWindow window)
    {
        using var screenshot = window.Screenshot();
        return PatchOf(screenshot).Zip(_pixels, AreAlike).All(alike => alike);
    }

    private SKColor[] PatchOf(SKBitmap picture)
    {
        using var patch = new SKBitmap();
        picture.ExtractSubset(patch, _area);
        return patch.Pixels;
    }

    /// <summary>
    /// The channel that differs most decides: 24 apart still matches, 25 does not. Alpha plays no
    /// part.
    /// </summary>
    private static bool AreAlike(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) <= ChannelTolerance;
}
