namespace CatnapInn.Engine;

/// <summary>The one place where process-wide state is forgotten, so that a process can start a fresh game.</summary>
public static class ProcessState
{
    private static readonly List<Action> Resets = [];

    public static void OnReset(Action reset)
    {
        lock (Resets) Resets.Add(reset);
    }

    public static void Reset()
    {
        Action[] resets;
        lock (Resets) resets = [.. Resets];
        foreach (var reset in resets) reset();
    }
}

/// <summary>
/// A static value that is made on first use and forgotten by <see cref="ProcessState.Reset"/>.
/// Without a factory it starts as the type's default.
/// </summary>
public sealed class ProcessWide<T>
{
    private readonly Func<T>? _create;
    private T _value = default!;
    private bool _exists;

    public ProcessWide(Func<T>? create = null)
    {
        _create = create;
        ProcessState.OnReset(Forget);
    }

    public T Value
    {
        get
        {
            if (!_exists && _create is not null) Value = _create();
            return _value;
        }
        set => (_value, _exists) = (value, true);
    }

    public void Forget() => (_value, _exists) = (default!, false);
}
