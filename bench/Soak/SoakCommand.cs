/*
 * Gives each seed to a Rampage in a child process and adds up the counts in the parent. A broken
 * invariant becomes an Outcome that isn't clean, so the other seeds still play and are reported.
 * Any other exception passes through Play to SeededWork, which then fails without a report.
 */
namespace CatnapInn.Bench;

/// <summary>Lets the monkey loose on many seeds, and prints what it got through and every seed that broke something.</summary>
internal static class SoakCommand
{
    private const int Seeds = 200;
    private const int InputsPerSeed = 5000;

    public static Command Create()
    {
        var inputs = SeededWork.Positive("--inputs", "How many inputs each seed gets.", InputsPerSeed);
        var command = new Command("soak", "Has a monkey give a million random inputs, and checks that all holds.") { inputs };
        var work = new SeededWork(command, Seeds);
        command.SetAction(given => work.Run(given, seed => Play(seed, given.GetValue(inputs)), Report));
        return command;
    }

    private static Outcome Play(int seed, int inputs)
    {
        try
        {
            return new Outcome(new Rampage(seed).Play(inputs), IsClean: true);
        }
        catch (BrokenInvariantException failure)
        {
            // Goes to the error stream because a child's standard output carries its answers as
            // JSON lines.
            Console.Error.WriteLine(failure);
            // Empty counts add nothing to the totals, so the inputs of a broken seed are missing
            // from them.
            return new Outcome([], IsClean: false);
        }
    }

    private static int Report(IReadOnlyList<Outcome> outcomes)
    {
        foreach (var what in Covered.All)
            Console.WriteLine($"{outcomes.Sum(outcome => outcome.Counts.GetValueOrDefault(what)),12:N0}  {what}");

        var clean = outcomes.Count(outcome => outcome.IsClean);
        Console.WriteLine($"{clean} of {outcomes.Count} seeds came out clean.");
        return clean == outcomes.Count ? 0 : 1;
    }

    private sealed record Outcome(Dictionary<string, long> Counts, bool IsClean);
}
