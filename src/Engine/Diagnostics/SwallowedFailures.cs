namespace CatnapInn.Engine;

/// <summary>
/// The failures that the game carried on from without anybody receiving them.
/// Nothing is kept unless a host has asked with <see cref="Watch"/>.
/// </summary>
public static class SwallowedFailures
{
    private static readonly ProcessWide<List<Exception>?> Watched = new();

    public static IReadOnlyList<Exception> Pending => Watched.Value is { } failures ? Copy(failures) : [];

    /// <summary>Starts keeping failures. The function reads them, even after the app has ended.</summary>
    public static Func<IReadOnlyList<Exception>> Watch()
    {
        var failures = Watched.Value = [];
        return () => Copy(failures);
    }

    public static void Note(Exception failure)
    {
        if (Watched.Value is not { } failures) return;
        lock (failures)
        {
            if (!failures.Contains(failure)) failures.Add(failure);
        }
    }

    /// <summary>Takes a note back, because somebody did receive the failure after all.</summary>
    public static void Retract(Exception failure)
    {
        if (Watched.Value is not { } failures) return;
        lock (failures) failures.Remove(failure);
    }

    private static Exception[] Copy(List<Exception> failures)
    {
        lock (failures) return [.. failures];
    }
}
