namespace CatnapInn.Core;

/// <summary>A listener of the event bus. Some events come without a payload.</summary>
public delegate void CustomEventHandler(CustomEventArgs? args);

/// <summary>The payload of an event: whatever its sender puts in.</summary>
public class CustomEventArgs(params object[] args)
{
    public object[] args = args;
}

/// <summary>A payload of one flag.</summary>
public sealed class DefaultBoolEventArgs : CustomEventArgs
{
    public bool param;
}

/// <summary>A payload of up to five numbers.</summary>
public sealed class DefaultIntEventArgs : CustomEventArgs
{
    public int param1, param2, param3, param4, param5;
}

/// <summary>A payload of any amount of numbers.</summary>
public sealed class DefaultIntArrayEventArgs : CustomEventArgs
{
    public int[] param1 = [];
}

/// <summary>A payload of a number and an object.</summary>
public sealed class InteractionEventArgs : CustomEventArgs
{
    public int param1;
    public object? param2;
}
