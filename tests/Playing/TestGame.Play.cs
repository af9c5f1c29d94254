namespace CatnapInn.Playing;

// What the player does.
public sealed partial class TestGame
{
    private const int MorningMs = 1400;
    private const int ReadingMs = 1400;
    private const int SettleDownMs = 350;
    private const float LiftOutOfRow = 24;

    /// <summary>Clicks where the view can be reached, and fails when something covers it.</summary>
    public void Click(View view) => Host.Click(Reach(view));

    public void DoubleClick(View view) => DoubleClick(Reach(view));

    /// <summary>The second click lands on whatever lies at the point by then.</summary>
    public void DoubleClick(Vector2 point, int gapMs = 0)
    {
        Host.Click(point);
        Host.Wait(gapMs);
        Host.Click(point);
    }

    /// <summary>From the menu to a day that is ready to be played.</summary>
    public void PlayToMorning()
    {
        StartRun();
        GetThroughMorning();
    }

    public void StartRun()
    {
        Click(Menu.n0);
        Host.Until(() => IsInRun && Screen<MainUI>() is null);
    }

    /// <summary>Waits for whatever a day opens with, a story, a tutorial or the rent warning, and clicks it all away.</summary>
    public void GetThroughMorning()
    {
        Host.Wait(MorningMs);
        ClearTheScreen();
    }

    /// <summary>Clicks through dialogs, tutorials and stories, taking the first option of each, until none is left.</summary>
    public void ClearTheScreen() => Host.Until(() => Ending is not null || !Advance());

    /// <summary>Waits until a story has slid in and takes taps.</summary>
    public void WaitForDialogue() => Host.Until(() => Dialogue is { TakesInput: true });

    /// <summary>Answers the confirm dialog and waits until it has gone.</summary>
    public void Answer(bool confirm)
    {
        var dialog = Dialog ?? throw new InvalidOperationException("No dialog is showing.");
        var buttons = (ITooltipLayout)dialog.mainView;
        Click(confirm ? buttons.n6 : buttons.n2);
        Host.Until(() => dialog.IsDisposed);
    }

    /// <summary>Drags a cat's card to a place in a row, by default the last. The other cards keep their order.</summary>
    public void Drag(Cat cat, CardAreaUI to, int? place = null)
    {
        Lift(cat);
        Carry(cat, to, place);
        Drop();
    }

    /// <summary>Takes the lifted card to a place in a row. When the row refuses it, it only hovers there.</summary>
    public void Carry(Cat cat, CardAreaUI to, int? place = null)
    {
        var row = to.cardSlotUI;
        var card = Card(cat);
        if (AreaOf(cat) != to) Host.MoveTo(EntryTo(row, place));
        if (AreaOf(cat) != to || !card.isDragging) return;

        var target = Math.Min(place ?? int.MaxValue, row.Cards.Count - 1);
        while (card.ParentIndex() != target) PassNeighbour(card, row, Math.Sign(target - card.ParentIndex()));
    }

    public void Drop()
    {
        Host.Release();
        Host.Wait(SettleDownMs);
    }

    /// <summary>Presses a cat's card and moves just far enough for the drag to start.</summary>
    public void Lift(Cat cat)
    {
        Host.Press(Reach(ScrollTo(Card(cat).mainView)));
        Host.Glide(Host.Pointer - new Vector2(0, LiftOutOfRow), frames: 2);
    }

    public ICardTipsLayout OpenPopup(Cat cat)
    {
        Click(ScrollTo(Card(cat).mainView));
        return Popup ?? throw new InvalidOperationException("The card's popup did not open.");
    }

    /// <summary>Awakens a cat and reads its story.</summary>
    public void Awaken(Cat cat)
    {
        Click(OpenPopup(cat).n15);
        Host.Wait(SettleDownMs);
        ClearTheScreen();
    }

    /// <summary>Has a cat that can disguise itself pass for another.</summary>
    public void Disguise(Cat actor, Cat model)
    {
        Click(OpenPopup(actor).n18);
        Host.Wait(SettleDownMs);
        var picker = Picker!;
        var list = ((IDisguiseLayout)picker.mainView).n2;
        var item = list.Children.Cast<IDisguiseItemLayout>().First(item => item.n2.Text == model.config.name);
        Click(item.n3);
        Host.Until(() => picker.IsDisposed);
    }

