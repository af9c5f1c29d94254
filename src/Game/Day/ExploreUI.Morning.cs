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
            await EndingUI.Open<EndingFailureUI>(ending);
            return;
        }

        OpenNewRooms();
        Morning.RefillReplacements(shop);
        Morning.CountDownTags(shop);
        Morning.CleanUp(shop);

        // A story keeps the rest waiting, but the date and the replacements must not lag behind.
        UpdateCoin();
        GameEvents.Send(CustomEventType.RefreshRoom);
        await TellStoryOfTheDay();
        RefreshAll();

        await Wait(RentWarningDelayMs);
        if (DayTable.For(shop.day.value).cost > 0) TooltipUI.Tell(currentIsBiao, "今日结束要交房租了！");
    }

    private void OpenNewRooms()
    {
        foreach (var room in Morning.OpenRooms(shop)) InBothWorlds(world => world.AddRoom(room, room.index));
    }

    /// <summary>Completes when the story has opened, not when it has been told.</summary>
    private async CTask TellStoryOfTheDay()
    {
        if (shop.day.value == 1)
        {
            await Wait(FirstStoryDelayMs);
            ShowStory(StoryId.Opening);
        }
        else if (shop.markNo4 == PlotMark.Reached)
        {
            shop.markNo4 = PlotMark.Told;
            UpdateCoin();
            await ShowStoryInside(StoryId.Apothecary);
        }
        else if (shop.markProgressFull == PlotMark.Reached)
        {
            shop.markProgressFull = PlotMark.Told;
            InBothWorlds(world => world.ShowReviewButton());
            await ShowStoryInside(StoryId.WayOut);
        }
    }

    private async CTask ShowStoryInside(int storyID)
    {
        _exploreBiaoUI.SwitchToLi();
        await Wait(WorldUI.SwitchMs);
        ShowStory(storyID);
    }

    private void ShowStory(int storyID) =>
        ShowDialogue(storyID, ConfigComponent.Instance.Require<StoryConfig>(storyID).IsBiao);

    private void RefreshAll()
    {
        UpdateCoin();
        GameEvents.LooksChanged();
        _exploreLiUI.RefreshProgress();
    }
}
