using System.Diagnostics;

namespace CatnapInn.Harness;

/// <summary>An X server without a monitor, for real windows that nobody looks at.</summary>
public sealed class XServer : IDisposable
{
    private readonly Process _server;

    public XServer(int width, int height, params IEnumerable<string> options)
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nocursor", "-noreset", .. options];
        _server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var complaints = _server.StandardError.ReadToEndAsync();

        // The server picks a free number and prints it once it takes connections.
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new IOException($"Xvfb didn't start. {complaints.Result}"));
    }

    /// <summary>The value for the DISPLAY variable.</summary>
    public string Name { get; }

    public void Dispose()
    {
        // Asked politely, the server removes its socket and lock file.
        Signals.Send(_server, Signals.Terminate);
        _server.WaitForExit();
        _server.Dispose();
    }
}
