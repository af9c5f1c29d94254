namespace CatnapInn.Harness;

/// <summary>Owns the engine behind a <see cref="TestHost"/> and runs its frames. The benchmarks put a real window here.</summary>
public interface IFrameSource : IDisposable
{
    App App { get; }

    /// <summary>Runs one frame. A source on the real clock decides for itself how long that is.</summary>
    void Step(TimeSpan elapsed);
}

/// <summary>Frames that take no time and draw nothing.</summary>
internal sealed class WindowlessFrames(AppOptions options) : IFrameSource
{
    public App App { get; } = new(options);

    public void Step(TimeSpan elapsed) => App.Frame(elapsed);

    public void Dispose() => App.Dispose();
}
