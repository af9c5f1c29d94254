namespace CatnapInn.Engine;

/// <summary>The values that a shader draws with, by name: numbers, colours, vectors and textures.</summary>
public sealed class ShaderProperties
{
    public const string MainTextureName = "_MainTex";

    private readonly Dictionary<string, object> _values = [];

    /// <summary>The texture that is drawn; null once it has been destroyed.</summary>
    public Texture? MainTexture
    {
        get => Get<Texture?>(MainTextureName) is { IsDestroyed: false } texture ? texture : null;
        set => Set(MainTextureName, value);
    }

    /// <summary>The fallback answers for a value that is missing or of another type.</summary>
    public T Get<T>(string name, T fallback = default!) => _values.GetValueOrDefault(name) is T value ? value : fallback;

    /// <summary>Null removes the value.</summary>
    public void Set(string name, object? value)
    {
        if (value is null) _values.Remove(name);
        else _values[name] = value;
    }

    /// <summary>Takes over all the values of another set, and keeps those that it doesn't have.</summary>
    public void Merge(ShaderProperties other)
    {
        foreach (var (name, value) in other._values) _values[name] = value;
    }

    internal void Clear() => _values.Clear();
}
