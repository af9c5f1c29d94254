namespace CatnapInn.Model;

/// <summary>A talent or an ailment of a cat.</summary>
public sealed class TagConfig : ConfigRow
{
    /// <summary>Stands in <see cref="des"/> for the cat's "he" or "she".</summary>
    public const string Pronoun = "[ta]";

    /// <summary>The <see cref="needSoder"/> of a tag that is shown as dormant while its cat sleeps.</summary>
    public const int NeedsAwake = 1;

    public string name = "";
    public int color;

    /// <summary>One of <see cref="TagShowType"/>.</summary>
    public int showType;

    public string des = "";
    public int[] values = [];

    /// <summary>One of <see cref="TagKind"/>.</summary>
    public string scriptName = "";

    /// <summary>How many days the tag lasts; 0 for ever.</summary>
    public int time;

    public string timeDes = "";

    /// <summary>Unless 0, the tag works only while its cat is awake.</summary>
    public int needSoder;

    public string icon = "";
    public int cardColor;
}

/// <summary>Where a tag is shown. A card's popup lists traits and conditions, the settlement all but the hidden.</summary>
public static class TagShowType
{
    public const int Trait = 1;
    public const int Condition = 3;
    public const int Hidden = 4;
}
