/*
 * Hosts one screen at a time and returns to idle for the next. UIManager picks an idle window of
 * the wanted animation kind and calls Show, which adds the background, takes the screen's view as
 * its content pane and starts the show animation. Closing begins at the screen, which calls Hide
 * on the window; when the hide animation ends, OnHidden frees the window and lets the screen
 * dispose of itself.
 */
namespace CatnapInn;

/// <summary>A pooled window: it shows one screen on a layer, over a background, and animates it in and out.</summary>
public sealed class UIWindow : Window
{
    private const float SlideSeconds = 0.3f;
    private const float FadeInSeconds = 0.2f;
    private const float FadeOutSeconds = 0.15f;
    private const float PopFirstSeconds = 0.1f;
    private const float PopSecondSeconds = 0.2f;
    private const float PopOutSeconds = 0.3f;
    private const float PopStartAlpha = 0.2f;

    private static readonly Vector2 Swollen = new(1.05f);
    private static readonly Vector2 Shrunk = new(0.95f);
    private static readonly Vector2 Centre = new(0.5f);

    private UIComponent? _uiComponent;
    private CloseBgUI? _closeBgUI;
    private TransparencyBgUI? _transparencyBgUI;

    /// <summary>
    /// Fixed for the window's life, because UIManager pools windows by this kind.
    /// </summary>
    public WindAniType WindAniType { get; init; }

    /// <summary>False from the moment it is asked to show a screen, so that no other opening takes it meanwhile.</summary>
    public bool IsIdle => _uiComponent is null;

    /// <summary>
    /// Valid only while a screen's view is in place, from Show until Release clears ContentPane.
    /// </summary>
    private Container Pane => ContentPane!;

    /// <summary>
    /// The top position that puts the pane's lower edge on the stage's: a stage 1920 high and a
    /// pane authored 600 high give 1320. It takes the authored height because Show makes the pane
    /// full screen.
    /// </summary>
    private float DockedY => Stage.Root.Height - Pane.AuthoredSize.Y;

    public async CTask Show(UIComponent uiComponent, BgType bgType, UILayer uiLayer)
    {
        _uiComponent = uiComponent;
        if (bgType == BgType.CloseBg) _closeBgUI = await AddBackground<CloseBgUI>();
        if (bgType == BgType.TransparencyBg) _transparencyBgUI = await AddBackground<TransparencyBgUI>();
        // The screen may have been disposed while the background was loading; the window then
        // becomes idle again without showing.
        if (uiComponent.IsDisposed)
        {
            Release();
            return;
        }

        _closeBgUI?.close = Close;
        RemoveAllListeners();
        ContentPane = uiComponent.mainView;
        Pane.MakeFullScreen();
        SortOrder = (int)uiLayer;
        Show();
        Position = Vector2.Zero;
        uiComponent.Show();
    }

    public void ScaleOne() => Pane.Scale = Vector2.One;

    public void ScaleZero() => Pane.Scale = Vector2.Zero;

    /// <summary>
    /// Goes through the screen instead of hiding at once, so that the screen is marked as closing
    /// and ignores further clicks.
    /// </summary>
    public void Close()
    {
        _closeBgUI?.close = null;
        _uiComponent?.Close();
    }

    protected override void OnFirstShow()
    {
        Center();
        Position = Vector2.Zero;
    }

    protected override void OnShown() => _uiComponent?.OnShown();

    protected override void OnHidden()
    {
        // Release clears both the screen and the pane, so the screen is kept here and the scale
        // restored first. The window is idle before OnHide disposes of the screen, so an opening
        // that awaits Closed can reuse it.
        var screen = _uiComponent;
        ScaleOne();
        Release();
        screen?.OnHide();
    }

    protected override void PlayShowAnimation()
    {
        switch (WindAniType)
        {
            case WindAniType.None or WindAniType.Effect:
                OnShown();
                break;
            case WindAniType.Bottom:
                Pane.Y = DockedY;
                OnShown();
                break;
            case WindAniType.Scale:
                PopIn();
                break;
            case WindAniType.Transform:
                // Recycle keeps a view's alpha, so one that last faded out would otherwise slide
                // in unseen.
                Pane.Alpha = 1;
                Pane.Y = Stage.Root.Height;
                Pane.TweenY(DockedY, SlideSeconds).OnComplete(OnShown);
                break;
            case WindAniType.Fade:
                Pane.TweenAlpha(1, FadeInSeconds).OnComplete(OnShown);
                break;
        }
    }

    protected override void PlayHideAnimation()
    {
        switch (WindAniType)
        {
            case WindAniType.None or WindAniType.Bottom or WindAniType.Effect:
                HideAtOnce();
                break;
            case WindAniType.Scale:
                PopOut();
                break;
            case WindAniType.Transform:
                Pane.TweenY(Stage.Root.Height, SlideSeconds).OnComplete(HideAtOnce);
                break;
            case WindAniType.Fade:
                Pane.TweenAlpha(0, FadeOutSeconds).OnComplete(HideAtOnce);
                break;
        }
    }

    private void PopIn()
    {
        Pane.Pivot = Centre;
        Pane.Scale = Shrunk;
        Pane.Alpha = PopStartAlpha;
        Pane.TweenAlpha(1, PopFirstSeconds).OnStart(() => Pane.TweenScale(Vector2.One, PopSecondSeconds).OnComplete(OnShown));
    }

    /// <summary>
    /// The scale swells for 0.1 s and shrinks for 0.2 s, which together match the 0.3 s fade, so
    /// HideAtOnce comes as the pane reaches zero alpha.
    /// </summary>
    private void PopOut()
    {
        _closeBgUI?.mainView.TweenAlpha(0, PopOutSeconds);
        Pane.TweenAlpha(0, PopOutSeconds).OnStart(() => Pane.TweenScale(Swollen, PopFirstSeconds).OnComplete(Shrink));

        void Shrink() => Pane.TweenScale(Shrunk, PopSecondSeconds).OnComplete(HideAtOnce);
    }

    private async CTask<T?> AddBackground<T>() where T : UIComponent, new()
    {
        var background = await UIManager.Instance.CreateGComponent<T>(UIManager.Instance, isAddToRoot: false, isFromPool: true);
        if (background is null) return null;
        AddChild(background.mainView);
        background.mainView.MakeFullScreen();
        // PopOut may have faded this view in an earlier use, and Recycle keeps that alpha.
        background.mainView.Alpha = 1;
        return background;
    }

    private void Release()
    {
        _closeBgUI?.Dispose();
        _transparencyBgUI?.Dispose();
        (_closeBgUI, _transparencyBgUI, _uiComponent) = (null, null, null);
        ContentPane = null;
    }
}
