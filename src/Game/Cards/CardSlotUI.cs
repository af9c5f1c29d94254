namespace CatnapInn;

public enum CardSlotType
{
    None = 0,

    /// <summary>The hall.</summary>
    Bottom = 1,
    GuestRoom = 2,

    /// <summary>The lounge.</summary>
    Bedroom = 3,
}

/// <summary>
/// A row of cards. Each card is three views: a holder that the row's list lays out, an invisible proxy in it that takes
/// the touches, and a visible card that follows the proxy. The row keeps the model and its twin in the other world in step.
/// </summary>
[ResBinding(assetBundle = Packages.Explore, resource = "CardSlot")]
public sealed partial class CardSlotUI : UIComponent
{
    private const float RowHeight = 229;
    private const int InFront = 999;
    private const long CrossingMs = 100;
    private const long SortingDelayMs = 300;

    private static readonly Vector2 HandOverNudge = new(20, 20);

    private readonly List<CardInvisibleUI> _cardInvisibleUIs = [];
    private UI_CardSlot _uiCardSlot = null!;
    private CardSlotType _cardSlotType;
    private int _cardSlotIndex;
    private CardInvisibleUI? _selectedCard;
    private bool _isCrossing;
    private bool _isSlide;
    private bool _isBiao;
    private int _sortingOrder;
    private bool _isInSorting;

    /// <summary>The list in use, scrolling or not.</summary>
    public ListView invisibleList { get; private set; } = null!;

    /// <summary>The cards from left to right.</summary>
    public IReadOnlyList<CardInvisibleUI> Cards => _cardInvisibleUIs;

    private static ExploreUI Day => ExploreUI.Instance;

    public void InitSlot(bool isSlide, bool isBiao, CardSlotType cardSlotType, int cardSlotIndex)
    {
        (_isSlide, _isBiao, _cardSlotType, _cardSlotIndex) = (isSlide, isBiao, cardSlotType, cardSlotIndex);
        mainView.Name = ExploreUI.MarkOf(isBiao);
        invisibleList = isSlide ? _uiCardSlot.invisibleScrollList : _uiCardSlot.invisibleNoScrollList;
        _uiCardSlot.invisibleScrollList.Visible = isSlide;
        _uiCardSlot.invisibleNoScrollList.Visible = !isSlide;
        if (WidthOf(cardSlotType) is { } width) mainView.Size = new Vector2(width, RowHeight);
        UpdateListLayout();
    }

    /// <summary>Builds the card of a cat that the model already has in this row, and appends it.</summary>
    public async CTask AddCard(Cat cat, bool isBiao)
    {
        var card = await CreateChild<CardInvisibleUI>(cat, isBiao);
        var holder = await CreateChild<CardInvisibleParentUI>();
        holder.InitCardInvisibleUI(card, _isSlide, isBiao);
        await CreateChild<CardVisibleUI>(card);
        Attach(card, _cardInvisibleUIs.Count);
        card.cardVisibleUI.JumpToProxy();
    }

    /// <summary>Takes in a card that another row gave away.</summary>
    /// <param name="globalPos">Where the card was on the screen, or zero.</param>
    /// <param name="isSync">Also moves the card's twin in the other world, and the cat in the model.</param>
    public void Insert(CardInvisibleUI card, int index, Vector2 globalPos, bool isSync)
    {
        index = Math.Clamp(index, 0, _cardInvisibleUIs.Count);
        Attach(card, index);
        if (globalPos != Vector2.Zero)
            card.cardVisibleUI.mainView.Position = _uiCardSlot.visualList.RootToLocal(globalPos) + HandOverNudge;
        BringAreaToFront();

        if (!isSync) UpdateSortingOrder();
        else if (Day.RemoveCat(!card.isBiao, card.cat, isDestroy: false) is { } twin)
            Day.AddCat(twin.isBiao, twin, _cardSlotType, index, _cardSlotIndex);
    }

