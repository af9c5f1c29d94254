namespace CatnapInn.Desktop.Tests;

/// <summary>A patch of the stage as it looks in one picture, to be looked for in a window of the same size.</summary>
public sealed class Landmark
{
    private const int ChannelTolerance = 24;

    private readonly SKRectI _area;
    private readonly SKColor[] _pixels;

    public Landmark(SKBitmap picture, SKRectI area)
    {
        _area = SKRectI.Intersect(area, picture.Info.Rect);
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

    private static bool AreAlike(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) <= ChannelTolerance;
}
