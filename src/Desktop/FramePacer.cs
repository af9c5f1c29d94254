using System.Diagnostics;

namespace CatnapInn.Desktop;

/// <summary>Keeps frames evenly apart by sleeping until each is due.</summary>
internal sealed class FramePacer
{
    /// <summary>A longer gap is a suspended process or a dragged window, not time that the player has seen pass.</summary>
    private static readonly TimeSpan LongestFrame = TimeSpan.FromMilliseconds(250);

    private readonly Stopwatch _clock = new();
    private TimeSpan _lastFrame;
    private TimeSpan _due;

    /// <summary>Returns the time since the previous frame.</summary>
    public TimeSpan WaitForNextFrame(int framesPerSecond)
    {
        _clock.Start();

        // Counting from when the last frame was due, not from when it woke, keeps oversleeping from adding up.
        _due += TimeSpan.FromSeconds(1) / Math.Max(framesPerSecond, 1);
        var wait = _due - _clock.Elapsed;
        if (wait > TimeSpan.Zero) SDL_DelayNS((ulong)wait.TotalNanoseconds);
        else _due -= wait;

        var elapsed = _clock.Elapsed - _lastFrame;
        _lastFrame += elapsed;
        return elapsed < LongestFrame ? elapsed : LongestFrame;
    }
}
