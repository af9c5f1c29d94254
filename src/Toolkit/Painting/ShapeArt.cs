/*
 * Draws a graph's shape, and through Outline also gives the edge by which a Cutout clips. From
 * turns a layout into the record, whose value equality lets equal shapes share one raster, while
 * an aligned plain rectangle goes without.
 */
namespace CatnapInn.Toolkit;

/// <summary>A graph's shape. Its line lies inside its box.</summary>
internal sealed record ShapeArt : StillArt
{
    private const float TickWeight = 0.16f;

    // As fractions of the box.
    private static readonly SKPoint[] TickCorners = [new(0.16f, 0.54f), new(0.41f, 0.79f), new(0.84f, 0.23f)];

    public GraphShape Shape { get; init; }
    public SKColor Color { get; init; }
    public float Radius { get; init; }
    public float Line { get; init; }
    public SKColor LineColor { get; init; }

    public bool IsBlank => Color.Alpha == 0 && !HasLine;

    /// <summary>A plain rectangle is quicker to fill than to copy.</summary>
    public bool IsPlainRectangle => Shape == GraphShape.Rect && Radius <= 0 && !HasLine;

    private bool HasLine => Line > 0 && LineColor.Alpha > 0;

    /// <summary>
    /// A missing line colour means black, but transparent for a tick, so that a tick with no
    /// colours at all counts as blank.
    /// </summary>
    public static ShapeArt From(ChildLayout layout) => new()
    {
        Shape = layout.Shape,
        Color = layout.Color ?? SKColors.Empty,
        Radius = layout.Radius,
        Line = layout.Line,
        LineColor = layout.LineColor ?? (layout.Shape == GraphShape.Tick ? SKColors.Empty : SKColors.Black),
    };

    public SKRoundRect Outline(SKRect box) =>
        Shape == GraphShape.Ellipse ? new SKRoundRect(box, box.Width / 2, box.Height / 2) : new SKRoundRect(box, Radius);

    public override void Draw(SKCanvas canvas, SKRect box)
    {
        if (Shape == GraphShape.Tick)
        {
            DrawTick(canvas, box);
            return;
        }

        using var outline = Outline(box);
        // The pen straddles the outline, so the outline moves in by half its width: a line of 4
        // then covers the outer 4 units.
        if (HasLine) outline.Deflate(Line / 2, Line / 2);

        using var fill = Pens.Fill(Color);
        canvas.DrawRoundRect(outline, fill);
        if (!HasLine) return;

        using var line = Pens.Line(LineColor, Line);
        canvas.DrawRoundRect(outline, line);
    }

    private void DrawTick(SKCanvas canvas, SKRect box)
    {
        var corners = Array.ConvertAll(TickCorners, at => box.Location + new SKPoint(at.X * box.Width, at.Y * box.Height));
        // A tick is all line. Its fill colour wins over the line colour, and without a width a box
        // 50 high gets a pen of 8.
        using var pen = Pens.Line(Color.Alpha > 0 ? Color : LineColor, Line > 0 ? Line : TickWeight * box.Height);
        canvas.DrawPoints(SKPointMode.Polygon, corners, pen);
    }
}
