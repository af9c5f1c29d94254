namespace CatnapInn.ContentBuild;

/// <summary>The checks that look across files, once all are read.</summary>
public static class ContentChecks
{
    public static IReadOnlyList<Action<ContentSet>> All { get; } =
        [LayoutCheck.Run, AudioTableCheck.Run, NamedItemCheck.Run, GameTables];

    /// <summary>What the game's rules and screens demand of the tables.</summary>
    public static void GameTables(ContentSet content)
    {
        new ConstantCheck(content).Run();
        new TagCheck(content).Run();
        new CatCheck(content).Run();
        new ConsequenceCheck(content).Run();
        new RuleCheck(content).Run();
        new GuestCheck(content).Run();
        new DayCheck(content).Run();
        new StoryCheck(content).Run();
        new EndingCheck(content).Run();
        new CaptionCheck(content).Run();
        new TextCheck(content.Tables).Run();
    }
}
