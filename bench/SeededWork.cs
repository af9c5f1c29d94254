namespace CatnapInn.Bench;

/// <summary>
/// Spreads one job per seed over child processes, since a process runs one game at a time. A child is this program
/// started again with the same command line and a share of the seeds.
/// </summary>
internal sealed class SeededWork
{
    private readonly Option<int> _runs;
    private readonly Option<int> _firstSeed = Positive("--seed", "The first seed.", 1);
    private readonly Option<int> _jobs = Positive("--jobs", "How many processes play at once.", Environment.ProcessorCount);
    private readonly Option<int?> _share = new("--share") { Hidden = true };

    /// <summary>Adds the options that choose the seeds and the number of processes to a command.</summary>
    public SeededWork(Command command, int defaultRuns)
    {
        _runs = Positive("--runs", "How many seeds to play.", defaultRuns);
        foreach (var option in new Option[] { _runs, _firstSeed, _jobs, _share }) command.Add(option);
    }

    /// <summary>Plays every seed and hands the results, in the seeds' order, to the report. Returns the exit code.</summary>
    public int Run<T>(ParseResult given, Func<int, T> play, Func<IReadOnlyList<T>, int> report)
    {
        var seeds = Enumerable.Range(given.GetValue(_firstSeed), given.GetValue(_runs)).ToList();
        var jobs = Math.Min(given.GetValue(_jobs), seeds.Count);
        if (given.GetValue(_share) is { } share) return PlayShare(seeds.Where((_, index) => index % jobs == share), play);

        var children = Enumerable.Range(0, jobs).Select(RunChild<T>).ToArray();
        var shares = children.Select(child => child.Result).ToList();
        if (shares.Any(results => results is null)) return 1;
        return report([.. seeds.Select((_, index) => shares[index % jobs]![index / jobs])]);
    }

    private static int PlayShare<T>(IEnumerable<int> seeds, Func<int, T> play)
    {
        foreach (var seed in seeds)
        {
            try
            {
                ChildProcess.Answer(play(seed));
            }
            catch (Exception failure)
            {
                Console.Error.WriteLine($"Seed {seed} failed: {failure}");
                return 1;
            }
        }

        return 0;
    }

    private static Task<List<T>?> RunChild<T>(int share) =>
        ChildProcess.Run<T>([.. Environment.GetCommandLineArgs()[1..], "--share", $"{share}"]);

    public static Option<int> Positive(string name, string description, int byDefault)
    {
        var option = new Option<int>(name) { Description = description, HelpName = "N", DefaultValueFactory = _ => byDefault };
        option.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 1) result.AddError($"{name} must be at least 1.");
        });
        return option;
    }
}
