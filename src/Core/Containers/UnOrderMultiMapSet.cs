namespace CatnapInn.Core;

/// <summary>A map from keys to sets. A key is present for as long as its set has elements.</summary>
public sealed class UnOrderMultiMapSet<T, K> where T : notnull
{
    private readonly Dictionary<T, HashSet<K>> _sets = [];

    /// <summary>The number of elements over all sets.</summary>
    public int Count => _sets.Values.Sum(set => set.Count);

    /// <summary>The key's own set, or a new empty one that is not stored.</summary>
    public HashSet<K> this[T t] => _sets.GetValueOrDefault(t) ?? [];

    public void Add(T t, K k) => (_sets[t] = this[t]).Add(k);

    public bool Remove(T t, K k)
    {
        if (!_sets.TryGetValue(t, out var set) || !set.Remove(k)) return false;

        if (set.Count == 0) _sets.Remove(t);
        return true;
    }

    public bool Contains(T t, K k) => _sets.TryGetValue(t, out var set) && set.Contains(k);

    public Dictionary<T, HashSet<K>> GetDictionary() => _sets;
}