    /// <summary>Taps the shop's stack, and puts the new cat's presentation away. Null when the coins were not enough.</summary>
    public Cat? Buy()
    {
        Click(ScrollTo(StoreButton));
        if (Screen<FindNewCatUI>() is not { } presentation) return null;
        Click(((UI_FindNewCat)presentation.mainView).bg);
        Host.Until(() => presentation.IsDisposed);
        Host.Wait(SettleDownMs);
        return Shop.hall[^1];
    }

    public void ReplaceGuest(GuestRoomUI room)
    {
        Click(((IGuestRoomLayout)room.mainView).n5);
        Answer(confirm: true);
    }

    public void SwitchWorld()
    {
        Click(Hud.n3);
        Host.Until(() => !Day.IsSwitchingWorld);
    }

    /// <summary>Ends the day, empty rooms or not, and waits for the settlement screen or the ending.</summary>
    public void Settle()
    {
        Click(SettleButton);
        if (Dialog is not null) Answer(confirm: true);
        Host.Until(() => Screen<SettlementUI>() is not null || Ending is not null);
    }

    /// <summary>Reads the settlement and goes on to the next day.</summary>
    public void Continue()
    {
        Host.Wait(ReadingMs);
        Click(Account.n3);
    }

    /// <summary>From this day to the next one, ready to be played, or to an ending.</summary>
    public void EndDay()
    {
        Settle();
        if (Ending is not null) return;
        Continue();
        GetThroughMorning();
    }

    /// <summary>Back to the main menu: from an ending by a touch, else through the settings.</summary>
    public void GoHome()
    {
        if (Ending is { } ending)
        {
            Host.Wait(ReadingMs);
            Click(((IEndingLayout)ending.mainView).bg);
        }
        else
        {
            Click(Hud.n12);
            Host.Wait(SettleDownMs);
            Click(Settings!.n9);
        }

        Host.Until(() => IsAtMenu);
        Host.Wait(SettleDownMs);
    }

    /// <summary>One step through whatever covers the day. False when nothing does.</summary>
    private bool Advance()
    {
        if (Dialog is not null) Answer(confirm: true);
        else if (Screen<GuideUI>() is { } guide) Host.Click(CentreOf(guide.mainView));
        else if (Dialogue is { TakesInput: true } dialogue) Read(dialogue);
        else return Day.IsSwitchingWorld || Dialogue is not null || Day.World(!Day.currentIsBiao).dialogueUI is not null;
        return true;
    }

    private void Read(DialogueUI dialogue) =>
        Click(dialogue.Options is [var first, ..] ? first.mainView : ((IDialogueLayout)dialogue.mainView).n6.Parent!);

    /// <summary>On a card if possible: through the gap between two, a card comes in last and then ousts one of them.</summary>
    private static Vector2 EntryTo(CardSlotUI row, int? place) =>
        row.Cards.OrderBy(card => Math.Abs(card.ParentIndex() - (place ?? row.Cards.Count)))
            .Select(card => PointOn(card.mainView)).FirstOrDefault(point => point is not null)
        ?? Reach(row.invisibleList);

    private void PassNeighbour(CardInvisibleUI card, CardSlotUI row, int direction)
    {
        var next = card.ParentIndex() + direction;
        Host.MoveTo(Host.Pointer + new Vector2(row.Cards[next].ScreenX - card.ScreenX + direction, 0));
        Host.Until(() => card.ParentIndex() == next);
    }

    /// <summary>Turns the wheel over the hall until a view of the hall is on the screen.</summary>
    private View ScrollTo(View view)
    {
        const float Edge = 40;
        var hall = Hall.cardSlotUI.invisibleList;
        while (IsWithin(view, Hall.mainView) && CentreOf(view).X is var x and (< Edge or > App.StageWidth - Edge))
        {
            var before = hall.ContentOffset;
            Host.Wheel(Reach(hall), x < Edge ? 1 : -1);
            Host.Wait(SettleDownMs);
            if (hall.ContentOffset == before) break;
        }

        return view;
    }

    private static Vector2 Reach(View view) =>
        PointOn(view)
        ?? throw new InvalidOperationException($"{view} can't be touched: {Stage.HitTest(CentreOf(view))} is in the way.");
}
