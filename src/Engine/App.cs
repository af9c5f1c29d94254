namespace CatnapInn.Engine;

/// <summary>The running engine. A host hands it time and input, one frame per call, and takes pixels and samples back.</summary>
public sealed class App : IDisposable
{
    public const int StageWidth = 750;
    public const int StageHeight = 1334;

    private static readonly ProcessWide<App?> Running = new();

    private readonly MainThreadContext _mainThread = new();
    private readonly SynchronizationContext? _hostContext = SynchronizationContext.Current;
    private readonly InputQueue _input = new();
    private bool _showsEffects;
    private bool _isDisposed;

    public App(AppOptions options)
    {
        // Until it is told to look, Skia leaves the processor's wider instructions unused, and draws half as fast.
        SKGraphics.Init();
        Log.Sink = options.LogSink;
        Clock = options.Clock;
#pragma warning disable RS0030 // This is the one random source that everything else draws from.
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
#pragma warning restore RS0030
        DeviceLanguage = options.DeviceLanguage;
        DataDirectory = options.DataDirectory;
        StreamingAssetsDirectory = Path.Combine(options.ContentDirectory, ContentLayout.StreamingAssets);
        BuiltInDirectory = Path.Combine(options.ContentDirectory, ContentLayout.BuiltIn);
        Preferences = new Preferences(Path.Combine(DataDirectory, Preferences.FileName));
        Running.Value = this;
        SynchronizationContext.SetSynchronizationContext(_mainThread);
    }

    public static App Current => Running.Value ?? throw new InvalidOperationException("No app is running.");

    public static bool IsRunning => Running.Value is not null;

    public TimeProvider Clock { get; }
    public Random Random { get; }
    public SystemLanguage DeviceLanguage { get; }
    public string Identifier { get; } = "games.catnapinn";
    public string DataDirectory { get; }
    public string StreamingAssetsDirectory { get; }
    public string BuiltInDirectory { get; }
    public Preferences Preferences { get; }
    public Mixer Mixer { get; } = new();
    public Services Services { get; } = new();
    public int TargetFrameRate { get; set; } = 60;
    public IOverlay? Overlay { get; set; }
    public bool HasFocus { get; private set; } = true;

    /// <summary>Whether the host should stop after this frame.</summary>
    public bool IsQuitting { get; private set; }

    /// <summary>Why the program can't go on; null while it can, and after an ordinary quit.</summary>
    public string? Failure { get; private set; }

    public void Post(PointerEvent pointerEvent) => _input.Add(pointerEvent);

    public void Post(Key key) => _input.Add(key);

    public void PostText(string typed) => _input.Add(typed);

    /// <summary>Runs an action on the main thread at the start of the next frame. Any thread may call this.</summary>
    public void NextFrame(Action action) => _mainThread.Post(static action => ((Action)action!)(), action);

    public void Frame(TimeSpan elapsed)
    {
        SynchronizationContext.SetSynchronizationContext(_mainThread);
        FrameTime.Advance(elapsed);
        _mainThread.RunPosted();
        _input.Deliver(Overlay);
        SceneLoop.Current.Frame(elapsed);
        if (Overlay is { } overlay) Guard.Run(overlay, static overlay => overlay.Advance(FrameTime.Delta));
    }

    /// <summary>Paints what changed since the last call, or everything, and returns the pixels it touched.</summary>
    public SKRectI Draw(SKSurface stageSurface, bool everything)
    {
        if (Compositor.HasWork)
        {
            _showsEffects = true;
            return Compositor.Draw(stageSurface, Overlay);
        }

        everything |= _showsEffects;
        _showsEffects = false;
        if (Overlay is { } overlay) return overlay.Paint(stageSurface, everything);
        if (!everything) return SKRectI.Empty;

        stageSurface.Canvas.Clear(SKColors.Black);
        return stageSurface.Canvas.DeviceClipBounds;
    }

    public void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus) return;
        HasFocus = hasFocus;
        SceneLoop.Current.Focus(hasFocus);
    }

    public void Quit() => IsQuitting = true;

    /// <summary>Ends the program with a message and a non-zero exit. The first message is kept: it names the cause.</summary>
    public void Fail(string message)
    {
        Failure ??= message;
        Quit();
    }

    public void Dispose()
    {
        if (_isDisposed) return;
        _isDisposed = true;

        SceneObject.DestroyAll();
        Preferences.Flush();
        (Overlay as IDisposable)?.Dispose();
        ProcessState.Reset();
        if (SynchronizationContext.Current == _mainThread) SynchronizationContext.SetSynchronizationContext(_hostContext);
    }
}
