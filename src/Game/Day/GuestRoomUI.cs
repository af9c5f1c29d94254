/*
 * Shows one Room in one world; the view in the other world shares the same Room, and so its guest
 * and cats. Init stores the room, OnAwake binds the layout and the replace button, and InitUI
 * builds the guest card and the row before it listens for messages. RefreshRoom redraws guest,
 * button and rule labels from the model. A confirmed replacement changes the model through
 * GuestReplacement and reaches the views of both worlds by messages. The subclasses supply the
 * texts, the card's position and the rules.
 */
namespace CatnapInn;

/// <summary>One room, its argument: the guest's card, a label per rule, the cats placed there and the replace button.</summary>
public abstract class GuestRoomUI : CardAreaUI
{
    private const float RowY = 20;

    private readonly List<NeedLabelUI> _needLabelUIs = [];
    private IGuestRoomLayout _uiGuestRoom = null!;
    private CardGuestUI _cardGuestUI = null!;

    public Room room { get; private set; } = null!;

    /// <summary>Where the room rests while it is on the screen.</summary>
    public Vector2 origin { get; set; }

    protected abstract string TiredMessage { get; }

    protected abstract Vector2 GuestCardPosition { get; }

    public override CTask<bool> Init(params object[] param)
    {
        // Without a Room the base Init is skipped, and room stays unset.
        if (param is not [Room shown, ..]) return CTask.FromResult(true);
        room = shown;
        return base.Init(param);
    }

    public void RefreshGuest() => RefreshRoom();

    public void RefreshRoom(CustomEventArgs? args = null)
    {
        _cardGuestUI.RefreshInfo(room);
        var replace = _uiGuestRoom.n5;
        replace.Title = Invariant($"{Shop.refreshGuest}");
        replace.Visible = room.guest!.config.IsReplaceable;
        replace.Greyed = Shop.refreshGuest <= 0;
        InitNeed();
    }

    /// <summary>Rebuilds the labels of this world's rules.</summary>
    public void InitNeed()
    {
        // The wrappers are closed before their views go back to the pool, to be wrapped anew
        // below.
        CloseAll(_needLabelUIs);
        _uiGuestRoom.n2.ReturnAllToPool();
        if (room.guest is not { } guest) return;

        foreach (var (index, rule) in RulesOf(guest).Index())
        {
            var label = WrapChild<NeedLabelUI>(_uiGuestRoom.n2.AddPooledItem());
            label.InitUI(guest, rule, index);
            _needLabelUIs.Add(label);
        }
    }

    protected abstract List<Rule> RulesOf(Guest guest);

    protected override void OnAwake()
    {
        _uiGuestRoom = (IGuestRoomLayout)mainView;
        OnPress(_uiGuestRoom.n5, AskToReplaceGuest);
    }

    protected override async CTask InitUI()
    {
        _cardGuestUI = IsBiao ? await CreateChild<CardGuestBiaoUI>(room.guest!) : await CreateChild<CardGuestLiUI>(room.guest!);
        mainView.AddChildAt(_cardGuestUI.mainView, 1);
        _cardGuestUI.mainView.Position = GuestCardPosition;

        await BuildRow(_uiGuestRoom.cardSlot, CardSlotType.GuestRoom, room.index, room.cats);
        _uiGuestRoom.cardSlot.Y = RowY;
        // Needs the guest card built above; the listeners come after it because their handlers use
        // the card and the row.
        RefreshRoom();
        Listen(CustomEventType.RefreshRoom, RefreshRoom);
        Listen(CustomEventType.MoveToHall, MoveToHall);
    }

    protected override string RefusalOf(Cat cat)
    {
        // Capacity comes first, then Tired, then Fearful: a cat that is both Tired and Fearful
        // gets TiredMessage.
        if (room.cats.Count >= ConfigComponent.Instance.constantConfig.roomMaxNum) return "房间已满";
        if (cat.Holds(TagKind.Tired)) return TiredMessage;
        return cat.Holds(TagKind.Fearful) ? PhobiaMessage : "";
    }

    private void MoveToHall(CustomEventArgs? args)
    {
        // The message reaches the listening rooms of both worlds, and only those showing the
        // emptied room act on it.
        if (args?.args is [Room emptied, ..] && emptied == room) MoveToHall();
    }

    private void AskToReplaceGuest()
    {
        if (Shop.refreshGuest > 0) TooltipUI.Ask(IsBiao, "确认刷新客人？", ReplaceGuest);
        else UIManager.Instance.ShowTips("刷新次数不足", IsBiao);
    }

    private void ReplaceGuest()
    {
        GuestReplacement.Dismiss(Shop, room);
        // A message rather than a direct call, so that the twin view in the other world empties
        // its row too.
        GameEvents.Send(CustomEventType.MoveToHall, room);
        GuestReplacement.Admit(Shop, room);
        // Sent without a room, so each listening room redraws, as their buttons show the shop's
        // one count.
        GameEvents.Send(CustomEventType.RefreshRoom);

        // The cats are back in the hall, where some of them serve differently.
        GameEvents.Send(CustomEventType.UpdateCatState);
    }
}

[ResBinding(assetBundle = Packages.Explore, resource = "GuestRoomBiao")]
public sealed class GuestRoomBiaoUI : GuestRoomUI
{
    protected override bool IsBiao => true;

    protected override string TiredMessage => "这只猫太疲惫了，需要休息";

    protected override Vector2 GuestCardPosition => new(8, 8);

    protected override List<Rule> RulesOf(Guest guest) => guest.rulesBiao;
}

[ResBinding(assetBundle = Packages.Explore, resource = "GuestRoomLi")]
public sealed class GuestRoomLiUI : GuestRoomUI
{
    protected override bool IsBiao => false;

    protected override string TiredMessage => "这个人太疲惫了，需要休息";

    protected override Vector2 GuestCardPosition => new(8, 0);

    protected override List<Rule> RulesOf(Guest guest) => guest.rulesLi;
}