    /// <summary>Gives a card away. Its views live on, for the row that takes it next.</summary>
    public void RemoveCard(CardInvisibleUI card)
    {
        if (!_cardInvisibleUIs.Remove(card)) return;
        if (card == _selectedCard) Unselect();
        card.cardInvisibleParentUI.mainView.RemoveFromParent();
        card.cardVisibleUI.mainView.RemoveFromParent();
        card.onDragStart -= OnDropStart;
        card.onDragEnd -= OnDropEnd;
        card.onTouchEnd -= OnTouchEnd;
        UpdateListLayout();
    }

    /// <summary>Gives away, or destroys, the card of a cat. Null when this row has none.</summary>
    public CardInvisibleUI? RemoveCard(Cat cat, bool isDestroy)
    {
        if (CardOf(cat) is not { } card) return null;
        RemoveCard(card);
        if (!isDestroy) return card;

        foreach (var part in card.Parts) part.Close();
        return card;
    }

    public void Swap(Cat cat, int index, bool isSync)
    {
        if (CardOf(cat) is { } card) Swap(card, index, isSync);
    }

    /// <summary>Exchanges a card of this row with the one at <paramref name="index"/>.</summary>
    public void Swap(CardInvisibleUI card, int index, bool isSync)
    {
        var from = _cardInvisibleUIs.IndexOf(card);
        if (from < 0) return;

        (_cardInvisibleUIs[from], _cardInvisibleUIs[index]) = (_cardInvisibleUIs[index], card);
        invisibleList.SwapChildrenAt(index, from);
        card.cardVisibleUI.Swap(swapIsRight: false);
        card.cardVisibleUI.mainView.SortOrder = InFront;
        _isCrossing = true;
        AddTimer(CrossingMs, () => _isCrossing = false);

        if (isSync) WriteOrder(card, index);
        else UpdateSortingOrder();
    }

    /// <summary>Moves every card of a room or the lounge to the hall of the same world.</summary>
    public void MoveToHall()
    {
        if (_cardSlotType is not (CardSlotType.GuestRoom or CardSlotType.Bedroom)) return;
        foreach (var card in _cardInvisibleUIs.ToArray())
        {
            Day.RemoveCat(card.isBiao, card.cat, isDestroy: false);
            Day.AddCat(card.isBiao, card, CardSlotType.Bottom, ExploreUI.Append, _cardSlotIndex);
        }
    }

    /// <summary>Stacks the cards from left to right, once a dropped card has had time to glide home.</summary>
    public void UpdateSortingOrder()
    {
        if (_isInSorting) return;
        _isInSorting = true;
        AddTimer(SortingDelayMs, () =>
        {
            foreach (var (index, card) in _cardInvisibleUIs.Index())
                card.cardVisibleUI.mainView.SortOrder = card == _selectedCard ? index + 1 : index;
            _isInSorting = false;
        });
    }

    [CustomMethod(CustomMethodType.Update)]
    public void Update()
    {
        if (_isSlide) FollowScroll();
        if (_selectedCard is { } dragged && !_isCrossing) SwapWithCrossedCard(dragged);
    }

    protected override void OnAwake()
    {
        _uiCardSlot = (UI_CardSlot)mainView;
        Listen(CustomEventType.AddCard, AddCard);
        Listen(CustomEventType.RemoveCard, RemoveCard);
        Listen(CustomEventType.RemoveSelectCard, RemoveSelectCard);
        Listen(CustomEventType.UpdateBottomScrollWidth, UpdateBottomScrollWidth);
    }

    private static float? WidthOf(CardSlotType type) => type switch
    {
        CardSlotType.Bottom => 600,
        CardSlotType.GuestRoom => 512,
        CardSlotType.Bedroom => 263,
        _ => null,
    };

