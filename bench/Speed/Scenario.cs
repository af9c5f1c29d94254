/*
 * Lists the measurements, each as a title and a function that runs only when Measure is called.
 * Those in a window go through Sit, which opens a Sitting, takes the figures and adds the peak
 * memory; the fog pass needs no window and ignores the folder.
 */
namespace CatnapInn.Bench;

/// <summary>What one process measures.</summary>
/// <param name="Measure">Takes a data folder in which a <see cref="CrowdedInn"/> is saved.</param>
internal sealed record Scenario(string Title, Func<string, Figure[]> Measure)
{
    private const double MostMegabytes = 200;

    private static readonly SKSizeI Small = new(562, 1000);
    private static readonly SKSizeI Large = new(1125, 2000);

    /// <summary>
    /// Must stay below Small and Large: static initialisers run from top to bottom, and higher up
    /// it would see empty sizes.
    /// </summary>
    public static Scenario[] All { get; } = [.. InWindow(Small), .. InWindow(Large), new("The fog pass", _ => FogRace.Run())];

    private static Scenario[] InWindow(SKSizeI size) =>
    [
        Sit("The first day", size, isResumed: false, game => [.. game.StartUp(), .. game.FirstDay()]),
        Sit("A crowded day", size, isResumed: true, game => game.CrowdedDay()),
        Sit("The busiest frame and the quietest", size, isResumed: true, game => [.. game.BusiestFrame(), .. game.LeftAlone()]),
    ];

    private static Scenario Sit(string title, SKSizeI size, bool isResumed, Func<Sitting, Figure[]> measure) =>
        new($"{title}, {size.Width} × {size.Height}", saved =>
        {
            using var sitting = new Sitting(size, isResumed ? saved : null);
            // The measurement is spread out first, so the peak read after it covers it. Only the
            // small window has a memory limit.
            return [.. measure(sitting), Sitting.PeakMemory(budget: size == Small ? MostMegabytes : null)];
        });
}
