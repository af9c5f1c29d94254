using System.Text.Json.Serialization;

namespace CatnapInn.Model;

/// <summary>One scene of a story.</summary>
public sealed class StoryConfig : ConfigRow
{
    /// <summary>Divides <see cref="des"/> into pages.</summary>
    public const string PageBreak = "[pageturn]";

    public string icon = "";
    public string title = "";
    public string des = "";
    public int[] options = [];
    public int[] nextIDs = [];

    /// <summary>0 for the surface world, 1 for the inner one.</summary>
    public int storyWorld;

    [JsonIgnore]
    public bool IsBiao => storyWorld == 0;
}
