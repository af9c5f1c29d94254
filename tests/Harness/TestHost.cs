using System.Collections.Concurrent;
using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;

namespace CatnapInn.Harness;

/// <summary>
/// The real engine without a window: a manual clock, a seeded random source, temporary folders and a scripted pointer.
/// Disposing it fails the test if the game swallowed a failure that the test didn't expect.
/// Continuations run only while frames are stepped, so tests wait with <see cref="Until"/> and never with <c>await</c>.
/// The test runner swaps in its own synchronisation context after a test class's constructor; a host made there
/// takes it back with its next frame, so step once before starting an <c>async void</c> method.
/// </summary>
public sealed partial class TestHost : IDisposable
{
    public static readonly TimeSpan FrameLength = TimeSpan.FromMicroseconds(16_670);
    public static readonly DateTimeOffset StartTime = new(2025, 3, 14, 12, 0, 0, TimeSpan.Zero);

    private const int FramesInAHurry = 3600;
    private static readonly TimeSpan PatienceWithThreads = TimeSpan.FromMinutes(1);

    private readonly TemporaryFolder _folder = new();
    private readonly ConcurrentQueue<string> _log = new();
    private readonly Func<IReadOnlyList<Exception>> _swallowed;
    private readonly IFrameSource _frames;
    private bool _isDisposed;

    // The tests' servers are on this machine, out of reach of any proxy that the environment names.
    static TestHost() => HttpClient.DefaultProxy = new System.Net.WebProxy();

    /// <param name="contentDirectory">Built content to run on. Without it there is only what the test adds.</param>
    /// <param name="dataDirectory">A data folder that outlives the host, for tests that restart the game.</param>
    /// <param name="frames">Builds the engine somewhere else, such as in a window.</param>
    public TestHost(
        int seed = 1,
        string? contentDirectory = null,
        string? dataDirectory = null,
        SystemLanguage language = SystemLanguage.ChineseSimplified,
        Func<AppOptions, IFrameSource>? frames = null)
    {
        ProcessState.Reset();
        _swallowed = SwallowedFailures.Watch();
        _ownsContent = contentDirectory is null;
        var options = new AppOptions
        {
            ContentDirectory = contentDirectory ?? _folder["content"],
            DataDirectory = Directory.CreateDirectory(dataDirectory ?? _folder["data"]).FullName,
            Clock = Clock,
            Seed = seed,
            DeviceLanguage = language,
            LogSink = (_, line) => _log.Enqueue(line),
        };
        _frames = frames?.Invoke(options) ?? new WindowlessFrames(options);
        if (_ownsContent) WriteManifest();
    }

    /// <summary>Raised after every frame, for checks that must hold throughout.</summary>
    public event Action? Stepped;

    public App App => _frames.App;
    public FakeTimeProvider Clock { get; } = new(StartTime);

    /// <summary>How much longer than <see cref="FrameLength"/> an ordinary frame takes, as on a slow machine.</summary>
    public TimeSpan Lag { get; set; }

    /// <summary>The engine's log so far, each message as it was written.</summary>
    public IReadOnlyList<string> LogLines => [.. _log];

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Step(FrameLength + Lag);
    }

    /// <summary>One frame of any length.</summary>
    public void Step(TimeSpan elapsed)
    {
        Clock.Advance(elapsed);
        _frames.Step(elapsed);
        Stepped?.Invoke();
    }

    /// <summary>Steps whole frames until at least that much time has passed.</summary>
    public void Wait(double ms) => Step((int)Math.Ceiling(ms / FrameLength.TotalMilliseconds));

    /// <summary>
    /// Steps until a condition holds. While a web request is out, and after a minute of frames,
    /// it slows down to give other threads some real time before it gives up.
    /// </summary>
    public void Until(Func<bool> condition) => StepUntil(condition, FrameLength, FramesInAHurry, PatienceWithThreads);

    /// <summary>Waits for work on other threads. Frames run but the clock stands still, however slow the machine is.</summary>
    public void UntilThreads(Func<bool> condition) => UntilThreads(condition, PatienceWithThreads);

    /// <param name="patience">How long to wait before failing, for work that is bound to end sooner.</param>
    public void UntilThreads(Func<bool> condition, TimeSpan patience) =>
        StepUntil(condition, TimeSpan.Zero, framesInAHurry: 0, patience);

    /// <summary>Takes the oldest swallowed failure of a type off the list, and fails if there is none.</summary>
    public T ExpectFailure<T>() where T : Exception
    {
        var failure = _swallowed().OfType<T>().FirstOrDefault()
            ?? throw new InvalidOperationException($"No {typeof(T).Name} has been swallowed.");
        SwallowedFailures.Retract(failure);
        return failure;
    }

    public void Dispose()
    {
        if (_isDisposed) return;
        _isDisposed = true;

        _frames.Dispose();
        _folder.Dispose();
        if (_swallowed() is [_, ..] failures) throw new AggregateException("The game swallowed a failure.", failures);
    }

    private void StepUntil(Func<bool> condition, TimeSpan frameLength, int framesInAHurry, TimeSpan patience)
    {
        Stopwatch? overtime = null;
        for (var frames = 0; !condition(); frames++)
        {
            if (frames >= framesInAHurry) overtime ??= Stopwatch.StartNew();
            if (overtime?.Elapsed > patience) throw NeverHappened(frames);
            if (overtime is not null || WebRequest.InFlight > 0) Thread.Sleep(1);
            Step(frameLength);
        }
    }

    private TimeoutException NeverHappened(int frames) =>
        new($"The condition still doesn't hold after {frames} frames. {App.Failure}", _swallowed().FirstOrDefault());
}
