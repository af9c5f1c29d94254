namespace CatnapInn.Bench;

/// <summary>The measurements. Each command prints its figures, and exits with a failure when one misses its target.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var command = new RootCommand("Measures Catnap Inn by playing it.")
        {
            BalanceCommand.Create(),
            ScreensCommand.Create(),
            SoakCommand.Create(),
        };
        return command.Parse(args).Invoke();
    }
}
