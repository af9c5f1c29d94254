using System.Runtime.ExceptionServices;

namespace CatnapInn.Core;

/// <summary>
/// Waits for a group of tasks, which the caller must not await again. The result is false only for an empty group.
/// The first failure among the tasks waited for is rethrown to the caller; any other is reported as unhandled.
/// </summary>
public static class CTaskHelper
{
    public static CTask<bool> WaitAll(IReadOnlyList<CTaskBase> tasks) => WaitFor(tasks.Count, tasks);

    public static CTask<bool> WaitAll<T>(IReadOnlyList<CTask<T>> tasks) => WaitFor(tasks.Count, tasks);

    public static CTask<bool> WaitAny(IReadOnlyList<CTaskBase> tasks) => WaitFor(1, tasks);

    public static CTask<bool> WaitAny<T>(IReadOnlyList<CTask<T>> tasks) => WaitFor(1, tasks);

    private static async CTask<bool> WaitFor(int needed, IReadOnlyList<CTaskBase> tasks)
    {
        if (tasks.Count == 0) return false;

        var latch = new CoroutineBlocker(needed + 1);
        var finished = 0;
        Exception? firstFailure = null;

        foreach (var task in tasks) task.OnCompleted(() => CountDown(task));
        await latch.WaitAsync();
        if (firstFailure is not null) ExceptionDispatchInfo.Throw(firstFailure);
        return true;

        void CountDown(CTaskBase task)
        {
            var isWaitedFor = ++finished <= needed;
            try
            {
                task.TakeOutcome();
            }
            catch (Exception failure)
            {
                if (isWaitedFor && firstFailure is null) firstFailure = failure;
                else Log.Unhandled(failure);
            }
            latch.WaitAsync().Forget();
        }
    }

    /// <summary>A countdown latch: the call that brings the count to zero releases the earlier callers, in order.</summary>
    public sealed class CoroutineBlocker(int count)
    {
        private readonly Queue<CTask> tcss = new();

        public CTask WaitAsync()
        {
            if (--count > 0)
            {
                var parked = CTask.Create();
                tcss.Enqueue(parked);
                return parked;
            }

            if (count == 0)
                while (tcss.TryDequeue(out var waiter)) waiter.SetResult();
            return CTask.Completed;
        }
    }
}
