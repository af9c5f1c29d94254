namespace CatnapInn.Core;

/// <summary>The game's source of delays. Times are milliseconds of <see cref="TimeHelper.ClientNow"/>.</summary>
public sealed class TimerComponent : Entity
{
    private static readonly ProcessWide<TimerComponent> Current = new();

    private readonly MultiMap<long, long> _timeID = new();
    private readonly Queue<long> _timeOutTime = new();
    private readonly Queue<(long Id, long DueTime)> _timeOutTimerIds = new();
    private long _minTime;

    public static TimerComponent Instance => Current.Value;

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake() => Current.Value = this;

    [CustomMethod(CustomMethodType.Update)]
    public void Update()
    {
        // Something is left over only when a callback threw in the last update.
        FireCollected();
        DueTimes.Collect(_timeID, _timeOutTime, ref _minTime);
        FireCollected();
    }

    public CTask<bool> WaitAsync(long time) => time == 0 ? CTask.FromResult(true) : AddWait(TimeHelper.ClientNow() + time);

    public CTask<bool> WaitTillAsync(long untillTime) =>
        TimeHelper.ClientNow() >= untillTime ? CTask.FromResult(true) : AddWait(untillTime);

    public CTask<bool> WaitFrameAsync() => WaitAsync(1);

    /// <summary>
    /// Fires <paramref name="count"/> times, <paramref name="time"/> apart: <paramref name="action1"/> the last time,
    /// <paramref name="action2"/> every time before.
    /// </summary>
    public TimerEntity AddTimer(long time, Action? action1, int count = 1, Action? action2 = null)
    {
        var timer = CreateTimer(TimerType.Count, time, action1, count, action2);
        AddTimer(TimeHelper.ClientNow() + time, timer);
        return timer;
    }

    public void AddTimer(long untillTime, TimerEntity timerEntity)
    {
        _timeID.Add(untillTime, timerEntity.ID);
        _minTime = Math.Min(_minTime, untillTime);
    }

    /// <summary>Cancels a timer. Its id stays filed, and is skipped when its time comes.</summary>
    public bool Remove(long id)
    {
        if (GetChild<TimerEntity>(id) is not { } timer) return false;

        timer.Dispose();
        return true;
    }

    public bool Remove(ref long id)
    {
        var removed = Remove(id);
        id = 0;
        return removed;
    }

    /// <summary>Fires a timer that was filed under the due time <paramref name="timer"/>.</summary>
    public void Run(TimerEntity timerEntity, long timer)
    {
        if (timerEntity is { timerType: TimerType.Count, count: > 1 })
        {
            // Counting from the due time keeps a late frame from shifting the later firings.
            AddTimer(timer + timerEntity.time, timerEntity);
            timerEntity.count--;
            (timerEntity.callback2 as Action)?.Invoke();
            return;
        }

        var last = timerEntity.callback1;
        timerEntity.Dispose();
        if (last is CTask<bool> wait) wait.SetResult(true);
        else (last as Action)?.Invoke();
    }

    private CTask<bool> AddWait(long untillTime)
    {
        var wait = CTask<bool>.Create();
        AddTimer(untillTime, CreateTimer(TimerType.Wait, 0, wait, 1, null));
        return wait;
    }

    private TimerEntity CreateTimer(TimerType type, long interval, object? last, int count, object? earlier) =>
        AddChild<TimerEntity, TimerType, long, object?, int, object?>(type, interval, last, count, earlier, isFromPool: true);

    // Each id is unfiled before it fires, so a callback that throws or files new timers can neither repeat nor lose one.
    private void FireCollected()
    {
        do
        {
            while (_timeOutTimerIds.TryDequeue(out var due))
                if (GetChild<TimerEntity>(due.Id) is { } timer) Run(timer, due.DueTime);
        }
        while (UnfileNextDueTime());
    }

    private bool UnfileNextDueTime()
    {
        if (!_timeOutTime.TryDequeue(out var dueTime)) return false;

        foreach (var id in _timeID[dueTime]) _timeOutTimerIds.Enqueue((id, dueTime));
        _timeID.Remove(dueTime);
        return true;
    }
}
