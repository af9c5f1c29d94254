namespace CatnapInn.Core;

/// <summary>A one-to-one map that can be searched by key and by value.</summary>
public sealed class DoubleMap<K, V>(int capacity = 0) where K : notnull where V : notnull
{
    private readonly Dictionary<K, V> kv = new(capacity);
    private readonly Dictionary<V, K> vk = new(capacity);

    public List<K> Keys => [.. kv.Keys];

    public List<V> Values => [.. vk.Keys];

    /// <summary>Adds the pair, unless the value is null or either half is already present.</summary>
    public void Add(K key, V? value)
    {
        if (value is null || kv.ContainsKey(key) || vk.ContainsKey(value)) return;

        kv.Add(key, value);
        vk.Add(value, key);
    }

    public V? GetValueByKey(K key) => kv.GetValueOrDefault(key);

    public K? GetKeyByValue(V? value) => value is null ? default : vk.GetValueOrDefault(value);

    public void RemoveByKey(K key)
    {
        if (kv.Remove(key, out var value)) vk.Remove(value);
    }

    public void RemoveByValue(V? value)
    {
        if (value is not null && vk.Remove(value, out var key)) kv.Remove(key);
    }

    public bool ContainsKey(K key) => kv.ContainsKey(key);

    public bool ContainsValue(V? value) => value is not null && vk.ContainsKey(value);

    /// <summary>Whether both are present, not necessarily paired with each other.</summary>
    public bool Contains(K key, V? value) => ContainsKey(key) && ContainsValue(value);

    public void ForEach(Action<K, V>? action)
    {
        foreach (var (key, value) in kv) action?.Invoke(key, value);
    }

    public void Clear()
    {
        kv.Clear();
        vk.Clear();
    }
}
