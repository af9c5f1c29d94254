namespace CatnapInn.Toolkit;

/// <summary>How much of the spare room an alignment leaves before what it aligns.</summary>
internal static class Alignment
{
    public static float Fraction(this Align align) => align switch { Align.Left => 0, Align.Center => 0.5f, _ => 1 };

    public static float Fraction(this VerticalAlign align) =>
        align switch { VerticalAlign.Top => 0, VerticalAlign.Middle => 0.5f, _ => 1 };
}
