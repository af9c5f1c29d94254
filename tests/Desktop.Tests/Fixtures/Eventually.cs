using System.Diagnostics;

namespace CatnapInn.Desktop.Tests;

/// <summary>Waits for other processes. The limit only ends a test that has failed; a passing one never nears it.</summary>
public static class Eventually
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    public static void Holds(Func<bool> condition, string what)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > Limit) throw new TimeoutException($"Waited in vain until {what}.");
            Thread.Sleep(20);
        }
    }
}
