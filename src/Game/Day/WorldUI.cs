/*
 * Builds and drives one side of the inn, with IsBiao choosing which variant of each child view is
 * created. InitUI adds the hall, then the lounge, then the rooms, since each room takes its place
 * from the view below it. Card operations go through Areas, which leaves it to the areas to tell
 * whether a slot or cat is theirs. Both ways to the other world, the world button and a dialogue's
 * event, end in LeaveThrough, which plays the mask and then sends SwitchWorld. Open dialogues are
 * kept in a list whose last entry is the current one.
 */
namespace CatnapInn;

/// <summary>One world's view of the inn: its counters and buttons, its hall, lounge and guest rooms, and its dialogues.</summary>
public abstract class WorldUI : UIComponent
{
    public const long SwitchMs = 500;
    public const long TopMaskMs = 3000;

    private const float Margin = 24;
    private const float LoungeLift = 5;
    private const float GapAboveLounge = 35;
    private const float GapBetweenRooms = 5;
    private const float OffScreenX = -1000;
    private const float RoomSlideSeconds = 0.5f;
    private const long RoomStaggerMs = 200;
    private const float OpenMaskScale = 500;

    // Areas come to the front as cards enter them; these two must stay above all the same.
    private const int DialogueOrder = 1;
    private const int TopMaskOrder = 2;

    private readonly List<DialogueUI> _dialogues = [];
    private IExploreWorldLayout _uiExplore = null!;
    /// <summary>
    /// The timer that will lift the top mask. There is one at a time: ShowTopMask disposes the old
    /// one before it starts another.
    /// </summary>
    private TimerEntity? _timerEntity;

    public BottomAreaInExploreUI bottomAreaInExploreUI { get; private set; } = null!;

    public CrushRoomUI crushRoomUI { get; private set; } = null!;

    public List<GuestRoomUI> guestRoomUIs { get; } = [];

    /// <summary>In the order of <see cref="Shop.Rows"/>.</summary>
    public IEnumerable<CardAreaUI> Areas => [bottomAreaInExploreUI, crushRoomUI, .. guestRoomUIs];

    /// <summary>The uppermost of the open dialogues.</summary>
    public DialogueUI? dialogueUI => _dialogues.LastOrDefault();

    /// <summary>
    /// True for the surface view, false for the inner one.
    /// </summary>
    protected abstract bool IsBiao { get; }

    protected abstract View MedicineIcon { get; }

    protected static ExploreUI Day => ExploreUI.Instance;

    /// <summary>
    /// Serves both as the button that ends the day and as the mark that the lounge is lined up
    /// with.
    /// </summary>
    private View SettleBox => _uiExplore.n7.Self;

    /// <summary>
    /// The areas are asked in order, and the first whose verdict owns the row decides, whatever its
    /// answer. NotMine comes back when no area owns the slot.
    /// </summary>
    public DropVerdict IsCanInsertCard(UI_CardSlot targetUiCardSlot, CardInvisibleUI cardInvisibleUI) =>
        Areas.Select(area => area.IsCanInsertCard(targetUiCardSlot, cardInvisibleUI))
            .FirstOrDefault(verdict => verdict.OwnsRow, DropVerdict.NotMine);

    /// <summary>
    /// The roomIndex counts for guest rooms alone. If no view has that room, or the slot type is
    /// another one, nothing is added and no error is raised.
    /// </summary>
    public void AddCat(CardInvisibleUI cardInvisibleUI, CardSlotType cardSlotType, int index, int roomIndex)
    {
        CardAreaUI? area = cardSlotType switch
        {
            CardSlotType.Bottom => bottomAreaInExploreUI,
            CardSlotType.Bedroom => crushRoomUI,
            CardSlotType.GuestRoom => guestRoomUIs.Find(view => view.room.index == roomIndex),
            _ => null,
        };
        area?.AddCat(cardInvisibleUI, index);
    }

    /// <summary>
    /// The search is lazy: it ends at the first area that hands back a card, and later areas aren't
    /// asked. Null means that no area had the cat.
    /// </summary>
    public CardInvisibleUI? RemoveCard(Cat cat, bool isDestroy) =>
        Areas.Select(area => area.RemoveCard(cat, isDestroy)).FirstOrDefault(card => card is not null);

    /// <summary>
    /// Unlike RemoveCard, this tells every area and doesn't stop at the first that reacts.
    /// </summary>
    public void Swap(CardInvisibleUI cardInvisibleUI, int index, bool isSync)
    {
        foreach (var area in Areas) area.Swap(cardInvisibleUI, index, isSync);
    }

    public void AddHallCat(Cat cat) => bottomAreaInExploreUI.AddCard(cat);

