using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace CatnapInn.Core;

/// <summary>How far a task has come.</summary>
public enum AwaiterStatus : byte
{
    Pending = 0,
    Succeeded = 1,
    Faulted = 2,
}

/// <summary>
/// A single-use promise for the main thread that is its own awaiter. Completing it runs the waiting code at once, inside
/// the completing call, and taking its result returns it to a pool: so clear the field that holds a task before completing it.
/// </summary>
public abstract class CTaskBase : INotifyCompletion
{
    private Action? _continuation;
    private AwaiterStatus _awaiterStatus;
    private ExceptionDispatchInfo? _exception;

    private protected CTaskBase() { }

    public bool IsCompleted => _awaiterStatus != AwaiterStatus.Pending;

    internal bool IsPooled { get; set; }

    public void OnCompleted(Action continuation)
    {
        if (IsCompleted) continuation();
        else _continuation += continuation;
    }

    public void SetException(Exception exception) => Complete(AwaiterStatus.Faulted, exception);

    /// <summary>Lets the task run on without an awaiter. A failure is reported as unhandled.</summary>
    public void Forget()
    {
        // A task that has finished already needs no callback to be allocated.
        if (IsCompleted) ReportOutcome();
        else OnCompleted(ReportOutcome);
    }

    public void Recycle()
    {
        _continuation = null;
        _exception = null;
        if (!IsCompleted) return;

        _awaiterStatus = AwaiterStatus.Pending;
        ReturnToPool();
    }

    /// <summary>Rethrows the task's failure, or recycles a task that succeeded.</summary>
    internal void TakeOutcome()
    {
        if (_exception is { } failure)
        {
            SwallowedFailures.Retract(failure.SourceException);
            failure.Throw();
        }
        Recycle();
    }

    internal void Reuse() => (_awaiterStatus, _continuation, _exception) = (AwaiterStatus.Pending, null, null);

    private protected abstract void ReturnToPool();

    private protected void Complete(AwaiterStatus status, Exception? exception)
    {
        _awaiterStatus = status;
        _exception = exception is null ? null : ExceptionDispatchInfo.Capture(exception);
        if (exception is not null) LogHelper.Error(exception);

        var continuation = _continuation;
        _continuation = null;
        continuation?.Invoke();
    }

    private void ReportOutcome()
    {
        try
        {
            TakeOutcome();
        }
        catch (Exception failure)
        {
            Log.Unhandled(failure);
        }
    }
}
