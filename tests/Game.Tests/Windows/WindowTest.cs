namespace CatnapInn.Tests;

/// <summary>The running game at its main menu, with a few plain screens to open over it.</summary>
public abstract class WindowTest() : GameTest(new TestGame())
{
    /// <summary>Longer than any window's animation.</summary>
    protected const int AnimationMs = 400;

    /// <summary>Beside every dialog's panel.</summary>
    protected static readonly Vector2 Outside = new(20, 400);

    protected static UIManager Manager => UIManager.Instance;

    /// <summary>The windows on the stage besides the main menu's.</summary>
    protected static List<UIWindow> Windows =>
        [.. Stage.Root.Children.OfType<UIWindow>().Where(window => window.ContentPane is not UI_Main)];

    protected static CTask<T?> StartOpening<T>(
        WindAniType animation = WindAniType.None, BgType background = BgType.None, UILayer layer = UILayer.Top)
        where T : UIComponent, new() => Manager.LoadingAndOpen<T>(isFromPool: true, layer, background, animation);

    protected T Open<T>(WindAniType animation = WindAniType.None, BgType background = BgType.None, UILayer layer = UILayer.Top)
        where T : UIComponent, new() => Result(StartOpening<T>(animation, background, layer))!;

    protected T Create<T>(Entity parent, params object[] param) where T : UIComponent, new() =>
        Result(Manager.CreateGComponent<T>(parent, isAddToRoot: true, isFromPool: true, param))!;

    /// <summary>A screen that notes the steps of its life, and lends its tools to the test.</summary>
    protected abstract class Probe : UIComponent
    {
        public List<string> Steps { get; } = [];

        public override CTask<bool> Init(params object[] param)
        {
            Steps.Add("prepared");
            return base.Init(param);
        }

        public override void Show()
        {
            Steps.Add("showing");
            base.Show();
        }

        public override void OnShown() => Steps.Add("shown");

        public override void OnHide()
        {
            Steps.Add("hidden");
            base.OnHide();
        }

        public void NoteClicksOn(View view) => OnClick(view, () => Steps.Add("click"));

        /// <summary>Starts one of each thing that a screen can leave running.</summary>
        public void StartEverything()
        {
            Listen(CustomEventType.UpdateCoin, _ => Steps.Add("listener"));
            AddTimer(100, () => Steps.Add("timer"));
            mainView.GetChildAt(0).TweenAlpha(0, 0.1f).OnComplete(() => Steps.Add("tween"));
            Routine().Forget();

            async CTask Routine()
            {
                await Wait(100);
                Steps.Add("routine");
            }
        }

        protected override void OnAwake() => Steps.Add("bound");
    }

    [ResBinding(assetBundle = Packages.Common, resource = "TooltipBiao")]
    protected sealed class Light : Probe
    {
        public UI_TooltipBiao View => (UI_TooltipBiao)mainView;
    }

    [ResBinding(assetBundle = Packages.Common, resource = "TooltipLi")]
    protected sealed class Dark : Probe;
}