    /// <summary>
    /// Returns before the room is on screen: its view joins guestRoomUIs only once it has been
    /// created.
    /// </summary>
    public void AddRoom(Room room, int index) => SlideRoomIn(room, index).Forget();

    /// <summary>Slides the rooms off the screen, or back, one after another.</summary>
    public void RoomMoveToLeft(bool back) => SlideRooms(back).Forget();

    public void MoveToHall()
    {
        crushRoomUI.MoveToHall();
        foreach (var view in guestRoomUIs) view.MoveToHall();
    }

    public void RefreshGuest()
    {
        foreach (var view in guestRoomUIs) view.RefreshGuest();
    }

    public void ShowDialogue(int storyConfigID) => OpenDialogue(storyConfigID).Forget();

    public void ShowReviewButton() => _uiExplore.n18.Visible = true;

    public void RefreshCoin()
    {
        var (shop, day) = (Day.shop, Day.shop.day.value);
        _uiExplore.n4.n1.Text = Invariant($"{shop.coin.value}");
        _uiExplore.n4.n2.Text = RentNotice(day);
        _uiExplore.n7.n1.Text = Invariant($"第{day}天");
        _uiExplore.n15.Text = Invariant($"{shop.wakeUpMedicine.value}");
        _uiExplore.n3.Visible = MedicineIcon.Visible = _uiExplore.n15.Visible = shop.KnowsInnerWorld;
    }

    /// <summary>Blocks all input to this view, for three seconds at most.</summary>
    public void ShowTopMask()
    {
        _uiExplore.topMask.Visible = true;
        _uiExplore.topMask.SortOrder = TopMaskOrder;
        // Without this, the timer of an earlier call would lift the mask before the new three
        // seconds are over.
        _timerEntity?.Dispose();
        _timerEntity = AddTimer(TopMaskMs, HideTopMask);
    }

    public void HideTopMask()
    {
        _uiExplore.topMask.Visible = false;
        _timerEntity?.Dispose();
    }

    /// <summary>
    /// Brings back the world button that Leave hides, without asking KnowsInnerWorld as RefreshCoin
    /// does.
    /// </summary>
    public void ShowOnTop() => _uiExplore.n3.Visible = true;

    public void ResetMask()
    {
        var mask = _uiExplore.n10;
        // A tween still running would go on changing the scale after it is set back below.
        mask.StopTweens();
        mask.Visible = false;
        mask.Scale = Vector2.One;
        mask.Position = _uiExplore.n3.Position;
    }

    /// <summary>Opens a growing round hole in this view, through which the other world shows.</summary>
    public async CTask PlayMask(Vector2 xy)
    {
        ResetMask();
        var mask = _uiExplore.n10;
        mask.Position = xy;
        mask.Visible = true;
        // The scale grows from 1 to 500 in 500 / 1000 = 0.5 seconds, just as long as the wait
        // below. The hole stays open afterwards, until ResetMask runs.
        mask.TweenScale(new Vector2(OpenMaskScale), SwitchMs / 1000f).WithEase(Ease.ExpoIn);

        Day.IsSwitchingWorld = true;
        await Wait(SwitchMs);
        Day.IsSwitchingWorld = false;
    }

    /// <summary>Leaves for the other world as the world button does.</summary>
    protected void Leave()
    {
        SetOtherWorldsVolume(PlayerPrefsServices.Instance.playerExtensionData.music);
        // Changed before the mask plays, so during the half second of the switch it already names
        // the world being entered.
        Day.currentIsBiao = !IsBiao;
        _uiExplore.n3.Visible = false;
        LeaveThrough(_uiExplore.n3.Position).Forget();
    }

    protected abstract void SetOtherWorldsVolume(float volume);

    protected abstract void Review();

    protected abstract CTask Settle();

    protected override void OnAwake()
    {
        _uiExplore = (IExploreWorldLayout)mainView;
        ResetMask();
        OnPress(_uiExplore.n3, Leave);
        OnPress(_uiExplore.n12, () => SettingUI.Open(IsBiao));
        OnPress(SettleBox, AskToSettle);
        OnClick(_uiExplore.n18, Review);
        // Stays hidden until ShowReviewButton is called.
        _uiExplore.n18.Visible = false;
        Listen(CustomEventType.DialogueSwitchWorld, DialogueSwitchWorld);
    }

    protected override async CTask InitUI()
    {
        await AddHall();
        // Must be finished before the rooms start, because the first room is placed above the
        // lounge.
        await AddLounge();
        foreach (var (index, room) in Day.shop.rooms.Index()) AddRoom(room, index);
    }

