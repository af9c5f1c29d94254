namespace CatnapInn.Engine;

/// <summary>A text file from a bundle, such as a table or a layout.</summary>
public sealed class TextAsset(string name, string text) : EngineObject(name)
{
    public string Text { get; } = text;
}
