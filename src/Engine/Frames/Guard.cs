namespace CatnapInn.Engine;

/// <summary>Calls game code so that one failure is logged and the rest of the frame still runs.</summary>
public static class Guard
{
    /// <summary>The state is passed along so that callers need no closure: this runs many times a frame.</summary>
    public static void Run<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception failure)
        {
            Log.Unhandled(failure);
        }
    }
}
