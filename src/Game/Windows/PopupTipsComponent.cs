namespace CatnapInn;

/// <summary>Shows one popup at a time above a view, and hides it on the next click.</summary>
public sealed class PopupTipsComponent : Entity
{
    // Long enough for the click to reach one of the popup's own buttons first.
    private const long HideDelayMs = 50;
    private const float GapAboveAnchor = 10;

    private static readonly ProcessWide<PopupTipsComponent> Current = new();

    public static PopupTipsComponent Instance => Current.Value;

    /// <summary>Whether a popup is shown or being created.</summary>
    public bool isShowing { get; private set; }

    public UIComponent? Popup { get; private set; }

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake()
    {
        Current.Value = this;
        EventManager.Instance.AddEventListener(CustomEventType.Click, TouchUp);
    }

    public void ShowCatBiaoPopupTips(CardCatBiaoUI face) => Show<CardTipsBiaoUI>(face.mainView, face.cat).Forget();

    public void ShowCatLiPopupTips(CardCatLiUI face) => Show<CardTipsLiUI>(face.mainView, face.cat).Forget();

    /// <summary>Unlike a card's popup, this one never replaces a popup that is showing.</summary>
    public void ShowCommonPopupTips(View anchor, string title, string message)
    {
        if (!isShowing) Show<CommonTipsUI>(anchor, title, message).Forget();
    }

    public void HidePopupTips()
    {
        if (isShowing) TimerComponent.Instance.AddTimer(HideDelayMs, CleanUp);
    }

    protected override void OnDisposing() => EventManager.Instance.RemoveEventListener(CustomEventType.Click, TouchUp);

    private void TouchUp(CustomEventArgs? args) => HidePopupTips();

    private async CTask Show<T>(View anchor, params object[] param) where T : UIComponent, new()
    {
        CleanUp();
        isShowing = true;
        var popup = await UIManager.Instance.CreateGComponent<T>(this, isAddToRoot: true, isFromPool: true, param);
        if (popup is null) return;

        // A click or another popup may have come while the package was loading.
        CleanUp();
        (Popup, isShowing) = (popup, true);
        PlaceAbove(anchor, popup.mainView);
    }

    private static void PlaceAbove(View anchor, Container view)
    {
        var corner = anchor.LocalToRoot(Vector2.Zero);
        view.LayOut();
        view.SortOrder = SortOrders.Popup;
        view.X = Math.Min(corner.X, Stage.Root.Width - view.Width);
        view.Y = Math.Max(corner.Y - GapAboveAnchor - view.Height, 0);
    }

    private void CleanUp()
    {
        Popup?.Close();
        (Popup, isShowing) = (null, false);
    }
}
