namespace CatnapInn;

/// <summary>
/// The list item that holds a card's proxy, and makes sense of the touches on it: a tap, a scroll of the hall,
/// or a drag that hands the card from row to row.
/// </summary>
[ResBinding(assetBundle = Packages.Explore, resource = "CardInvisibleParent")]
public sealed class CardInvisibleParentUI : UIComponent
{
    private const float Slop = 10;
    private const double LongestTapSeconds = 0.2;
    private const double ShortestHoldSeconds = 0.1;
    private const long UntilNextFrameMs = 1;

    private double _touchBeginTime;
    private Vector2 _mouseStartPos;
    private bool _isDraggingByVertical;
    private bool _isGreater10;
    private bool _hasChangedRows;

    // The verdict of the last other row that this touch passed over.
    private DropVerdict? _tuple;

    public CardInvisibleUI cardInvisibleUI { get; private set; } = null!;

    public bool wasDragged => cardInvisibleUI.wasDragged;

    public bool selected { get; private set; }

    /// <summary>The card is in the row that scrolls.</summary>
    public bool isSlide { get; set; }

    public bool isBiao { get; private set; }

    private Container Proxy => cardInvisibleUI.mainView;

    private UI_CardSlot? Row => mainView.Parent?.Parent as UI_CardSlot;

    private float DistanceMoved => Vector2.Distance(Stage.Pointer, _mouseStartPos);

    public void InitCardInvisibleUI(CardInvisibleUI cardInvisible, bool isSlide, bool isBiao)
    {
        (cardInvisibleUI, this.isSlide, this.isBiao) = (cardInvisible, isSlide, isBiao);
        cardInvisible.cardInvisibleParentUI = this;
        mainView.AddChild(Proxy);
        Proxy.Draggable = true;
        Proxy.RolledOver += _ => cardInvisible.onRollOver?.Invoke(cardInvisible);
        Proxy.RolledOut += _ => cardInvisible.onRollOut?.Invoke(cardInvisible);
        Proxy.TouchBegan += _ => OnTouchBegin();
        Proxy.TouchMoved += _ => OnTouchMove();
        Proxy.TouchEnded += _ => OnTouchEnd();
        Proxy.DragStarted += _ => OnDropStart();
        Proxy.DragEnded += _ => OnDropEnd().Forget();
    }

    private void OnTouchBegin()
    {
        cardInvisibleUI.onTouchBegin?.Invoke(cardInvisibleUI);
        _touchBeginTime = FrameTime.Now;
        _mouseStartPos = Stage.Pointer;
        _isGreater10 = _isDraggingByVertical = _hasChangedRows = false;
        _tuple = null;
        Proxy.Draggable = false;
    }

    private void OnTouchMove()
    {
        if (!isSlide) AllowDrag();
        else if (!_isDraggingByVertical && !_isGreater10 && DistanceMoved > Slop) ChooseDragOrScroll();

        PopupTipsComponent.Instance.HidePopupTips();
        if (_isDraggingByVertical && OtherRowUnderPointer() is var (row, index)) OfferTo(row, index);
    }

    private void ChooseDragOrScroll()
    {
        _isGreater10 = true;
        var moved = Vector2.Abs(Stage.Pointer - _mouseStartPos);
        if (moved.Y <= moved.X) return;

        if (cardInvisibleUI.cat.IsValid(TagKind.Fearful)) UIManager.Instance.ShowTips("这个人缩成一团", isBiao);
        else AllowDrag();
    }

    private void AllowDrag() => Proxy.Draggable = _isDraggingByVertical = true;

    /// <summary>Over another card this one takes its place; over an empty stretch of a row it goes last.</summary>
    private (UI_CardSlot Row, int Index)? OtherRowUnderPointer()
    {
        var (list, index) = Stage.TouchTarget switch
        {
            UI_CardInvisible { Parent: { Parent: { } holders } holder } => (holders, holders.IndexOf(holder)),
            ListView empty => (empty, ExploreUI.Append),
            _ => ((Container?)null, 0),
        };
        return list?.Parent is UI_CardSlot row && row != Row && row.Name == Proxy.Name ? (row, index) : null;
    }

    private void OfferTo(UI_CardSlot row, int index)
    {
        _tuple = ExploreUI.Instance.IsCanInsertCard(row, cardInvisibleUI);
        if (!_tuple.Value.IsAccepted) return;

        var position = cardInvisibleUI.cardVisibleUI.mainView.LocalToRoot(Vector2.Zero);
        LogHelper.Log(cardInvisibleUI.cat.configID);
        LogHelper.Log($"{Row!.Parent}移动到{row.Parent}卡槽上");
        GameEvents.Send(CustomEventType.RemoveCard, Row, cardInvisibleUI);
        GameEvents.Send(CustomEventType.AddCard, row, cardInvisibleUI, index, position);
        _hasChangedRows = true;
    }

    private void OnDropStart()
    {
        cardInvisibleUI.onDragStart?.Invoke(cardInvisibleUI);

        // From now on the pointer finds what lies beneath the card.
        Proxy.Touchable = false;
        cardInvisibleUI.isDragging = cardInvisibleUI.wasDragged = true;
        PlayEffect(Sound.CardLift);
    }

    private async CTask OnDropEnd()
    {
        selected = false;
        Proxy.Touchable = true;
        cardInvisibleUI.onDragEnd?.Invoke(cardInvisibleUI);
        cardInvisibleUI.isDragging = false;

        // The end of the touch comes in this same frame, and must still see that it was a drag.
        await Wait(UntilNextFrameMs);
        cardInvisibleUI.wasDragged = cardInvisibleUI.isDragging;
    }

    private void OnTouchEnd()
    {
        cardInvisibleUI.onTouchEnd?.Invoke(cardInvisibleUI);
        Proxy.Draggable = true;
        var seconds = FrameTime.Now - _touchBeginTime;

        if (_tuple is { IsRefused: true } verdict) UIManager.Instance.ShowTips(verdict.Refusal, isBiao);
        if (_hasChangedRows || wasDragged || (_tuple is null && seconds > ShortestHoldSeconds)) ExploreUI.Instance.CommitPlaces();
        if (seconds <= LongestTapSeconds && !wasDragged) Tap();
    }

    private void Tap()
    {
        selected = !selected;
        if (DistanceMoved < Slop) cardInvisibleUI.onSelect?.Invoke(cardInvisibleUI, selected);
    }
}