    private async CTask AddHall()
    {
        bottomAreaInExploreUI = IsBiao
            ? await CreateChild<BottomAreaInExploreBiaoUI>()
            : await CreateChild<BottomAreaInExploreLiUI>();
        var hall = bottomAreaInExploreUI.mainView;
        mainView.AddChild(hall);
        hall.Position = new Vector2(0, mainView.Height - hall.Height - Margin);
        hall.AddRelation(mainView, Relation.Width);
        hall.AddRelation(mainView, Relation.Bottom);
        hall.AddRelation(mainView, Relation.Center);
    }

    private async CTask AddLounge()
    {
        crushRoomUI = IsBiao ? await CreateChild<CrushRoomBiaoUI>() : await CreateChild<CrushRoomLiUI>();
        var lounge = crushRoomUI.mainView;
        mainView.AddChild(lounge);
        // Centres the lounge on the settle box, then lifts it by 5. With a box at Y 100 of height
        // 80 and a lounge of height 60, Y is 100 + 10 - 5 = 105.
        lounge.Position = new Vector2(Margin, SettleBox.Y + (SettleBox.Height - lounge.Height) / 2 - LoungeLift);
        lounge.AddRelation(SettleBox, Relation.Middle);
    }

    private async CTask SlideRoomIn(Room room, int index)
    {
        GuestRoomUI view = IsBiao ? await CreateChild<GuestRoomBiaoUI>(room) : await CreateChild<GuestRoomLiUI>(room);
        // The first room stands on the lounge, and each later one on the last view in the list, so
        // rooms must be added in rising order of index.
        var (below, gap) = index == 0 ? (crushRoomUI.mainView, GapAboveLounge) : (guestRoomUIs[^1].mainView, GapBetweenRooms);
        // Steps up by the height of the view below and the gap. With a lounge at Y 900 of height
        // 200, the first room gets 900 - 200 - 35 = 665; if that room is 150 high, the next gets
        // 510.
        view.origin = new Vector2(Margin, below.Y - below.Height - gap);
        view.mainView.Position = view.origin with { X = OffScreenX };
        mainView.AddChild(view.mainView);
        // Added before the wait, so that the next room can already be placed on this one; its Y is
        // final, and only X still moves.
        guestRoomUIs.Add(view);

        await Wait(RoomStaggerMs);
        view.mainView.TweenX(Margin, RoomSlideSeconds);
    }

    private async CTask SlideRooms(bool back)
    {
        // Works on a copy, because a room added during one of the waits would change the list and
        // break the loop.
        foreach (var view in guestRoomUIs.ToArray())
        {
            // Slides overlap: each takes 500 ms, but the next begins after 200 ms, so the third
            // room sets off at 400 ms.
            view.mainView.TweenX(back ? view.origin.X : OffScreenX, RoomSlideSeconds);
            await Wait(RoomStaggerMs);
        }
    }

    private async CTask OpenDialogue(int storyID)
    {
        DialogueUI dialogue = IsBiao ? await CreateChild<DialogueBiaoUI>(storyID) : await CreateChild<DialogueLiUI>(storyID);
        _dialogues.Add(dialogue);
        // Once a closed dialogue is off the list, dialogueUI falls back to the one opened before
        // it.
        dialogue.CloseCallback(() => _dialogues.Remove(dialogue));
        dialogue.mainView.MakeFullScreen();
        dialogue.mainView.SortOrder = DialogueOrder;
        mainView.AddChild(dialogue.mainView);
    }

    /// <summary>The payload: where the hole opens, and whether the dialogue that asks is an inner one.</summary>
    private void DialogueSwitchWorld(CustomEventArgs? args)
    {
        // Only the view on the dialogue's own side answers: an inner dialogue sends true, which
        // differs from IsBiao in the inner view. Any other payload is ignored.
        if (args?.args is [Vector2 point, bool fromInner] && fromInner != IsBiao)
            LeaveThrough(mainView.RootToLocal(point)).Forget();
    }

    private async CTask LeaveThrough(Vector2 point)
    {
        await PlayMask(point);
        // The flag names the world being left, not the one being entered.
        GameEvents.SendFlag(CustomEventType.SwitchWorld, IsBiao);
    }

    private void AskToSettle()
    {
        // A single room without a cat is enough to ask first. With no rooms at all the test holds,
        // and the day is settled at once.
        if (guestRoomUIs.TrueForAll(view => view.room.cats.Count > 0)) Settle().Forget();
        else TooltipUI.Ask(IsBiao, "还有客人没有安排猫咪，确定结算吗", () => Settle().Forget());
    }

    /// <summary>
    /// Gives an empty text when no rent lies ahead. A result of (2, 300) reads "2天后应交房租300", while
    /// 0 days has its own wording for today.
    /// </summary>
    private static string RentNotice(int day) => DayTable.NextRent(day) switch
    {
        null => "",
        (0, var cost) => Invariant($"今日房租{cost}"),
        var (inDays, cost) => Invariant($"{inDays}天后应交房租{cost}"),
    };
}
