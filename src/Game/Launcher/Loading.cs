/*
 * Once OnStart has built the panel, two things run side by side: OnUpdate moves the tips and the
 * bar frame by frame, while ResourceUpdate awaits any content update and then calls EnterGame.
 * They meet only in fields. EnterGame sets _hadEnterGame and, where no login is needed,
 * _isMarkClose; AdvanceBar reads both and destroys the owner when the bar is full as well.
 */
namespace CatnapInn;

/// <summary>
/// The launcher: it shows the loading screen, brings the content up to date and starts the game behind that screen.
/// It leaves once its bar is full and the store login is done or not needed.
/// </summary>
public sealed partial class Loading : Behaviour
{
    private const string EntryTemplate = "Res/Init";
    private const int FramesPerSecond = 60;
    private const float TipSeconds = 0.5f;

    // A bar with this maximum fills in one second.
    private const int OneSecondBar = 100;

    private readonly Queue<string> _textEffects = new();
    private SDKSettingConfig _sdkSettingConfig = null!;
    private Container? _mainView;
    private TextField _tips = null!;
    private Slider _progress = null!;
    private Button _loginButton = null!;
    private float _per;
    private float _currentProgress;
    private float _textEffectIntervalTime;
    private bool _isHadNetwork;
    private bool _hadEnterGame;
    private bool _isMarkClose;
    private bool _isNeedUpdate;
    private bool _ignoreLogin = true;

    protected override void OnCreate()
    {
        App.Current.TargetFrameRate = FramesPerSecond;
        _sdkSettingConfig = SDKSettingConfig.Load();
    }

    protected override void OnStart()
    {
        ShowPanel();
        RotateTips("Loading.", "Loading..", "Loading...");
        // With a maximum of 100 at 60 frames per second this is 100 / 60 * 100 / 100, about 1.67 a
        // frame, so 60 updates fill the bar. The step counts frames, not time, and needs the
        // slider that ShowPanel has found.
        _per = (float)(_progress.Max / App.Current.TargetFrameRate * _progress.Max / OneSecondBar);
        _isHadNetwork = true;
        ResourceUpdate().Forget();
    }

    protected override void OnUpdate()
    {
        if (!_isHadNetwork) return;
        AdvanceTips();
        AdvanceBar();
    }

    protected override void OnDestroy() => _mainView?.Dispose();

    private void ShowPanel()
    {
        _mainView = LauncherPackage.Show(nameof(Loading));
        _mainView.MakeFullScreen();
        _progress = (Slider)_mainView.GetChild("n1")!;
        _tips = (TextField)_mainView.GetChild("n3")!;
        _loginButton = (Button)_mainView.GetChild("n74")!;
        _loginButton.Visible = false;
    }

    private async CTask ResourceUpdate()
    {
        // On other platforms nothing is awaited and _ignoreLogin keeps its initial true. The game
        // is entered only after the await, so it cannot start in the middle of an update.
        if (_sdkSettingConfig.platform == Platform.TapTapiOS)
            _ignoreLogin = await new ContentUpdate(_sdkSettingConfig) { Downloading = ShowDownloadTips }.Run();
        EnterGame();
    }

    private void EnterGame()
    {
        if (_ignoreLogin && _sdkSettingConfig.platform != Platform.TapTapAndroid) _isMarkClose = true;
        else TapTap();

        // A template that is missing or yields no instance leaves this false, and the loading
        // screen then stays up even with a full bar.
        _hadEnterGame = BuiltIn.Load<ObjectTemplate>(EntryTemplate)?.Instantiate() is not null;
    }

    private void ShowDownloadTips()
    {
        // Only the first report swaps the texts; otherwise each later one would set the animation
        // back to its first text.
        if (!_isNeedUpdate) RotateTips("Download.", "Download..", "Download...");
        _isNeedUpdate = true;
    }

    private void RotateTips(params string[] tips)
    {
        _textEffects.Clear();
        foreach (var tip in tips) _textEffects.Enqueue(tip);
        _tips.Text = _textEffects.Peek();
    }

    private void AdvanceTips()
    {
        _textEffectIntervalTime += FrameTime.Delta;
        if (_textEffectIntervalTime <= TipSeconds) return;

        // Subtracting keeps the surplus: at 0.52 seconds, 0.02 already counts towards the next
        // text.
        _textEffectIntervalTime -= TipSeconds;
        _textEffects.Enqueue(_tips.Text);
        _tips.Text = _textEffects.Dequeue();
    }

    private void AdvanceBar()
    {
        var full = (float)_progress.Max;
        _currentProgress = Math.Min(_currentProgress + _per, full);
        _progress.Value = _currentProgress;
        if (_currentProgress < full || !_hadEnterGame || !_isMarkClose) return;

        // Cleared so that another update before the owner is gone cannot close it twice.
        _isMarkClose = false;
        Owner.Active = false;
        Owner.Destroy();
    }
}
