namespace CatnapInn;

/// <summary>The evening's account: the money, the search for the way out, and what the day did to each cat.</summary>
[ResBinding(assetBundle = Packages.Explore, resource = "Settlement")]
public sealed class SettlementUI : UIComponent
{
    private const long ProgressDelayMs = 500;
    private const float ProgressSeconds = 0.3f;

    private UI_Settlement _uiSettlement = null!;
    private Action? _closeCallback;

    private static ExploreUI Day => ExploreUI.Instance;

    public void InitCloseCallback(Action callback) => _closeCallback = callback;

    public override void Close()
    {
        if (IsClosing) return;
        base.Close();
        _closeCallback?.Invoke();
    }

    protected override void OnAwake()
    {
        _uiSettlement = (UI_Settlement)mainView;
        OnPress(_uiSettlement.n2, Close);
        OnPress(_uiSettlement.n3, GoOnToNextDay);
    }

    protected override async CTask InitUI()
    {
        ShowFigures(Day.shop);
        _uiSettlement.t0.Play();
        await ListCats(Day.shop);
        ShowProgress(Day);
    }

    private void ShowFigures(Shop shop)
    {
        var rent = DayTable.For(shop.day.value).cost;
        _uiSettlement.n15.Text = Invariant($"第{shop.day.value}天");
        _uiSettlement.n8.Text = Invariant($"{shop.revenue}");
        _uiSettlement.n9.Text = Invariant($"{Day.revenue}");
        _uiSettlement.n11.Text = Invariant($"{Day.discover}");
        _uiSettlement.n12.Text = rent > 0 ? Invariant($"-{rent}") : "0";
        _uiSettlement.n13.Text = Invariant($"{Day.surplus}");
    }

    private async CTask ListCats(Shop shop)
    {
        foreach (var cat in shop.missingCats.Concat(shop.hall).Concat(shop.crushRoom))
            await WrapChild<CatInSettlementUI>(_uiSettlement.n24.AddPooledItem()).InitUI(cat);
    }

    private void ShowProgress(ExploreUI day)
    {
        var (shop, gain) = (day.shop, day.progress);
        _uiSettlement.n17.Value = _uiSettlement.n18.Value = shop.ExploredPercent;

        // Not this screen's own timer: the progress counts even if the player has moved on by then.
        TimerComponent.Instance.AddTimer(ProgressDelayMs, () =>
        {
            day.AddProgress(gain);
            if (!IsDisposed) ShowGain(shop, gain);
        });
    }

    /// <summary>The yellow bar stays where the day began, and the green one grows out from under it.</summary>
    private void ShowGain(Shop shop, int gain)
    {
        _uiSettlement.n17.TweenValue(shop.ExploredPercent, ProgressSeconds);
        _uiSettlement.n20.Color = gain > 0 ? SKColors.Lime : SKColors.Red;
        _uiSettlement.n20.Text = gain == 0 ? "" : Invariant($"{gain:+0;-0}");
    }

    private void GoOnToNextDay()
    {
        Day.HideTopMask();
        Close();
        foreach (var effect in Day.tagEffectBases) effect.tag.isNew = false;
        Day.shop.day.value++;
    }
}
