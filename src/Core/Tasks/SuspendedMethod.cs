using System.Runtime.CompilerServices;

namespace CatnapInn.Core;

/// <summary>Holds an async method's state on the heap from its first suspension on.</summary>
internal sealed class SuspendedMethod<TState> where TState : IAsyncStateMachine
{
    private TState _state = default!;

    /// <summary>Gives the callback that runs the method's next step. <paramref name="resume"/> lies inside the state.</summary>
    public static Action Keep(ref TState state, ref Action? resume)
    {
        if (resume is not null) return resume;

        // In Release the state is a struct, so the callback must be in it before it is copied.
        var method = new SuspendedMethod<TState>();
        resume = method.Resume;
        method._state = state;
        return resume;
    }

    private void Resume() => _state.MoveNext();
}
