namespace CatnapInn.Model;

/// <summary>What follows from a met or broken rule.</summary>
public sealed class ConsequenceConfig : ConfigRow
{
    public int[] values = [];

    /// <summary>One of <see cref="ConsequenceKind"/>.</summary>
    public string scriptName = "";
}
