using System.Collections;

namespace CatnapInn.Engine;

/// <summary>A routine that a behaviour has started, with the routines it is waiting for stacked on top.</summary>
public sealed class RoutineHandle
{
    private readonly Behaviour _owner;
    private readonly Stack<IEnumerator> _stack = new();
    private int _lastFrame = -1;
    private bool _isStopped;

    internal RoutineHandle(Behaviour owner, IEnumerator routine)
    {
        _owner = owner;
        _stack.Push(routine);
    }

    /// <summary>Whether the routine has ended, failed or been stopped.</summary>
    public bool IsDone => _isStopped || _stack.Count == 0 || _owner.IsDestroyed;

    internal bool IsDue => !IsDone && _owner.IsActive && _lastFrame != FrameTime.Count;

    internal void Stop() => _isStopped = true;

    /// <summary>Runs the <c>finally</c> blocks of a routine that was cut short.</summary>
    internal void Unwind()
    {
        while (_stack.TryPop(out var routine)) Guard.Run(routine as IDisposable, static each => each?.Dispose());
    }

    internal void Step()
    {
        _lastFrame = FrameTime.Count;
        try
        {
            RunToNextWait();
        }
        catch (Exception failure)
        {
            Stop();
            Log.Unhandled(failure);
        }
    }

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            var routine = _stack.Peek();
            if (!routine.MoveNext()) _stack.Pop();
            else if (routine.Current is IEnumerator inner) _stack.Push(inner);
            else return;
        }
    }
}
