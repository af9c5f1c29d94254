/*
 * Fit places the stage in a window, and ToDesign and ToPixel convert points between the two, each
 * undoing the other.
 */
namespace CatnapInn.Desktop;

/// <summary>Where the stage lies in a window: as large as fits, centred, on whole pixels.</summary>
public readonly record struct Letterbox(SKRectI Stage)
{
    private static readonly Vector2 DesignSize = new(App.StageWidth, App.StageHeight);

    private Vector2 Origin => new(Stage.Left, Stage.Top);
    private Vector2 Scale => new Vector2(Stage.Width, Stage.Height) / DesignSize;

    public static Letterbox Fit(int width, int height)
    {
        // The smaller ratio lets both sides fit: a window twice the design's width but only its
        // height gives 1, with bars left and right.
        var size = DesignSize * Math.Min(width / DesignSize.X, height / DesignSize.Y);
        // At least one pixel a side keeps ToDesign from dividing by zero.
        var (stageWidth, stageHeight) = (Math.Max((int)MathF.Round(size.X), 1), Math.Max((int)MathF.Round(size.Y), 1));
        return new(SKRectI.Create((width - stageWidth) / 2, (height - stageHeight) / 2, stageWidth, stageHeight));
    }

    public Vector2 ToDesign(Vector2 pixel) => (pixel - Origin) / Scale;

    public Vector2 ToPixel(Vector2 design) => design * Scale + Origin;
}
