using System.Text.Json.Serialization;

namespace CatnapInn.Runtime;

/// <summary>An engine object under a key.</summary>
public sealed class ReferenceCollectorData
{
    public string key = "";
    public EngineObject? target;
    public bool isAssetBundle;
}

/// <summary>An engine object in a list, without a key.</summary>
public sealed class ReferenceListCollectorData
{
    public EngineObject? target;
}

/// <summary>Orders entries by key, ordinally.</summary>
public sealed class ReferenceCollectorDataComparer : IComparer<ReferenceCollectorData>
{
    public int Compare(ReferenceCollectorData? x, ReferenceCollectorData? y) => string.CompareOrdinal(x?.key, y?.key);
}

/// <summary>Lets code reach the objects that a template lists, by key. The first entry of a key wins.</summary>
public sealed class ReferenceCollector : Behaviour, IJsonOnDeserialized
{
    public List<ReferenceCollectorData> data = [];
    public bool isAssetBundle = true;

    private readonly Dictionary<string, EngineObject?> dict = [];

    public EngineObject? GetObject(string key) => dict.GetValueOrDefault(key);

    /// <summary>Null for an unknown key, and for an object of another type.</summary>
    public T? Get<T>(string key) where T : class => GetObject(key) as T;

    public void OnDeserialized()
    {
        dict.Clear();
        foreach (var entry in data) dict.TryAdd(entry.key, entry.target);
    }
}
