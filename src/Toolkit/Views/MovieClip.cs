/*
 * Turns a looping tween's progress into a frame index. Restoring the view, entering the stage and
 * leaving it all restart the clip, so each showing begins at frame 0.
 */
namespace CatnapInn.Toolkit;

/// <summary>Pictures shown one after another, round and round, for as long as it is on stage.</summary>
public sealed class MovieClip : View
{
    private readonly PictureArt[] _frames;
    private readonly float _interval;

    internal MovieClip(ComponentLayout layout, IEnumerable<Picture> frames)
    {
        (ItemName, SourceSize, _interval) = (layout.ItemName, layout.Size, layout.Interval);
        _frames = [.. frames.Select(frame => new PictureArt(frame, LoaderFill.Stretch))];
    }

    public int Frame { get; private set => Change(ref field, value); }

    internal override Art? Art => Frame < _frames.Length ? _frames[Frame] : null;

    internal override void Restore()
    {
        base.Restore();
        Restart();
    }

    private protected override void React(ViewSignal signal)
    {
        if (signal is ViewSignal.AddedToStage or ViewSignal.RemovedFromStage) Restart();
    }

    private void Restart()
    {
        StopTweensOf(Animated.Frames);
        Frame = 0;
        // Off stage, or with fewer than two frames, the clip rests on frame 0 and no tween runs.
        if (!IsOnStage || _frames.Length < 2) return;

        var loop = new Tween(Animated.Frames, _interval * _frames.Length, ShowFrameAt) { Loops = true };
        Play(loop.WithEase(Ease.Linear));
    }

    /// <summary>
    /// With four frames, progress 0.5 gives frame 2; progress 1 gives 4, which the remainder wraps
    /// to 0.
    /// </summary>
    private void ShowFrameAt(float progress) => Frame = (int)(progress * _frames.Length) % _frames.Length;
}
