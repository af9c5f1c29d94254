/*
 * Makes the sampling options and the grey filter once for all drawing threads to share, whereas
 * Fill and Line give a new paint on each call, which the caller has to dispose.
 */
namespace CatnapInn.Toolkit;

/// <summary>The paints and filters that all art shares.</summary>
internal static class Pens
{
    /// <summary>
    /// The three weights add up to 1, so white stays white and greys keep their value.
    /// </summary>
    private const float Red = 0.299f;
    private const float Green = 0.587f;
    private const float Blue = 0.114f;

    public static SKSamplingOptions Smooth { get; } = new(SKFilterMode.Linear);
    public static SKSamplingOptions Exact { get; } = new(SKFilterMode.Nearest);

    public static SKColorFilter GreyFilter { get; } = SKColorFilter.CreateColorMatrix(
    [
        Red, Green, Blue, 0, 0,
        Red, Green, Blue, 0, 0,
        Red, Green, Blue, 0, 0,
        0, 0, 0, 1, 0,
    ]);

    public static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true };

    public static SKPaint Line(SKColor color, float width) => new()
    {
        Color = color,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
