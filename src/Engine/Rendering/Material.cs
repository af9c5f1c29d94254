using System.Text.Json;

namespace CatnapInn.Engine;

/// <summary>
/// A shader with the values to draw with. A ".material" entry gives its numbers and colours:
/// <c>{ "shader": "Dissolve", "numbers": { "_EdgeWidth": 0.1 }, "colors": { "_EdgeColor": "#ff9a3c" } }</c>.
/// </summary>
public sealed class Material(Shader shader, string name = "") : EngineObject(name)
{
    public Shader Shader { get; } = shader;
    public ShaderProperties Properties { get; } = new();

    public static Material Decode(string name, string json)
    {
        var source = JsonSerializer.Deserialize<Source>(json, TemplateFields.Json) ?? new Source();
        var shader = Shader.Find(source.Shader) ?? throw new InvalidDataException($"There is no shader \"{source.Shader}\".");
        var material = new Material(shader, name);
        foreach (var (property, number) in source.Numbers ?? []) material.Properties.Set(property, number);
        foreach (var (property, color) in source.Colors ?? []) material.Properties.Set(property, color);
        return material;
    }

    public void Draw(SKCanvas canvas, SKRect box) => Shader.Draw(canvas, box, Properties);

    /// <summary>The instance starts with the same values, and changes them on its own.</summary>
    public override Material Instantiate()
    {
        var copy = new Material(Shader, CopyName);
        copy.Properties.Merge(Properties);
        return copy;
    }

    private sealed record Source(
        string Shader = "", Dictionary<string, float>? Numbers = null, Dictionary<string, SKColor>? Colors = null);
}
