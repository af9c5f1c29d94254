namespace CatnapInn.Model;

/// <summary>Something that a guest may demand of the cats, or do to them.</summary>
public sealed class RuleConfig : ConfigRow
{
    /// <summary>One of <see cref="RuleType"/>.</summary>
    public int type;

    /// <summary>A guest avoids drawing two rules of one group.</summary>
    public int group;

    public string des = "";
    public int[] values = [];

    /// <summary>Above 0, the rule is drawn only while this cat lives at the inn.</summary>
    public int needCatID;

    public int weight;

    /// <summary>With 1, the rule is drawn only until the day in <see cref="unlockValues"/>, that day included.</summary>
    public int unlockType;

    public int[] unlockValues = [];

    /// <summary>One of <see cref="RuleColor"/>.</summary>
    public int color;

    public int reachConsequenceID;
    public int notreachConsequenceID;

    /// <summary>One of <see cref="RuleKind"/>.</summary>
    public string scriptName = "";
}

/// <summary>How the label of an inner rule is written.</summary>
public static class RuleColor
{
    public const int Neutral = 0;
    public const int Danger = 1;
    public const int Boon = 2;
}
