namespace CatnapInn.Bench;

/// <summary>The measurements. Each command prints its figures, and exits with a failure when one misses its target.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var command = new RootCommand("Measures Catnap Inn by playing it. Without a command it measures the speed.")
        {
            BalanceCommand.Create(),
            ScreensCommand.Create(),
            SoakCommand.Create(),
        };
        SpeedCommand.AddTo(command);
        return command.Parse(args).Invoke();
    }
}
