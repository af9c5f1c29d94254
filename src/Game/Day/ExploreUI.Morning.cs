namespace CatnapInn;

// The start of a day, which every change of the shop's day sets off.
public sealed partial class ExploreUI
{
    private const long FirstStoryDelayMs = 800;
    private const long RentWarningDelayMs = 500;

    private void NextDay(CustomEventArgs? args) => StartDay().Forget();

    private async CTask StartDay()
    {
        if (Morning.FailureEnding(shop) is { } ending)
        {
            EndingUI.Open(ending);
            return;
        }

        OpenNewRooms();
        Morning.RefillReplacements(shop);
        Morning.CountDownTags(shop);
        Morning.CleanUp(shop);
        var story = AdvancePlot();

        // A story keeps the rest waiting, but the counters and the replacements must not lag behind.
        UpdateCoin();
        GameEvents.Send(CustomEventType.RefreshRoom);
        if (story is { } storyID) await OpenMorningStory(storyID);
        RefreshAll();

        await Wait(RentWarningDelayMs);
        if (DayTable.For(shop.day.value).cost > 0) TooltipUI.Tell(currentIsBiao, "今日结束要交房租了！");
    }

    private void OpenNewRooms()
    {
        foreach (var room in Morning.OpenRooms(shop)) InBothWorlds(world => world.AddRoom(room, room.index));
    }

    /// <summary>The story that is due this morning, if any. From here on it counts as told.</summary>
    private int? AdvancePlot()
    {
        if (shop.day.value == 1) return StoryId.Opening;

        if (shop.markNo4 == PlotMark.Reached)
        {
            shop.markNo4 = PlotMark.Told;
            return StoryId.Apothecary;
        }

        if (shop.markProgressFull == PlotMark.Reached)
        {
            shop.markProgressFull = PlotMark.Told;
            InBothWorlds(world => world.ShowReviewButton());
            return StoryId.WayOut;
        }

        return null;
    }

    /// <summary>All stories but the opening are told inside. Completes when the story has opened, not when it is over.</summary>
    private async CTask OpenMorningStory(int storyID)
    {
        var isOpening = storyID == StoryId.Opening;
        if (!isOpening) SwitchWorld(isBiao: false);
        await Wait(isOpening ? FirstStoryDelayMs : WorldUI.SwitchMs);
        ShowDialogue(storyID, ConfigComponent.Instance.Require<StoryConfig>(storyID).IsBiao);
    }

    private void RefreshAll()
    {
        UpdateCoin();
        GameEvents.LooksChanged();
        _exploreLiUI.RefreshProgress();
    }
}
