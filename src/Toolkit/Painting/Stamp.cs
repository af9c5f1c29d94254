namespace CatnapInn.Toolkit;

/// <summary>One view's art as it goes onto the surface. Equal stamps leave equal pixels.</summary>
/// <param name="View">Whose art it is.</param>
/// <param name="Art">What is drawn.</param>
/// <param name="Size">The size of the art's box, in design units.</param>
/// <param name="Transform">From the art's box to pixels.</param>
/// <param name="Bounds">The pixels that it may touch.</param>
/// <param name="Alpha">Its own alpha times its ancestors'.</param>
/// <param name="Greyed">Whether it or an ancestor is greyed.</param>
/// <param name="Cutout">The masks and holes of its ancestors.</param>
/// <param name="IsAligned">Whether it is copied pixel for pixel. Art that is turned, or changing scale, is resampled.</param>
internal readonly record struct Stamp(
    View View,
    Art Art,
    Vector2 Size,
    Matrix3x2 Transform,
    SKRectI Bounds,
    byte Alpha,
    bool Greyed,
    Cutout? Cutout,
    bool IsAligned)
{
    /// <summary>The pixels of still art. Plain rectangles and live art have none.</summary>
    public Raster? Raster { get; init; }

    public SKRect Box => SKRect.Create(Size.X, Size.Y);
}

/// <summary>A mask or a hole, within those of the containers further out.</summary>
internal sealed record Cutout(Cutout? Outer, ShapeArt Shape, Vector2 Size, Matrix3x2 Transform, bool IsHole)
{
    public void ApplyTo(SKCanvas canvas)
    {
        Outer?.ApplyTo(canvas);

        // A smooth edge slows down every copy made through it. A round hole sweeps the whole screen, too fast to show its edge.
        var isSmooth = !IsHole || Shape.Shape != GraphShape.Ellipse;
        using var outline = Shape.Outline(SKRect.Create(Size.X, Size.Y));
        canvas.SetMatrix(Transform.ToSkia());
        canvas.ClipRoundRect(outline, IsHole ? SKClipOperation.Difference : SKClipOperation.Intersect, isSmooth);
        canvas.ResetMatrix();
    }
}
