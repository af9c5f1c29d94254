using System.Globalization;
using System.Text;

namespace CatnapInn.Core;

/// <summary>
/// The game's logging facade. Only <see cref="Trace"/> prints. Failures handed to it are noted in
/// <see cref="SwallowedFailures"/>, so that a test can see them.
/// </summary>
public static class LogHelper
{
    public const string ColorForGreen = "green";
    public const string ColorForOrange = "orange";
    public const string ColorForRed = "red";

    public static void Log(string message) { }

    public static void Log(object? message) { }

    public static void Warning(string message) { }

    public static void Error(string message) { }

    public static void Error(Exception failure) => SwallowedFailures.Note(failure);

    public static void Exception(Exception failure) => SwallowedFailures.Note(failure);

    public static void Trace(object? message) => Engine.Log.Info(Convert.ToString(message, CultureInfo.InvariantCulture) ?? "");

    public static StringBuilder ColorLog(object? str, string color) =>
        new StringBuilder().Append(CultureInfo.InvariantCulture, $"<color={color}>[{str}]</color>");
}
