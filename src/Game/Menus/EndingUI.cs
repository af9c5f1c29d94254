/*
 * Open picks the success or the failure dialog by id; Init stores the id, and InitUI turns it into
 * the description. The day comes from ExploreUI's shop, so that screen must still exist when an
 * ending opens. The timer and ReturnToMenu share _ignoresTouches: the timer clears it, and the
 * first touch that counts sets it again, so the way back is taken once.
 */
namespace CatnapInn;

/// <summary>The last screen of a run. Its argument is the ending's row id; a touch leads back to the main menu.</summary>
public abstract class EndingUI : UIComponent
{
    // The click that ended the run must not also dismiss its ending.
    private const long DeafMs = 1000;

    private IEndingLayout _uiEnding = null!;
    private bool _ignoresTouches;

    public int endingConfigID { get; private set; }

    protected abstract TextField Description { get; }

    public static void Open(int endingConfigID)
    {
        if (endingConfigID == EndingId.Escape) Open<EndingSuccessUI>(endingConfigID);
        else Open<EndingFailureUI>(endingConfigID);
    }

    public override CTask<bool> Init(params object[] param)
    {
        // Without an int in first place the method answers true at once: the id keeps its old
        // value and base.Init is not called.
        if (param is not [int id, ..]) return CTask.FromResult(true);
        endingConfigID = id;
        return base.Init(param);
    }

    protected override void OnAwake()
    {
        _uiEnding = (IEndingLayout)mainView;
        OnClick(_uiEnding.bg, () => ReturnToMenu().Forget());
    }

    protected override CTask InitUI()
    {
        _uiEnding.n4.Text = Invariant($"- DAY {ExploreUI.Instance.shop.day.value} -");
        Description.Text = ConfigComponent.Instance.Require<EndingConfig>(endingConfigID).des;
        // An instance reused from the pool may still hold what an earlier run left here. With the
        // timer below, a touch after 400 ms is ignored and one after 1200 ms works.
        _ignoresTouches = true;
        AddTimer(DeafMs, () => _ignoresTouches = false);
        return CTask.Completed;
    }

    private static void Open<T>(int id) where T : EndingUI, new() =>
        UIManager.Instance.LoadingAndOpen<T>(isFromPool: true, UILayer.Top, BgType.None, WindAniType.Fade, id).Forget();

    private async CTask ReturnToMenu()
    {
        if (_ignoresTouches) return;
        _ignoresTouches = true;
        // The menu is awaited first, so the ending and the run beneath it stay until it has been
        // opened.
        await MainUI.Open();
        Close();
        ExploreUI.Instance.Close();
    }
}

[ResBinding(assetBundle = Packages.Explore, resource = "EndingFailure")]
public sealed class EndingFailureUI : EndingUI
{
    protected override TextField Description => ((UI_EndingFailure)mainView).n5;
}

[ResBinding(assetBundle = Packages.Explore, resource = "EndingSuccess")]
public sealed class EndingSuccessUI : EndingUI
{
    protected override TextField Description => ((UI_EndingSuccess)mainView).n6;
}
