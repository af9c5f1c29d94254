/*
 * Keeps one queue of idle objects per runtime class; Fetch takes the oldest or constructs a new
 * one, and Recycle appends. Callers must reset an object themselves and recycle it once, since a
 * second Recycle would hand the same object to two users.
 */
namespace CatnapInn.Core;

/// <summary>The process-wide pool of framework objects, by exact class. It neither resets nor limits what it holds.</summary>
public sealed class CObjectPool : CObject
{
    private static readonly ProcessWide<CObjectPool> _instance = new(() => new CObjectPool());

    private readonly Dictionary<Type, ComponentQueue> _dictionary = [];

    public static CObjectPool Instance => _instance.Value;

    public CObject Fetch(Type type) =>
        _dictionary.GetValueOrDefault(type) is { Count: > 0 } queue
            ? queue.Dequeue()
            : (CObject)Activator.CreateInstance(type, nonPublic: true)!;

    public T Fetch<T>() where T : CObject => (T)Fetch(typeof(T));

    public void Recycle(CObject obj)
    {
        var type = obj.GetType();
        if (!_dictionary.TryGetValue(type, out var queue)) _dictionary[type] = queue = new ComponentQueue(type.Name);
        queue.Enqueue(obj);
    }

    public void Clear()
    {
        // Looping over a copy lets a disposed item recycle itself, which may add a queue to the
        // dictionary.
        foreach (var queue in _dictionary.Values.ToArray()) queue.Dispose();
        _dictionary.Clear();
    }

    public override void Dispose()
    {
        Clear();
        _instance.Forget();
    }
}
