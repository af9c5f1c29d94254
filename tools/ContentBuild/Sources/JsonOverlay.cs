namespace CatnapInn.ContentBuild;

/// <summary>For sources that give only what differs from another: a variation on a score, the translation of a row.</summary>
public static class JsonOverlay
{
    /// <summary>A copy with the changes laid over it. Objects are merged key by key; any other value is replaced.</summary>
    public static JsonObject OverlaidWith(this JsonObject original, JsonObject changes)
    {
        var result = original.DeepClone().AsObject();
        foreach (var (key, change) in changes)
        {
            result[key] = (result[key], change) is (JsonObject under, JsonObject over)
                ? under.OverlaidWith(over)
                : change?.DeepClone();
        }
        return result;
    }
}
