namespace CatnapInn.Bench;

/// <summary>What one process measures.</summary>
/// <param name="Measure">Takes a data folder in which a <see cref="CrowdedInn"/> is saved.</param>
internal sealed record Scenario(string Title, Func<string, Figure[]> Measure)
{
    private const double MostMegabytes = 200;

    private static readonly SKSizeI Small = new(562, 1000);
    private static readonly SKSizeI Large = new(1125, 2000);

    public static Scenario[] All { get; } = [.. InWindow(Small, MostMegabytes), .. InWindow(Large, memoryBudget: null)];

    private static Scenario[] InWindow(SKSizeI size, double? memoryBudget)
    {
        return
        [
            Sit("The first day", isResumed: false, sitting => [.. sitting.StartUp(), .. sitting.FirstDay()]),
            Sit("A crowded day", isResumed: true, sitting => sitting.CrowdedDay()),
            Sit("The busiest frame and the quietest", isResumed: true, sitting => [.. sitting.BusiestFrame(), .. sitting.LeftAlone()]),
        ];

        Scenario Sit(string title, bool isResumed, Func<Sitting, Figure[]> measure) => new($"{title}, {size.Width} × {size.Height}", saved =>
        {
            using var sitting = new Sitting(size, isResumed ? saved : null);
            return [.. measure(sitting), Sitting.PeakMemory(memoryBudget)];
        });
    }
}
