using System.Collections.Concurrent;

namespace CatnapInn.Engine;

/// <summary>Brings continuations back to the main thread, and with them the failures of <c>async void</c> methods.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what has been posted so far. What that posts in turn waits for the next call.</summary>
    public void RunPosted()
    {
        for (var due = _posted.Count; due > 0 && _posted.TryDequeue(out var work); due--)
            Guard.Run(work, static work => work.Callback(work.State));
    }
}
