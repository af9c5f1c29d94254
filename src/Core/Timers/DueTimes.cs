namespace CatnapInn.Core;

/// <summary>The look at the clock of those who file things under the time at which they are due.</summary>
public static class DueTimes
{
    /// <summary>
    /// Queues the times that have come, oldest first, and leaves them filed. <paramref name="earliest"/> is a time before which
    /// nothing is due, which spares most frames the search: it is raised here, and whoever files something must lower it.
    /// </summary>
    public static void Collect<T>(MultiMap<long, T> filed, Queue<long> due, ref long earliest)
    {
        if (filed.Count == 0) return;

        var now = TimeHelper.ClientNow();
        if (now < earliest) return;

        foreach (var dueTime in filed.Keys)
        {
            if (dueTime > now)
            {
                earliest = dueTime;
                return;
            }

            due.Enqueue(dueTime);
        }
    }
}
