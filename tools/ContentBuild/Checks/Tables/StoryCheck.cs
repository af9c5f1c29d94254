/*
 * Checks scenes one by one in CheckRow, then walks whole stories in CheckTable, from the plot's
 * starting scenes and from each cat's own story. Tellings unfolds a story into its possible paths,
 * each a list of steps that pair a scene with the option chosen there. CheckStory then counts
 * options along those paths to see where the key and the tutorials turn up, and holds the plot to
 * its world.
 */
namespace CatnapInn.ContentBuild;

/// <summary>Every story comes to an end and fits its panel; the plot teaches the game and gives the key exactly once.</summary>
public sealed class StoryCheck(ContentSet content) : TableCheck<StoryConfig>(content)
{
    private const int Surface = 0;
    private const int Inner = 1;
    private const int MostOptions = 3;

    /// <summary>In place of a next id, for an option that closes the panel.</summary>
    private const int TheEnd = 0;

    /// <summary>
    /// The keys serve twice, as the rows that must exist and as the stories to walk; the values say
    /// in which world all scenes of the story are set.
    /// </summary>
    private static readonly Dictionary<int, int> PlotWorlds = new()
    {
        [StoryId.Opening] = Surface,
        [StoryId.Apothecary] = Inner,
        [StoryId.WayOut] = Inner,
        [StoryId.ReviewBiao] = Surface,
        [StoryId.ReviewLi] = Inner,
    };

    protected override IEnumerable<int> RequiredIds => PlotWorlds.Keys;

    protected override void CheckRow(StoryConfig scene)
    {
        if (scene.icon != "") DemandPictures(scene, Packages.Items, scene.icon);
        DemandRows<StoryOptionConfig>(scene, scene.options);
        // The end marker is filtered out first, or DemandRows would look for a scene with that id.
        DemandRows<StoryConfig>(scene, scene.nextIDs.Where(id => id != TheEnd));
        Demand(scene, scene.storyWorld is Surface or Inner, $"storyWorld must be {Surface} or {Inner}.");
        Demand(scene, scene.options.Length <= MostOptions, $"the panel holds at most {MostOptions} options.");
        // Three options need three ids, and a scene without options needs one. An empty list is
        // allowed and ends the story whatever is chosen.
        Demand(scene, scene.nextIDs is [] || scene.nextIDs.Length == Math.Max(scene.options.Length, 1),
            $"nextIDs must name one scene for each option; {TheEnd} ends the story.");
    }

    protected override void CheckTable() =>
        Find<StoryConfig>(PlotWorlds.Keys.Union(All<CatConfig>().Select(cat => cat.storyID))).ForEach(CheckStory);

    private void CheckStory(StoryConfig start)
    {
        // Tellings is lazy and reports loops while it is read, so the list keeps a loop from being
        // reported again by each later query.
        var tellings = Tellings(start, []).ToList();
        var keys = start.ID == StoryId.WayOut ? 1 : 0;
        Demand(start, tellings.TrueForAll(telling => Count(telling, StoryOptionType.GiveKey) == keys),
            keys == 0 ? $"only story {StoryId.WayOut} may give the key." : "every branch must give the key exactly once.");

        if (TutorialOf(start) is { } tutorial)
            Demand(start, tellings.Exists(telling => Count(telling, tutorial) > 0), $"it must offer tutorial {tutorial}.");
        // A cat's own story that is not part of the plot may be told in either world.
        if (!PlotWorlds.TryGetValue(start.ID, out var world)) return;

        foreach (var (scene, _) in tellings.SelectMany(steps => steps))
            Demand(scene, scene.storyWorld == world, $"story {start.ID} is told in world {world}.");
    }

    /// <summary>Every way through a story from this scene on.</summary>
    private IEnumerable<Step[]> Tellings(StoryConfig? scene, Step[] told)
    {
        if (scene is null) return [told];
        if (told.Any(step => step.Scene == scene))
        {
            Report(scene, "the story comes back to this scene.");
            return [];
        }

        // A scene without options still has one branch, whose answer is null. With two options and
        // nextIDs [0, 7], the first branch ends after this step and the second goes on with scene
        // 7. Past the end of the list the id defaults to 0, which ends the telling too.
        return Enumerable.Range(0, Math.Max(scene.options.Length, 1)).SelectMany(branch => Tellings(
            Find<StoryConfig>(scene.nextIDs.ElementAtOrDefault(branch)),
            [.. told, new Step(scene, Find<StoryOptionConfig>(scene.options.ElementAtOrDefault(branch)))]));
    }

    private static int Count(Step[] telling, int optionType) => telling.Count(step => step.Answer?.type == optionType);

    private static int? TutorialOf(StoryConfig start) => start.ID switch
    {
        StoryId.Opening => StoryOptionType.SurfaceTutorial,
        StoryId.Apothecary => StoryOptionType.InnerTutorial,
        _ => null,
    };

    private sealed record Step(StoryConfig Scene, StoryOptionConfig? Answer);
}
