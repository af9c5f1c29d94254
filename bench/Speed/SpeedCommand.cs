namespace CatnapInn.Bench;

/// <summary>
/// Holds the game's speed and weight against their budgets. Each scenario gets a new process, and only one runs at a time:
/// nothing is compiled or drawn before it starts, and no other competes with it.
/// </summary>
internal static class SpeedCommand
{
    private const int ScreenSide = 2400;

    private static readonly Option<string> Only = new("--only")
    {
        Description = "Measures only the scenarios whose titles contain this.",
        HelpName = "TEXT",
        DefaultValueFactory = _ => "",
    };

    private static readonly Option<string?> SavedRun = new("--saved-run") { Hidden = true };

    public static void AddTo(Command command)
    {
        command.Add(Only);
        command.Add(SavedRun);
        Only.Validators.Add(given =>
        {
            if (!Titled(given.GetValueOrDefault<string>()).Any()) given.AddError("No scenario has such a title.");
        });
        command.SetAction(given =>
        {
            var scenarios = Titled(given.GetRequiredValue(Only));
            return given.GetValue(SavedRun) is { } saved ? MeasureHere(scenarios.Single(), saved) : MeasureEach(scenarios);
        });
    }

    private static IEnumerable<Scenario> Titled(string text) =>
        Scenario.All.Where(scenario => scenario.Title.Contains(text, StringComparison.OrdinalIgnoreCase));

    private static int MeasureEach(IEnumerable<Scenario> scenarios)
    {
        using var screen = StandInForMissingDevices();
        using var saved = new TemporaryFolder();
        CrowdedInn.SaveIn(saved.Path);

        var misses = scenarios.Sum(scenario => Report(scenario, saved.Path));
        Console.WriteLine(misses == 0 ? "Every budget is met." : $"Missed: {misses}.");
        return misses == 0 ? 0 : 1;
    }

    /// <summary>Gives the number of misses. A scenario that breaks off is one.</summary>
    private static int Report(Scenario scenario, string saved)
    {
        Console.WriteLine(scenario.Title);
        var figures = ChildProcess.Run<Figure>([Only.Name, scenario.Title, SavedRun.Name, saved]).Result;
        figures?.ForEach(Console.WriteLine);
        Console.WriteLine();
        return figures?.Count(figure => figure.IsMissed) ?? 1;
    }

    private static int MeasureHere(Scenario scenario, string saved)
    {
        foreach (var figure in scenario.Measure(saved)) ChildProcess.Answer(figure);
        return 0;
    }

    /// <summary>Without a display, the children get a virtual one, and a silent device that keeps the mixer at work.</summary>
    private static XServer? StandInForMissingDevices()
    {
        if (!OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY")) return null;

        var screen = new XServer(ScreenSide, ScreenSide);
        Environment.SetEnvironmentVariable("DISPLAY", screen.Name);
        Environment.SetEnvironmentVariable("SDL_AUDIO_DRIVER", "dummy");
        return screen;

        static bool IsSet(string name) => Environment.GetEnvironmentVariable(name) is [_, ..];
    }
}
