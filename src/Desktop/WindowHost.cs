using System.Diagnostics;

namespace CatnapInn.Desktop;

/// <summary>What one frame cost, and which pixels of the stage it changed.</summary>
public readonly record struct FrameReport(TimeSpan Update, TimeSpan Draw, TimeSpan Present, SKRectI Changed)
{
    public TimeSpan Total => Update + Draw + Present;
}

/// <summary>The engine in a native window, with the machine's pointer, keys and sound. Use it from one thread.</summary>
public sealed class WindowHost : IDisposable
{
    private const string IconPath = "Res/Icon";
    private const int ScreensInReserve = 6;

    private readonly FramePacer _pacer = new();
    private readonly WindowEvents _events;
    private readonly AudioOutput _audio;
    private bool _hasReserve;

    /// <exception cref="HostException">There is no display.</exception>
    /// <exception cref="InvalidDataException">The built-in resources are damaged.</exception>
    public WindowHost(AppOptions options)
    {
        Precompiler.Start();
        Window = new GameWindow();
        App = new App(options);
        _events = new WindowEvents(App, Window);
        _audio = new AudioOutput(App.Mixer);
        try
        {
            if (BuiltIn.Load<Picture>(IconPath) is { } icon) Window.SetIcon(icon);
        }
        catch (InvalidDataException)
        {
            Dispose();
            throw;
        }
    }

    public App App { get; }
    public GameWindow Window { get; }

    /// <summary>Runs frames at the app's target rate until it quits, the window is closed or the token is cancelled.</summary>
    public void Run(CancellationToken stop = default)
    {
        while (!App.IsQuitting && !stop.IsCancellationRequested) StepWhenDue();
    }

    /// <summary>Waits until the next frame is due, and runs it.</summary>
    public FrameReport StepWhenDue() => Step(_pacer.WaitForNextFrame(App.TargetFrameRate));

    /// <summary>One frame, without any waiting: input, update, then drawing and presenting whatever changed.</summary>
    public FrameReport Step(TimeSpan elapsed)
    {
        var started = Stopwatch.GetTimestamp();
        _events.Pump();
        App.Frame(elapsed);

        var updated = Stopwatch.GetTimestamp();
        var changed = App.IsQuitting ? SKRectI.Empty : Window.Draw(App);

        var drawn = Stopwatch.GetTimestamp();
        Window.Present(changed);
        if (!_hasReserve) ReserveMemory();
        return new FrameReport(
            Update: Stopwatch.GetElapsedTime(started, updated),
            Draw: Stopwatch.GetElapsedTime(updated, drawn),
            Present: Stopwatch.GetElapsedTime(drawn),
            changed);
    }

    public void Dispose()
    {
        App.Dispose();
        _audio.Dispose();
        Window.Dispose();
    }

    /// <summary>After the first frame, when the window has the size that it is likely to keep.</summary>
    private void ReserveMemory()
    {
        _hasReserve = true;
        var stage = Window.Letterbox.Stage;
        NativeHeap.Reserve(ScreensInReserve * new SKImageInfo(stage.Width, stage.Height).BytesSize64);
    }
}
