namespace CatnapInn.Model;

/// <summary>A title picture for a story. The table is loaded, but no screen shows it.</summary>
public sealed class StoryStartConfig : ConfigRow
{
    public string icon = "";
}
