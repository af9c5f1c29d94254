using System.Diagnostics;
using System.Text.Json;

namespace CatnapInn.Bench;

/// <summary>This program started once more, to do a part of the work. It answers with lines of JSON.</summary>
internal static class ChildProcess
{
    /// <summary>The child's answers; null when it failed, which it reports itself.</summary>
    public static async Task<List<T>?> Run<T>(string[] arguments)
    {
        var program = Environment.ProcessPath!;
        var isLaunchedByDotnet = Path.GetFileNameWithoutExtension(program) == "dotnet";
        if (isLaunchedByDotnet) arguments = [Environment.GetCommandLineArgs()[0], .. arguments];
        using var child = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;

        List<T> answers = [];
        while (await child.StandardOutput.ReadLineAsync() is { } line) answers.Add(JsonSerializer.Deserialize<T>(line)!);
        await child.WaitForExitAsync();
        return child.ExitCode == 0 ? answers : null;
    }

    public static void Answer<T>(T answer) => Console.WriteLine(JsonSerializer.Serialize(answer));
}
