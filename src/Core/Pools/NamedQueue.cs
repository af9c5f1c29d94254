namespace CatnapInn.Core;

/// <summary>The idle objects of one kind in a pool, oldest first. Disposing the queue does away with them.</summary>
public abstract class NamedQueue<T>(string typeName) : CObject
{
    public string TypeName => typeName;

    public Queue<T> Queue { get; } = new();

    public int Count => Queue.Count;

    public void Enqueue(T item) => Queue.Enqueue(item);

    public T Dequeue() => Queue.Dequeue();

    public T Peek() => Queue.Peek();

    public sealed override void Dispose()
    {
        while (Queue.TryDequeue(out var item)) Discard(item);
    }

    protected abstract void Discard(T item);
}

/// <summary>The idle framework objects of one class.</summary>
public sealed class ComponentQueue(string typeName) : NamedQueue<CObject>(typeName)
{
    protected override void Discard(CObject item) => item.Dispose();
}
