using System.Collections.Concurrent;
using System.Diagnostics;

namespace CatnapInn.Desktop.Tests;

/// <summary>The real program, started as a player starts it, from a folder that has nothing to do with it.</summary>
public sealed class GameProcess : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly ConcurrentQueue<string> _output = new();
    private readonly ConcurrentQueue<string> _errors = new();
    private readonly VirtualDisplay? _display;
    private readonly Process _process;

    /// <param name="display">Null is a machine without one.</param>
    /// <param name="dataDirectory">A data folder that outlives the process, for tests that restart the game.</param>
    /// <param name="programDirectory">A folder filled by <see cref="CopyProgram"/>, for tests that damage it.</param>
    /// <param name="fontSettings">A file that says which fonts there are, in place of the system's.</param>
    public GameProcess(
        VirtualDisplay? display,
        string[]? arguments = null,
        string? dataDirectory = null,
        string locale = "zh_CN.UTF-8",
        string audioDriver = "dummy",
        string? programDirectory = null,
        string? fontSettings = null)
    {
        _display = display;
        DataDirectory = dataDirectory ?? _folder["data"];
        var program = Path.Combine(programDirectory ?? BuiltProgramDirectory, "CatnapInn.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", DataDirectory, .. arguments ?? []])
        {
            WorkingDirectory = _folder.Path,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display?.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_RUNTIME_DIR"] = _folder.Path,
                ["SDL_VIDEO_DRIVER"] = null,
                ["SDL_AUDIO_DRIVER"] = audioDriver,
                ["LANG"] = locale,
                ["LANGUAGE"] = null,
            },
        };
        if (fontSettings is not null) start.Environment["FONTCONFIG_FILE"] = fontSettings;
        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => Keep(line, _output);
        _process.ErrorDataReceived += (_, line) => Keep(line, _errors);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>The program's own build folder, in the configuration that these tests were built in.</summary>
    public static string BuiltProgramDirectory { get; } =
        Path.GetFullPath($"../../Desktop/{new DirectoryInfo(AppContext.BaseDirectory).Name}", AppContext.BaseDirectory);

    public string DataDirectory { get; }
    public IReadOnlyList<string> Output => [.. _output];
    public IReadOnlyList<string> Errors => [.. _errors];

    /// <summary>What has reached the disk so far.</summary>
    public Preferences SavedPreferences => new(Path.Combine(DataDirectory, Preferences.FileName));

    /// <summary>Copies the program and its content. The native libraries are large, so they are linked.</summary>
    public static void CopyProgram(string target)
    {
        const string natives = "runtimes";
        Directory.CreateSymbolicLink(Path.Combine(target, natives), Path.Combine(BuiltProgramDirectory, natives));
        var files = Directory.EnumerateFiles(BuiltProgramDirectory, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(BuiltProgramDirectory, file))
            .Where(file => !file.StartsWith(natives, StringComparison.Ordinal));
        foreach (var file in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(target, file))!);
            File.Copy(Path.Combine(BuiltProgramDirectory, file), Path.Combine(target, file));
        }
    }

    public ScreenWindow WaitForWindow()
    {
        ScreenWindow? window = null;
        Eventually.Holds(() => (window = _display?.FindGameWindow()) is not null || _process.HasExited, "the window opens");
        return window ?? throw new InvalidOperationException($"The game ended with {WaitForExit()}: {string.Join('\n', Errors)}");
    }

    public void Signal(int signal) => Signals.Send(_process, signal);

    /// <summary>Returns the exit code, once all output has been read.</summary>
    public int WaitForExit()
    {
        Eventually.Holds(() => _process.HasExited, "the game ends");
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        _folder.Dispose();
    }

    private static void Keep(DataReceivedEventArgs line, ConcurrentQueue<string> lines)
    {
        if (line.Data is not null) lines.Enqueue(line.Data);
    }
}
