/*
 * Hands the seeds to SeededWork, whose child processes call PlayBoth and whose parent process
 * passes the pairs, in the seeds' order, to Report. Report splits them into one list per player,
 * and the targets decide the exit code: 0 when met, 1 when not.
 */
namespace CatnapInn.Bench;

/// <summary>Has a careful and a careless player play the same seeds, and holds their endings against the targets.</summary>
internal static class BalanceCommand
{
    private const int Runs = 200;

    public static Command Create()
    {
        var command = new Command("balance", "Plays whole runs with two scripted players, and prints how they end.");
        var work = new SeededWork(command, Runs);
        command.SetAction(given => work.Run(given, PlayBoth, Report));
        return command;
    }

    private static Pair PlayBoth(int seed) => new(
        RunRecord.Play(seed, game => new CarefulPlayer(game, seed)),
        RunRecord.Play(seed, game => new CarelessPlayer(game, seed)));

    private static int Report(IReadOnlyList<Pair> pairs)
    {
        var report = new BalanceReport([.. pairs.Select(pair => pair.Careful)], [.. pairs.Select(pair => pair.Careless)]);
        report.Print();
        return report.MeetsTargets ? 0 : 1;
    }

    /// <summary>
    /// Must survive a round trip through JSON, as it crosses from child to parent.
    /// </summary>
    private sealed record Pair(RunRecord Careful, RunRecord Careless);
}
