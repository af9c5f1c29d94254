/*
 * Two tasks that are their own awaiters: await uses GetAwaiter, IsCompleted and OnCompleted, then
 * GetResult, which rethrows a stored failure or recycles the task. A task can therefore be awaited
 * once, and must not be used after that.
 */
using System.Runtime.CompilerServices;

namespace CatnapInn.Core;

/// <summary>A pooled task without a result.</summary>
[AsyncMethodBuilder(typeof(AsyncTaskMethodBuilder))]
public sealed class CTask : CTaskBase
{
    private CTask() { }

    /// <summary>A fresh task that has already succeeded.</summary>
    public static CTask Completed
    {
        get
        {
            var task = Create();
            task.SetResult();
            return task;
        }
    }

    /// <summary>
    /// The flag decides only where the task comes from; taking a successful result passes it to
    /// TaskPool either way.
    /// </summary>
    public static CTask Create(bool isPool = true) => (isPool ? TaskPool<CTask>.Take() : null) ?? new CTask();

    public static CTask<T> FromResult<T>(T result)
    {
        var task = CTask<T>.Create();
        task.SetResult(result);
        return task;
    }

    public CTask GetAwaiter() => this;

    public void GetResult() => TakeOutcome();

    /// <summary>
    /// A non-null exception makes GetResult throw even though the status is Succeeded, because
    /// TakeOutcome looks at the exception and not the status.
    /// </summary>
    public void SetResult(Exception? exception = null) => Complete(AwaiterStatus.Succeeded, exception);

    private protected override void ReturnToPool() => TaskPool<CTask>.Return(this);
}

/// <summary>A pooled task with a result.</summary>
[AsyncMethodBuilder(typeof(AsyncTaskMethodBuilder<>))]
public sealed class CTask<T> : CTaskBase
{
    private T _result = default!;

    private CTask() { }

    /// <summary>Reads the result without recycling the task.</summary>
    public T Result => _result;

    public static CTask<T> Create(bool isPool = true) => (isPool ? TaskPool<CTask<T>>.Take() : null) ?? new CTask<T>();

    public CTask<T> GetAwaiter() => this;

    public T GetResult()
    {
        TakeOutcome();
        return _result;
    }

    public void SetResult(T result, Exception? exception = null)
    {
        // Stored first, because Complete runs the waiting code inside the call and that code reads
        // the result.
        _result = result;
        Complete(AwaiterStatus.Succeeded, exception);
    }

    private protected override void ReturnToPool() => TaskPool<CTask<T>>.Return(this);
}
