using System.Collections;

namespace CatnapInn.Core;

/// <summary>A one-to-many map. A key is present for as long as its list has elements; duplicates stay, in order.</summary>
public abstract class ListMap<T, K>(IDictionary<T, List<K>> table) : IEnumerable<KeyValuePair<T, List<K>>>
{
    /// <summary>The number of keys.</summary>
    public int Count => table.Count;

    public ICollection<T> Keys => table.Keys;

    public void Add(T t, K k)
    {
        if (Find(t) is { } list) list.Add(k);
        else table[t] = [k];
    }

    public bool Remove(T t, K k)
    {
        if (Find(t) is not { } list || !list.Remove(k)) return false;

        if (list.Count == 0) table.Remove(t);
        return true;
    }

    /// <summary>Removes a key with its whole list.</summary>
    public bool Remove(T t) => table.Remove(t);

    public void Clear() => table.Clear();

    public K[] GetAll(T t) => Find(t)?.ToArray() ?? [];

    public K? GetOne(T t) => Find(t) is [var first, ..] ? first : default;

    public bool Contains(T t, K k) => Find(t)?.Contains(k) ?? false;

    public bool ContainsKey(T t) => table.ContainsKey(t);

    public IEnumerator<KeyValuePair<T, List<K>>> GetEnumerator() => table.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected List<K>? Find(T t) => table.TryGetValue(t, out var list) ? list : null;
}

/// <summary>A one-to-many map whose keys ascend.</summary>
public sealed class MultiMap<T, K>() : ListMap<T, K>(new SortedDictionary<T, List<K>>()) where T : notnull
{
    private readonly List<K> Empty = [];

    /// <summary>The key's own list. All absent keys share one empty list, which must not be added to.</summary>
    public List<K> this[T t] => Find(t) ?? Empty;
}

/// <summary>A one-to-many map whose keys have no order.</summary>
public sealed class UnOrderMultiMap<T, K>() : ListMap<T, K>(new Dictionary<T, List<K>>()) where T : notnull
{
    public List<K>? this[T t] => Find(t);
}