    /// <summary>Rooms and the lounge don't scroll, so their cards overlap more as they fill.</summary>
    private void UpdateListLayout() => invisibleList.ColumnGap = (_cardSlotType, invisibleList.ChildCount) switch
    {
        (CardSlotType.GuestRoom, 4) => -4,
        (CardSlotType.GuestRoom, 5) => -36,
        (CardSlotType.GuestRoom, 6) => -55,
        (CardSlotType.GuestRoom, 7) => -67,
        (CardSlotType.GuestRoom, 8) => -76,
        (CardSlotType.GuestRoom, 9) => -83,
        (CardSlotType.GuestRoom or CardSlotType.Bottom, _) => 10,
        (CardSlotType.Bedroom, 3) => -65,
        (CardSlotType.Bedroom, 4) => -87,
        (CardSlotType.Bedroom, _) => 0,
        _ => invisibleList.ColumnGap,
    };

    private CardInvisibleUI? CardOf(Cat cat) => _cardInvisibleUIs.Find(card => card.cat == cat);

    private void Attach(CardInvisibleUI card, int index)
    {
        _cardInvisibleUIs.Insert(index, card);
        invisibleList.AddChildAt(card.cardInvisibleParentUI.mainView, index);
        _uiCardSlot.visualList.AddChild(card.cardVisibleUI.mainView);
        card.cardInvisibleParentUI.isSlide = _isSlide;
        card.onDragStart += OnDropStart;
        card.onDragEnd += OnDropEnd;
        card.onTouchEnd += OnTouchEnd;
        foreach (var part in card.Parts.Where(part => part.parent != this)) part.parent = this;
        UpdateListLayout();
    }

    private void WriteOrder(CardInvisibleUI moved, int index)
    {
        var cats = Day.shop.RowOf(moved.cat);
        cats.Clear();
        cats.AddRange(_cardInvisibleUIs.Select(card => card.cat));
        Day.Swap(!moved.isBiao, moved, index, isSync: false);
    }

    private void SwapWithCrossedCard(CardInvisibleUI dragged)
    {
        var place = dragged.ParentIndex();
        var x = dragged.ScreenX;
        for (var i = 0; i < _cardInvisibleUIs.Count; i++)
        {
            var otherX = _cardInvisibleUIs[i].ScreenX;
            if ((place < i && x > otherX) || (place > i && x < otherX))
            {
                Swap(dragged, i, isSync: true);
                return;
            }
        }
    }

    private void BringAreaToFront()
    {
        var area = mainView.Parent!;
        area.Parent?.AddChild(area);
    }

    private void Select(CardInvisibleUI card)
    {
        if (_selectedCard is null) _sortingOrder = mainView.SortOrder;
        _selectedCard = card;
        mainView.SortOrder = InFront;

        // It now shares its order with its right neighbour, and of the two the later child is drawn on top.
        card.cardVisibleUI.mainView.SortOrder = card.ParentIndex() + 1;
        _uiCardSlot.visualList.AddChild(card.cardVisibleUI.mainView);
        BringAreaToFront();
    }

    private void Unselect()
    {
        if (_selectedCard is null) return;
        _selectedCard = null;
        mainView.SortOrder = _sortingOrder;
        UpdateSortingOrder();
    }

    private void OnDropStart(CardInvisibleUI card) => Select(card);

    private void OnDropEnd(CardInvisibleUI card)
    {
        card.Deselect();
        Unselect();
    }

    private void AddCard(CustomEventArgs? args)
    {
        if (args?.args is not [UI_CardSlot target, CardInvisibleUI card, int index, Vector2 position]) return;
        if (target != mainView) return;

        Insert(card, index, position, isSync: true);
        Select(card);
    }

    private void RemoveCard(CustomEventArgs? args)
    {
        if (args?.args is [UI_CardSlot origin, CardInvisibleUI card] && origin == mainView) RemoveCard(card);
    }

    private void RemoveSelectCard(CustomEventArgs? args) => Unselect();
}
