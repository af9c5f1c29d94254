namespace CatnapInn.Model;

/// <summary>An answer that the player can give in a story.</summary>
public sealed class StoryOptionConfig : ConfigRow
{
    public string name = "";

    /// <summary>One of <see cref="StoryOptionType"/>, or anything else for an option that only leads on.</summary>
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

/// <summary>What choosing an option sets off.</summary>
public static class StoryOptionType
{
    public const int SurfaceTutorial = 1;
    public const int InnerTutorial = 2;
    public const int GiveKey = 3;
}
