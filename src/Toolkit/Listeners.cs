namespace CatnapInn.Toolkit;

/// <summary>Calls the game's code so that one failing listener stops neither the others nor the toolkit.</summary>
internal static class Listeners
{
    public static void Call(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners)) Guard.Run(listener, static call => call());
    }

    public static void Call<T>(Action<T>? listeners, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners)) Guard.Run(argument, listener);
    }
}
