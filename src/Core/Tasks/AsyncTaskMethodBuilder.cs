/*
 * Connects the compiler's async state machine to pooled tasks. Create takes the task, Start runs
 * the method up to its first incomplete await, and each suspension hands the awaiter a callback
 * from SuspendedMethod that calls MoveNext again. SetResult or SetException then completes the
 * task, which runs the waiting code inside that call.
 */
using System.Runtime.CompilerServices;

namespace CatnapInn.Core;

/// <summary>Lets an async method return a <see cref="CTask"/>. The method starts, resumes and completes inline.</summary>
public struct AsyncTaskMethodBuilder
{
    private CTask _tcs;
    /// <summary>
    /// Null until the first suspension, then reused for later ones, so the state is copied to the
    /// heap just once.
    /// </summary>
    private Action? _resume;

    public readonly CTask Task => _tcs;

    /// <summary>
    /// The task is made before the method starts, so later copies of this struct refer to the same
    /// task.
    /// </summary>
    public static AsyncTaskMethodBuilder Create() => new() { _tcs = CTask.Create() };

    public readonly void Start<TState>(ref TState state) where TState : IAsyncStateMachine => state.MoveNext();

    public void AwaitOnCompleted<TAwaiter, TState>(ref TAwaiter awaiter, ref TState state)
        where TAwaiter : INotifyCompletion where TState : IAsyncStateMachine =>
        awaiter.OnCompleted(SuspendedMethod<TState>.Keep(ref state, ref _resume));

    public void AwaitUnsafeOnCompleted<TAwaiter, TState>(ref TAwaiter awaiter, ref TState state)
        where TAwaiter : ICriticalNotifyCompletion where TState : IAsyncStateMachine => AwaitOnCompleted(ref awaiter, ref state);

    public readonly void SetResult() => _tcs.SetResult();

    public readonly void SetException(Exception exception) => _tcs.SetException(exception);

    /// <summary>
    /// Nothing to do, as SuspendedMethod keeps the state on the heap itself.
    /// </summary>
    public readonly void SetStateMachine(IAsyncStateMachine state) { }
}

/// <summary>Lets an async method return a <see cref="CTask{T}"/>.</summary>
public struct AsyncTaskMethodBuilder<T>
{
    private CTask<T> _task;
    private Action? _resume;

    public readonly CTask<T> Task => _task;

    public static AsyncTaskMethodBuilder<T> Create() => new() { _task = CTask<T>.Create() };

    public readonly void Start<TState>(ref TState state) where TState : IAsyncStateMachine => state.MoveNext();

    public void AwaitOnCompleted<TAwaiter, TState>(ref TAwaiter awaiter, ref TState state)
        where TAwaiter : INotifyCompletion where TState : IAsyncStateMachine =>
        awaiter.OnCompleted(SuspendedMethod<TState>.Keep(ref state, ref _resume));

    public void AwaitUnsafeOnCompleted<TAwaiter, TState>(ref TAwaiter awaiter, ref TState state)
        where TAwaiter : ICriticalNotifyCompletion where TState : IAsyncStateMachine => AwaitOnCompleted(ref awaiter, ref state);

    public readonly void SetResult(T result) => _task.SetResult(result);

    /// <summary>
    /// Completing the task logs the exception and keeps it; the awaiting code gets it rethrown from
    /// GetResult.
    /// </summary>
    public readonly void SetException(Exception exception) => _task.SetException(exception);

    public readonly void SetStateMachine(IAsyncStateMachine state) { }
}
