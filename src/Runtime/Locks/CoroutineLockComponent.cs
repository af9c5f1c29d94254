namespace CatnapInn.Runtime;

/// <summary>Mutual exclusion by key between asynchronous routines on the main thread. Waiters are served in order.</summary>
public sealed class CoroutineLockComponent : Entity
{
    public const int DefaultTimeout = 60_000;

    // A waiter resumes inside the release that wakes it, so a long queue would overflow the stack.
    private const int MostNestedHandOvers = 10;

    private static readonly ProcessWide<CoroutineLockComponent> Current = new();

    private readonly Dictionary<long, Queue<CoroutineLockTimer>> dictionary = [];
    private readonly Dictionary<string, long> _keysByName = [];
    private readonly Queue<long> nextFrameRun = new();
    private readonly MultiMap<long, CoroutineLock> timers = new();
    private readonly Queue<long> timeOutIds = new();
    private long idGenerator;
    private long minTime;

    public static CoroutineLockComponent Instance => Current.Value;

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake() => Current.Value = this;

    [CustomMethod(CustomMethodType.Update)]
    public void Update()
    {
        CheckTimeouts();
        for (var left = nextFrameRun.Count; left > 0 && nextFrameRun.TryDequeue(out var key); left--) Notify(key, 0);
    }

    /// <summary>Completes once the caller holds the key, which it loses after <paramref name="time"/> milliseconds.</summary>
    public CTask<CoroutineLock> Wait(long key, int time = DefaultTimeout)
    {
        if (!dictionary.TryGetValue(key, out var waiters))
        {
            dictionary[key] = new();
            return CTask.FromResult(CreateCoroutineLock(key, time, 1));
        }

        var turn = CTask<CoroutineLock>.Create();
        waiters.Enqueue(new CoroutineLockTimer(turn, time));
        return turn;
    }

    /// <summary>Locks a name. Each name gets a key of its own, counted up from the far end of the negative numbers.</summary>
    public CTask<CoroutineLock> Wait(string name, int time = DefaultTimeout)
    {
        _keysByName.TryAdd(name, long.MinValue + _keysByName.Count);
        return Wait(_keysByName[name], time);
    }

    public CoroutineLock CreateCoroutineLock(long key, int time, int count)
    {
        var held = AddChildWithId<CoroutineLock, long, int>(++idGenerator, key, count, isFromPool: true);
        if (time <= 0) return held;

        held.DueTime = TimeHelper.ClientNow() + time;
        timers.Add(held.DueTime, held);
        minTime = Math.Min(minTime, held.DueTime);
        return held;
    }

    /// <summary>Hands a key to its next waiter, or frees it.</summary>
    public void Notify(long key, int count)
    {
        if (!dictionary.TryGetValue(key, out var waiters)) return;

        if (waiters.Count == 0)
        {
            dictionary.Remove(key);
        }
        else if (count > MostNestedHandOvers)
        {
            NextFrameRun(key);
        }
        else
        {
            var next = waiters.Dequeue();
            next.tcs.SetResult(CreateCoroutineLock(key, next.duration, count));
        }
    }

    public void NextFrameRun(long key) => nextFrameRun.Enqueue(key);

    protected override void OnDisposing()
    {
        // The waiters go first, or the locks would hand their keys on as they are torn down.
        dictionary.Clear();
        _keysByName.Clear();
        nextFrameRun.Clear();
        timers.Clear();
        (idGenerator, minTime) = (0, 0);
    }

    internal void Release(CoroutineLock held)
    {
        timers.Remove(held.DueTime, held);
        Notify(held.key, held.count + 1);
    }

    private void CheckTimeouts()
    {
        DueTimes.Collect(timers, timeOutIds, ref minTime);
        while (timeOutIds.TryDequeue(out var dueTime)) Expire(dueTime);
    }

    private void Expire(long dueTime)
    {
        foreach (var held in timers[dueTime])
        {
            held.isTimeout = true;
            NextFrameRun(held.key);
        }
        timers.Remove(dueTime);
    }
}
