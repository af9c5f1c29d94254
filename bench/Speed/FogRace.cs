/*
 * Times the same fade, light and blurs on a FogGrid and on a PlainFog of equal size, and divides
 * the medians. Only the ratio has a limit, so the verdict depends less on the machine's speed than
 * the times do.
 */
using System.Diagnostics;
using CatnapInn.Runtime;

namespace CatnapInn.Bench;

/// <summary>The fog's pass against the plain loops that it must equal, on a grid of the default size.</summary>
internal static class FogRace
{
    private const double LeastSpeedUp = 5;
    private const int Cells = 2048;
    private const int Blurs = 8;
    private const float Fade = 0.5f;
    private const int Passes = 15;

    private static readonly FogLight Light = new(Cells / 2, Cells / 2, Radius: 300);

    public static Figure[] Run()
    {
        var (grid, loops) = (new FogGrid(Cells), new PlainFog(Cells));
        var plain = Median(() => loops.Pass(Fade, [(Light.X, Light.Y, Light.Radius)], Blurs));
        var own = Median(() => grid.Pass(Fade, [Light], Blurs));
        return
        [
            new("the plain loops", plain, "ms"),
            new("the game's own", own, "ms"),
            new("  times as fast", plain / own, "×", AtLeast: LeastSpeedUp),
        ];
    }

    /// <summary>
    /// The median of 15 passes is the eighth fastest, so a few slow ones, such as the first, hardly
    /// matter.
    /// </summary>
    private static double Median(Action pass) => new FrameTimes(Enumerable.Range(0, Passes).Select(_ =>
    {
        var clock = Stopwatch.StartNew();
        pass();
        return clock.Elapsed;
    })).Median;
}
