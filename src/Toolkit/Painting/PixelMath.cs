namespace CatnapInn.Toolkit;

/// <summary>From design units to whole pixels.</summary>
internal static class PixelMath
{
    private const float RoundingNoise = 0.01f;

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>Neither rotated nor mirrored.</summary>
    public static bool IsUpright(this Matrix3x2 m) => m is { M12: 0, M21: 0, M11: > 0, M22: > 0 };

    public static Vector2 AxisScales(this Matrix3x2 m) => new(m.X.Length(), m.Y.Length());

    public static long Area(this SKSizeI size) => (long)size.Width * size.Height;

    public static long Area(this SKRectI rect) => rect.Size.Area();

    /// <summary>Rounded up, so that neighbours overlap rather than leave a seam.</summary>
    public static SKSizeI WholePixels(Vector2 size) =>
        new(Math.Max(1, (int)MathF.Ceiling(size.X - RoundingNoise)), Math.Max(1, (int)MathF.Ceiling(size.Y - RoundingNoise)));

    /// <summary>The pixels of an upright box. Their number does not change as the box moves, so one raster serves.</summary>
    public static SKRectI Snap(this Matrix3x2 m, Vector2 size) =>
        SKRectI.Create(new SKPointI((int)MathF.Round(m.M31), (int)MathF.Round(m.M32)), WholePixels(size * m.AxisScales()));

    /// <summary>All the pixels that a box may touch when it is resampled.</summary>
    public static SKRectI Enclose(this Matrix3x2 m, Vector2 size) =>
        SKRectI.Ceiling(m.ToSkia().MapRect(SKRect.Create(size.X, size.Y)), outwards: true);

    /// <summary>Empty when they do not overlap.</summary>
    public static SKRectI Within(this SKRectI rect, SKRectI limit) =>
        SKRectI.Intersect(rect, limit) is { Width: > 0, Height: > 0 } common ? common : SKRectI.Empty;
}
