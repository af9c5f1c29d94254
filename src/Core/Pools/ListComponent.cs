namespace CatnapInn.Core;

/// <summary>A temporary list that comes from the <see cref="CObjectPool"/> and goes back there, empty, when disposed.</summary>
public abstract class PooledList<TSelf, T> : CObject where TSelf : PooledList<TSelf, T>
{
    private bool _isDispose;

    public List<T> List { get; } = [];

    public static TSelf Create()
    {
        var list = CObjectPool.Instance.Fetch<TSelf>();
        list._isDispose = false;
        return list;
    }

    public sealed override void Dispose()
    {
        if (_isDispose) return;

        _isDispose = true;
        Empty();
        CObjectPool.Instance.Recycle(this);
    }

    protected virtual void Empty() => List.Clear();
}

/// <summary>A pooled temporary list.</summary>
public sealed class ListComponent<T> : PooledList<ListComponent<T>, T>;

/// <summary>A pooled temporary list that disposes its elements with itself.</summary>
public sealed class ListComponentDisposeChildren<T> : PooledList<ListComponentDisposeChildren<T>, T> where T : IDisposable
{
    protected override void Empty()
    {
        foreach (var element in List) element.Dispose();
        base.Empty();
    }
}
