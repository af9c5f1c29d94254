/*
 * Recycles tasks separately for each task type: Return queues a finished one and Take hands it out
 * again, under one lock.
 */
namespace CatnapInn.Core;

/// <summary>The finished tasks of one class that wait to be used again, oldest first.</summary>
internal static class TaskPool<TTask> where TTask : CTaskBase
{
    private const int Capacity = 301;

    private static readonly ProcessWide<Queue<TTask>> Queue = new(() => new());

    public static TTask? Take()
    {
        lock (Queue)
        {
            if (!Queue.Value.TryDequeue(out var task)) return null;

            task.IsPooled = false;
            task.Reuse();
            return task;
        }
    }

    public static void Return(TTask task)
    {
        lock (Queue)
        {
            // A second return of the same task is ignored, as it would otherwise reach two takers.
            if (task.IsPooled || Queue.Value.Count >= Capacity) return;

            task.IsPooled = true;
            Queue.Value.Enqueue(task);
        }
    }
}
