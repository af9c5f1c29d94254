/*
 * Draws a card apart from the proxy that takes its touches. InitUI builds the face, registers this
 * view with the proxy and subscribes to its events, which the handlers turn into scaling and
 * punches. Update moves and ScaleTo scales the main view, while punches act on the inner
 * _shakeParent, so a wobble never competes with the following. The row awaits this view's
 * creation, attaches it and then calls JumpToProxy, which spares a new card the glide from its
 * starting position.
 */
namespace CatnapInn;

/// <summary>What the player sees of a card: it follows its argument, the proxy, and grows and wobbles when handled.</summary>
[ResBinding(assetBundle = Packages.Explore, resource = "CardVisible")]
public sealed class CardVisibleUI : UIComponent
{
    private const float SwapPunchAngle = 20;
    private const float SwapPunchSeconds = 0.2f;
    private const int SwapVibrato = 5;
    private const int SelectVibrato = 10;
    private const int HoverVibrato = 20;
    private const float Elasticity = 1;
    /// <summary>
    /// Hover and select share an id; swapping has its own. CompletePunches finishes both kinds.
    /// </summary>
    private const int TouchPunchId = 2;
    private const int SwapPunchId = 3;

    public bool scaleAnimations = true;
    public float scaleOnHover = 1.07f;
    public float scaleOnSelect = 1.2f;
    public float scaleTransition = 0.15f;
    public float hoverPunchAngle = 5;
    public float hoverTransition = 0.15f;
    public float selectPunchAmount = 20;

    private readonly float _followSpeed = 60;
    private Container _shakeParent = null!;
    /// <summary>
    /// Set once the face exists and the proxy is hooked up; until then Update leaves the position
    /// alone.
    /// </summary>
    private bool _initalize;

    public CardInvisibleUI cardInvisibleUI { get; private set; } = null!;

    public CardParentUI cardParentUI { get; private set; } = null!;

    /// <summary>
    /// The proxy's position is relative to its holder, so the two are added: a holder at X 120 with
    /// its proxy at 15 gives 135.
    /// </summary>
    private Vector2 ProxyPosition => cardInvisibleUI.cardInvisibleParentUI.mainView.Position + cardInvisibleUI.mainView.Position;

    public override CTask<bool> Init(params object[] param)
    {
        cardInvisibleUI = (CardInvisibleUI)param[0];
        return base.Init(param);
    }

    public void JumpToProxy() => mainView.Position = ProxyPosition;

    /// <summary>The wobble of changing places with a neighbour.</summary>
    public void Swap(bool swapIsRight)
    {
        // Without this, a running punch and the new one would turn the same view at once.
        CompletePunches();
        var angle = swapIsRight ? -SwapPunchAngle : SwapPunchAngle;
        _shakeParent.PunchRotation(angle, SwapPunchSeconds, SwapVibrato, Elasticity).WithId(SwapPunchId);
    }

    [CustomMethod(CustomMethodType.Update)]
    public void Update()
    {
        if (_initalize && !cardInvisibleUI.IsDisposed)
            mainView.Position = Motion.Follow(mainView.Position, ProxyPosition, _followSpeed);
    }

    protected override async CTask InitUI()
    {
        var proxy = cardInvisibleUI;
        _shakeParent = ((UI_CardVisible)mainView).emptyRoot;
        // Centred pivots make the card grow and tilt about its middle rather than a corner.
        mainView.Pivot = _shakeParent.Pivot = new Vector2(0.5f);
        cardParentUI = await CreateChild<CardParentUI>(proxy.cat, proxy.isBiao);
        _shakeParent.AddChild(cardParentUI.mainView);

        // The row reaches this view through the proxy, so it can't attach the card before this is
        // set.
        proxy.cardVisibleUI = this;
        proxy.onRollOver += OnRollOver;
        proxy.onRollOut += OnRollOut;
        proxy.onDragStart += OnDragStart;
        proxy.onDragEnd += OnDragEnd;
        proxy.onSelect += OnSelect;
        _initalize = true;
        ScaleTo(1);
    }

    private void OnRollOver(CardInvisibleUI proxy)
    {
        ScaleTo(scaleOnHover);
        CompletePunches();
        _shakeParent.PunchRotation(hoverPunchAngle, hoverTransition, HoverVibrato, Elasticity).WithId(TouchPunchId);
    }

    private void OnRollOut(CardInvisibleUI proxy)
    {
        // A dragged card keeps its size when the pointer slips off it; OnDragEnd brings it back to
        // 1.
        if (!proxy.wasDragged) ScaleTo(1);
    }

    private void OnDragStart(CardInvisibleUI proxy)
    {
        if (scaleAnimations) ScaleTo(scaleOnSelect);
    }

    private void OnDragEnd(CardInvisibleUI proxy) => ScaleTo(1);

    private void OnSelect(CardInvisibleUI proxy, bool state)
    {
        cardParentUI.ShowTips();
        CompletePunches();
        var up = new Vector2(0, -selectPunchAmount);
        _shakeParent.PunchPosition(up, scaleTransition, SelectVibrato, Elasticity).WithId(TouchPunchId);
        if (scaleAnimations) ScaleTo(scaleOnHover);
    }

    /// <summary>
    /// BackOut overshoots, so the card briefly passes the requested scale before it settles.
    /// </summary>
    private void ScaleTo(float scale) => mainView.TweenScale(new Vector2(scale), scaleTransition).WithEase(Ease.BackOut);

    /// <summary>Of all cards: only one wobbles at a time.</summary>
    private static void CompletePunches()
    {
        Tween.CompleteAll(TouchPunchId);
        Tween.CompleteAll(SwapPunchId);
    }
}
