namespace CatnapInn.Model;

/// <summary>The stages of <see cref="Shop.markNo4"/> and <see cref="Shop.markProgressFull"/>.</summary>
public static class PlotMark
{
    public const int NotReached = 0;

    /// <summary>Its story is told the next morning.</summary>
    public const int Reached = 1;

    public const int Told = 2;
}
