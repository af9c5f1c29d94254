/*
 * Sends each message to the host's sink if one is set, and otherwise to the console. Unhandled
 * also notes the exception in SwallowedFailures, which keeps it only while a host is watching.
 */
namespace CatnapInn.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The engine's log. Any thread may write to it.</summary>
public static class Log
{
    private static readonly ProcessWide<Action<LogLevel, string>?> HostSink = new();

    internal static Action<LogLevel, string>? Sink
    {
        set => HostSink.Value = value;
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Reports a failure that has no caller to go to.</summary>
    public static void Unhandled(Exception failure)
    {
        SwallowedFailures.Note(failure);
        Error(failure.ToString());
    }

    private static void Write(LogLevel level, string message)
    {
        // The sink is read once into a local, so replacing it meanwhile can't make this call null.
        // Without one, warnings and errors go to standard error with their level in front, as in
        // "Warning: text".
        if (HostSink.Value is { } sink) sink(level, message);
        else if (level == LogLevel.Info) Console.WriteLine(message);
        else Console.Error.WriteLine($"{level}: {message}");
    }
}
