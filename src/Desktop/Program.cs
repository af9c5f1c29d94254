using System.CommandLine;
using System.Runtime.InteropServices;

namespace CatnapInn.Desktop;

/// <summary>The program: reads the command line, opens the window and runs the game until something ends it.</summary>
internal static class Program
{
    private const int Success = 0;
    private const int Failure = 1;

    private static int Main(string[] args)
    {
        var dataDirectory = new Option<string>("--data-dir")
        {
            Description = "The folder for the preferences and downloaded content.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataDirectory(),
        };
        var settingsFile = new Option<string?>("--settings")
        {
            Description = "A JSON file whose fields override the built-in platform and service settings.",
            HelpName = "FILE",
        };
        var command = new RootCommand("Catnap Inn, a card game about an inn staffed by cats.") { dataDirectory, settingsFile };
        command.SetAction(given => Play(given.GetRequiredValue(dataDirectory), given.GetValue(settingsFile)));
        return command.Parse(args).Invoke();
    }

    private static string DefaultDataDirectory() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        nameof(CatnapInn));

    private static int Play(string dataDirectory, string? settingsFile)
    {
        if (Run(dataDirectory, settingsFile) is not { } failure) return Success;

        Console.Error.WriteLine(failure);
        if (NobodyReadsErrors()) GameWindow.ShowError(failure);
        return Failure;
    }

    /// <summary>Returns why the game couldn't start or go on, or null after an ordinary end.</summary>
    private static string? Run(string dataDirectory, string? settingsFile)
    {
        using var stop = new CancellationTokenSource();
        using var terminate = StopOn(PosixSignal.SIGTERM, stop);
        using var interrupt = StopOn(PosixSignal.SIGINT, stop);
        using var hangUp = StopOn(PosixSignal.SIGHUP, stop);
        try
        {
            using var host = new WindowHost(new AppOptions
            {
                DataDirectory = CreateDataDirectory(dataDirectory),
                ContentDirectory = AppContext.BaseDirectory,
                DeviceLanguage = Locales.DeviceLanguage(),
            });
            Boot.Start(settingsFile);
            host.Run(stop.Token);
            return host.App.Failure;
        }
        catch (Exception problem) when (problem is HostException or InvalidDataException)
        {
            return problem.Message;
        }
    }

    /// <summary>Turns a signal into an ordinary quit, so that the preferences are saved.</summary>
    private static PosixSignalRegistration StopOn(PosixSignal signal, CancellationTokenSource stop) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // A second signal takes its course, in case the game is stuck.
            context.Cancel = !stop.IsCancellationRequested;
            stop.Cancel();
        });

    private static string CreateDataDirectory(string path)
    {
        try
        {
            return Directory.CreateDirectory(path).FullName;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new HostException($"The data folder \"{path}\" can't be used: {problem.Message}");
        }
    }

    /// <summary>True when the program was started from a desktop icon and not from a terminal or a script.</summary>
    private static bool NobodyReadsErrors() =>
        Console.OpenStandardError() == Stream.Null || new FileInfo("/proc/self/fd/2").LinkTarget == "/dev/null";
}
