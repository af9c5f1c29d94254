namespace CatnapInn;

/// <summary>
/// A tutorial, by its argument's number: it darkens the day screen but for a hole, which each tap moves on to the next
/// thing to explain.
/// </summary>
[ResBinding(assetBundle = Packages.Main, resource = "Guide")]
public sealed class GuideUI : UIComponent
{
    public const int Surface = 1;
    public const int Inner = 2;

    private const float MoveSeconds = 0.3f;
    private const float BandHeight = 230;
    private const float HallFromBottom = 250;

    private UI_Guide _uiGuide = null!;
    private int _guide;
    private int _step;
    private GuideStepUI? _uiComponent;

    private Graph Hole => _uiGuide.n0.n1;

    public static void Open(int guide) =>
        UIManager.Instance.LoadingAndOpen<GuideUI>(isFromPool: true, UILayer.Top, BgType.None, WindAniType.Fade, guide).Forget();

    public override CTask<bool> Init(params object[] param)
    {
        _guide = (int)param[0];
        return base.Init(param);
    }

    /// <summary>Taps count only from here on, or a double click on the story's option would skip the first picture.</summary>
    public override void OnShown() => OnClick(_uiGuide.n0, () => NextStep().Forget());

    protected override void OnAwake() => _uiGuide = (UI_Guide)mainView;

    protected override CTask InitUI() => NextStep();

    private CTask NextStep()
    {
        _uiComponent?.Close();
        _uiComponent = null;

        var day = ExploreUI.Instance;
        var band = new Vector2(Stage.Root.Width, BandHeight);
        return (_guide, _step++) switch
        {
            (Surface, 0) => ExplainHall(band),
            (Surface, 1) => Explain<Guide2UI>(day.GetGuide2Pos() with { X = 0 }, offset: new(20, -5), size: new(710, 240)),
            (Surface, 2) => Explain<Guide3UI>(day.GetGuide3Pos() with { X = 0 }, offset: new(12, -10), size: new(310, 220)),
            (Surface, 3) => Explain<Guide4UI>(day.GetGuide4Pos(), offset: default, size: new(270, 110)),
            (Inner, 0) => Explain<Guide5UI>(day.GetGuide5Pos(), offset: new(-4, -4), size: new(77, 77)),
            (Inner, 1) => Explain<Guide6UI>(day.GetGuide6Pos(), offset: default, size: band),
            (Inner, 2) => Explain<Guide7UI>(day.GetGuide7Pos(), offset: default, size: new(200, 150)),
            (Surface, 4) or (Inner, 3) => Finish(),
            _ => CTask.Completed,
        };
    }

    private async CTask ExplainHall(Vector2 size)
    {
        Hole.Visible = true;
        Hole.Size = size;
        Hole.Position = new Vector2(0, Stage.Root.Height - HallFromBottom);
        await ShowPicture<Guide1UI>();
    }

    /// <summary>Moves the hole to <paramref name="offset"/> from a place, and frames that place with a picture.</summary>
    private async CTask Explain<T>(Vector2 place, Vector2 offset, Vector2 size) where T : GuideStepUI, new()
    {
        Hole.Visible = true;
        Hole.Size = size;
        Hole.TweenPosition(place + offset, MoveSeconds);
        (await ShowPicture<T>()).Frame.Position = place;
    }

    private async CTask<GuideStepUI> ShowPicture<T>() where T : GuideStepUI, new()
    {
        _uiComponent = await CreateChild<T>();
        _uiComponent.mainView.MakeFullScreen();
        mainView.AddChild(_uiComponent.mainView);
        return _uiComponent;
    }

    private CTask Finish()
    {
        Close();
        return CTask.Completed;
    }
}
