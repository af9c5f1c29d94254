namespace CatnapInn.Runtime;

/// <summary>The hold on one key of the <see cref="CoroutineLockComponent"/>. Disposing it passes the key on.</summary>
public sealed class CoroutineLock : Entity
{
    public long key;

    /// <summary>The lock's place in the current run of hand-overs that are nested in one another.</summary>
    public int count;

    /// <summary>Set when the key was taken away because it was held for too long.</summary>
    public bool isTimeout;

    internal long DueTime { get; set; }

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake(long heldKey, int place) => (key, count, isTimeout) = (heldKey, place, false);

    [CustomMethod(CustomMethodType.Destroy)]
    public void Destroy()
    {
        if (isTimeout) Log.Error($"coroutine lock timeout: {key} {count}");
        else (parent as CoroutineLockComponent)?.Release(this);
        (key, count) = (0, 0);
    }
}

/// <summary>Someone who waits for a key, and for how many milliseconds they may then hold it.</summary>
public readonly record struct CoroutineLockTimer(CTask<CoroutineLock> tcs, int duration);
