namespace CatnapInn.Bench;

/// <summary>The program's own window, at its own pace and on the real clock, with every frame's cost written down.</summary>
internal sealed class TimedWindow : IFrameSource
{
    // Room for minutes of play, so that keeping the record allocates nothing.
    private readonly List<FrameReport> _frames = new(capacity: 10_000);
    private readonly WindowHost _host;

    public TimedWindow(AppOptions options, SKSizeI size)
    {
        _host = new WindowHost(options with { Clock = TimeProvider.System });
        _host.Window.Resize(size.Width, size.Height);
        if (_host.Window.Letterbox.Stage is var stage && stage != Letterbox.Fit(size.Width, size.Height).Stage)
            Console.Error.WriteLine($"  The screen only has room for {stage.Width} × {stage.Height}.");
    }

    public App App => _host.App;

    public void Step(TimeSpan elapsed) => _frames.Add(_host.StepWhenDue());

    /// <summary>Times all frames that pass while a script plays, from taking the input to presenting the pixels.</summary>
    public FrameTimes Time(Action play) => new(Record(play).Select(frame => frame.Total));

    public List<FrameReport> Record(Action play)
    {
        var first = _frames.Count;
        play();
        return _frames[first..];
    }

    public void Dispose() => _host.Dispose();
}
