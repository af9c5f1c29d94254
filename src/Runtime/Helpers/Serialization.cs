using System.Text.Json.Serialization;

namespace CatnapInn.Runtime;

/// <summary>Stores a list as a JSON object: <c>{ "target": [] }</c>.</summary>
public sealed class Serialization<T>(List<T> target)
{
    [JsonInclude] private readonly List<T> target = target;

    public List<T> ToList() => target;
}

/// <summary>Stores a map with any kind of key as two lists: <c>{ "keys": [], "values": [] }</c>.</summary>
public sealed class Serialization<TKey, TValue>(Dictionary<TKey, TValue> target) : IJsonOnSerializing, IJsonOnDeserialized
    where TKey : notnull
{
    [JsonInclude] private List<TKey> keys = [];
    [JsonInclude] private List<TValue> values = [];
    private Dictionary<TKey, TValue> target = target;

    [JsonConstructor]
    private Serialization() : this([]) { }

    public Dictionary<TKey, TValue> ToDictionary() => target;

    void IJsonOnSerializing.OnSerializing() => (keys, values) = ([.. target.Keys], [.. target.Values]);

    void IJsonOnDeserialized.OnDeserialized() => target = keys.Zip(values).ToDictionary();
}
