namespace CatnapInn.Core;

/// <summary>What a timer does when it is due: complete a task, or call back a number of times.</summary>
public enum TimerType
{
    None = 0,
    Wait = 1,
    Count = 2,
}

/// <summary>One pending timer. Disposing it cancels it.</summary>
public sealed class TimerEntity : Entity
{
    public TimerType timerType;

    /// <summary>The milliseconds between firings.</summary>
    public long time;

    /// <summary>The task to complete, or the callback of the last firing.</summary>
    public object? callback1;

    /// <summary>The firings still to come.</summary>
    public int count;

    /// <summary>The callback of every firing but the last.</summary>
    public object? callback2;

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake(TimerType type, long interval, object? last, int firings, object? earlier) =>
        (timerType, time, callback1, count, callback2) = (type, interval, last, firings, earlier);

    [CustomMethod(CustomMethodType.Destroy)]
    public void Destroy() => (timerType, time, callback1, count, callback2) = (TimerType.None, 0, null, 0, null);
}
