namespace CatnapInn.Model;

/// <summary>An answer that the player can give in a story.</summary>
public sealed class StoryOptionConfig : ConfigRow
{
    public string name = "";
    public int type;
    public string effectDes = "";
    public int[] effectValues = [];
    public int openCondition;
    public string conditionDes = "";
    public int[] conditionValues = [];
    public int writeCondition;
    public string writeConditionDes = "";
    public int[] writeConditionValues = [];
}
