namespace CatnapInn.Core;

/// <summary>A plain first-in, first-out pool of one class.</summary>
public sealed class Pool<T> where T : new()
{
    private readonly Queue<T> _pool = new();

    public T Fetch() => _pool.TryDequeue(out var item) ? item : new T();

    public void Recycle(T item) => _pool.Enqueue(item);

    public void Clear() => _pool.Clear();
}
