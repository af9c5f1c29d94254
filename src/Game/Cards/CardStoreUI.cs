namespace CatnapInn;

/// <summary>
/// The cat shop: a face-down stack that rides at the end of the hall, and sells its top card for a tap.
/// Its arguments: the hall's row, and the world.
/// </summary>
[ResBinding(assetBundle = Packages.Explore, resource = "CardStore")]
public sealed class CardStoreUI : UIComponent
{
    private const float RightMargin = 15;
    private const float GapAfterLastCard = 10;
    private const float FollowRate = 30;
    private const float StackStep = -4;
    private const int RaisedCards = 2;
    private const long DoubleClickMs = 200;

    private readonly List<CardCatStoreUI> _stack = [];
    private UI_CardStore _uiCardStore = null!;
    private CardSlotUI _cardSlotUI = null!;
    private float _minX;
    private bool _isBiao;
    private bool _ignoresTaps;

    /// <summary>The cards still for sale, the top one last.</summary>
    public IReadOnlyList<CardCatStoreUI> Stack => _stack;

    /// <summary>The <see cref="Stack"/> of the surface shop; empty in the inner one.</summary>
    public IReadOnlyList<CardCatStoreBiaoUI> cardCatStoreBiaoUis => [.. _stack.OfType<CardCatStoreBiaoUI>()];

    /// <summary>The <see cref="Stack"/> of the inner shop; empty in the surface one.</summary>
    public IReadOnlyList<CardCatStoreLiUI> cardCatStoreLiUis => [.. _stack.OfType<CardCatStoreLiUI>()];

    public override CTask<bool> Init(params object[] param)
    {
        _cardSlotUI = (CardSlotUI)param[0];
        _isBiao = (bool)param[1];
        return base.Init(param);
    }

    /// <summary>Fans the top cards out. On the surface the bottom card always lies flat.</summary>
    public void UpdateLayout()
    {
        var raised = _isBiao ? Math.Min(RaisedCards, _stack.Count - 1) : RaisedCards;
        foreach (var (index, card) in _stack.Index())
        {
            var cardsAbove = _stack.Count - 1 - index;
            card.mainView.Position = new Vector2(Math.Max(raised - cardsAbove, 0) * StackStep);
        }

        mainView.Touchable = _stack.Count > 0;
    }

    /// <summary>Rests at the screen's edge while the hall is short, and behind its last card when it is long.</summary>
    [CustomMethod(CustomMethodType.Update)]
    public void SmoothFollow()
    {
        if (!isShow) return;
        var endOfHall = _cardSlotUI.invisibleList.Children is [.., var last] ? last.X + last.Width + GapAfterLastCard : 0;
        var target = new Vector2(Math.Max(endOfHall, _minX) + _cardSlotUI.ShownScrollX, 0);
        mainView.Position = Motion.Follow(mainView.Position, target, FollowRate);
    }

    protected override void OnAwake()
    {
        _uiCardStore = (UI_CardStore)mainView;
        Listen(CustomEventType.SyncStore, SyncStore);
        OnClick(_uiCardStore.n1, () => Buy().Forget());
    }

    protected override async CTask InitUI()
    {
        mainView.X = _minX = Stage.Root.Width - mainView.Width - RightMargin;
        var forSale = ConfigComponent.Instance.GetAll<CatConfig>().Where(row => row.joinTime > CatConfig.JoinsAtStart);
        foreach (var row in forSale.OrderBy(row => row.joinTime))
        {
            CardCatStoreUI card = _isBiao ? await CreateChild<CardCatStoreBiaoUI>(row) : await CreateChild<CardCatStoreLiUI>(row);
            _uiCardStore.emptyRoot.AddChildAt(card.mainView, 0);
            _stack.Insert(0, card);
        }

        UpdateLayout();
    }

    private async CTask Buy()
    {
        if (_ignoresTaps || _stack is not [.., { catConfig: var row }]) return;
        var shop = ExploreUI.Instance.shop;
        if (shop.coin.value < row.cost)
        {
            UIManager.Instance.ShowTips("猫币不足", _isBiao);
            return;
        }

        shop.coin.value -= row.cost;
        var cat = new Cat(row.ID);
        ExploreUI.Instance.AddCat(cat);
        RemoveTopCard();
        if (cat.configID == CatId.Apothecary) shop.markNo4 = PlotMark.Reached;
        GameEvents.SendFlag(CustomEventType.SyncStore, !_isBiao);

        var presentation = await UIManager.Instance.LoadingAndOpen<FindNewCatUI>(
            isFromPool: true, UILayer.Top, BgType.TransparencyBg, WindAniType.Fade, cat);
        if (_stack.Count == 0) GameEvents.Send(CustomEventType.UpdateBottomScrollWidth);
        if (presentation is not null) await SitOutDoubleClickOn(presentation);
    }

    /// <summary>The pointer still rests on the stack, so a double click that puts one cat away would buy the next.</summary>
    private async CTask SitOutDoubleClickOn(FindNewCatUI presentation)
    {
        await presentation.Closed();
        _ignoresTaps = true;
        await Wait(DoubleClickMs);
        _ignoresTaps = false;
    }

    /// <summary>The payload names the world whose stack has yet to lose the card that was sold.</summary>
    private void SyncStore(CustomEventArgs? args)
    {
        if (args is DefaultBoolEventArgs { param: var forBiao } && forBiao == _isBiao) RemoveTopCard();
    }

    private void RemoveTopCard()
    {
        _stack[^1].Close();
        _stack.RemoveAt(_stack.Count - 1);
        UpdateLayout();
    }
}
