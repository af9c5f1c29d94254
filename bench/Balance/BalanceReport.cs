/*
 * Sums up two lists of finished runs as two tables, with a row per ending, and then as figures
 * checked against ranges. Share and Percentile feed both the tables and Targets. Print only shows
 * the verdicts; MeetsTargets is what the command turns into its exit code.
 */
using static System.FormattableString;

namespace CatnapInn.Bench;

/// <summary>The two players' runs side by side, and the targets that the tables are tuned to.</summary>
internal sealed class BalanceReport(List<RunRecord> careful, List<RunRecord> careless)
{
    private const int FirstRentDay = 3;

    private static readonly (int Id, string Name)[] Endings =
    [
        (EndingId.Escape, "escaped"),
        (EndingId.Bankrupt, "bankrupt"),
        (EndingId.TooManyLost, "three cats lost"),
        (EndingId.ApothecaryLost, "apothecary lost"),
    ];

    public bool MeetsTargets => Targets.All(target => target.IsMet);

    /// <summary>
    /// Computed anew on each read. Without a single win both percentiles of the win's day are 0,
    /// below 12, so those two targets are missed as well.
    /// </summary>
    private Target[] Targets =>
    [
        new("careful: runs won, %", Share(careful, IsWon), 60, 90),
        new("careful: day of the win, 10th percentile", Percentile(careful.Where(IsWon), 10), 12, 22),
        new("careful: day of the win, 90th percentile", Percentile(careful.Where(IsWon), 90), 12, 22),
        new("careless: runs won, %", Share(careless, IsWon), 0, 9.9),
        new($"careless: runs that outlast day {FirstRentDay}, %", Share(careless, run => run.Days > FirstRentDay), 95, 100),
        new("endings that occur", careful.Concat(careless).DistinctBy(run => run.Ending).Count(), Endings.Length, Endings.Length),
    ];

    public void Print()
    {
        PrintRuns("Careful player", careful);
        PrintRuns("Careless player", careless);
        Console.WriteLine($"{"Targets",-44}{"measured",9}{"wanted",14}");
        foreach (var target in Targets)
        {
            var wanted = Invariant($"{target.Least} to {target.Most}");
            var verdict = target.IsMet ? "ok" : "MISSED";
            Console.WriteLine(Invariant($"  {target.Name,-42}{target.Value,9:0.#}{wanted,14}  {verdict}"));
        }
    }

    private static void PrintRuns(string title, List<RunRecord> runs)
    {
        Console.WriteLine($"{title,-20}{"runs",6}{"share",8}{"days: least",14}{"median",8}{"most",6}{"cats",7}{"lost",6}");
        foreach (var (id, name) in Endings)
        {
            var ended = runs.FindAll(run => run.Ending == id);
            // Records compare by value, so Contains may match a run's twin, but equal runs have
            // equal endings and the count stays right.
            var count = Invariant($"  {name,-18}{ended.Count,6}{Share(runs, ended.Contains),7:0.0}%");
            // Average throws on an empty list, so an ending that never came prints only its count
            // and share.
            Console.WriteLine(ended is [] ? count : count + Describe(ended));
        }

        Console.WriteLine();
    }

    private static string Describe(List<RunRecord> runs) =>
        Invariant($"{Percentile(runs, 0),14}{Percentile(runs, 50),8}{Percentile(runs, 100),6}")
        + Invariant($"{runs.Average(run => run.Cats),7:0.0}{runs.Average(run => run.CatsLost),6:0.0}");

    private static bool IsWon(RunRecord run) => run.Ending == EndingId.Escape;

    /// <summary>
    /// Needs at least one run: 0.0 / 0 is NaN, which IsMet counts as missed.
    /// </summary>
    private static double Share(List<RunRecord> runs, Func<RunRecord, bool> counts) => 100.0 * runs.Count(counts) / runs.Count;

    /// <summary>Of the runs' lengths; 0 without any runs.</summary>
    private static int Percentile(IEnumerable<RunRecord> runs, int percent)
    {
        var days = runs.Select(run => run.Days).Order().ToList();
        // Whole-number division rounds the index down: for the 10th percentile of 200 runs it is
        // 199 * 10 / 100 = 19, the twentieth shortest. Without runs it is 0 or -1, and both give
        // the default.
        return days.ElementAtOrDefault((days.Count - 1) * percent / 100);
    }

    private sealed record Target(string Name, double Value, double Least, double Most)
    {
        public bool IsMet => Value >= Least && Value <= Most;
    }
}
