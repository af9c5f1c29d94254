namespace CatnapInn.Model;

/// <summary>The tag rows that the game hands out by itself.</summary>
public static class TagId
{
    public const int Awake = 1;
    public const int Ill = 2;
    public const int Dying = 3;
    public const int Tired = 4;
    public const int Key = 100;
}

/// <summary>The cat rows that the plot depends on.</summary>
public static class CatId
{
    public const int Apothecary = 4;
}

/// <summary>The consequence rows that price the surface rules.</summary>
public static class ConsequenceId
{
    /// <summary>The percentage of its earnings that a room keeps when a dangerous rule is broken.</summary>
    public const int DangerousRuleBroken = 1;

    /// <summary>The tip for each ordinary rule that is met.</summary>
    public const int OrdinaryRuleMet = 2;
}

/// <summary>The first scenes of the plot's stories.</summary>
public static class StoryId
{
    public const int Opening = 101;
    public const int Apothecary = 201;
    public const int WayOut = 301;
    public const int ReviewBiao = 401;
    public const int ReviewLi = 402;
}

/// <summary>The rows of the ways a run can end.</summary>
public static class EndingId
{
    public const int Bankrupt = 1;
    public const int TooManyLost = 2;
    public const int ApothecaryLost = 3;
    public const int Escape = 5;
}
