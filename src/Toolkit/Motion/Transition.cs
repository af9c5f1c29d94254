/*
 * Plays a layout's timed steps by setting properties of the owner or its children. Play puts the
 * targets at their first values and runs one tween over the whole length; Seek turns that tween's
 * progress into a time and applies the steps due then. The time last reached is kept between
 * calls, which lets Seek tell finished steps from running ones.
 */
namespace CatnapInn.Toolkit;

/// <summary>An animation authored in a component's layout.</summary>
public sealed class Transition
{
    private readonly Container _owner;
    private readonly TransitionLayout _layout;
    private readonly StepLayout[] _steps;
    private readonly float _seconds;
    private Tween? _tween;
    private float _time;

    internal Transition(Container owner, TransitionLayout layout)
    {
        (_owner, _layout) = (owner, layout);
        // The sort is stable, so steps with equal starts keep their authored order, and the later
        // one wins on a shared property.
        _steps = [.. layout.Steps.OrderBy(step => step.Start)];
        // DefaultIfEmpty yields 0 for a layout without steps, where Max alone would throw.
        _seconds = _steps.Select(step => step.Start + step.Duration).DefaultIfEmpty().Max();
    }

    /// <summary>Plays from the start. The targets take their first values at once.</summary>
    public void Play()
    {
        Stop();
        Rewind();
        // Linear, because each step applies its own ease; the tween's default curve would distort
        // the time.
        var tween = new Tween(Animated.Transition, _seconds, progress => Seek(progress * _seconds));
        _tween = _owner.Play(tween.WithEase(Ease.Linear));
    }

    public void Stop() => _tween?.Stop();

    internal void OnStageChanged()
    {
        if (!_layout.AutoPlay) return;

        if (_owner.IsOnStage) Play();
        else Stop();
    }

    private void Rewind()
    {
        _time = 0;

        // Backwards, so that of several steps on one property the earliest wins.
        for (var i = _steps.Length - 1; i >= 0; i--) Apply(_steps[i], 0);
    }

    private void Seek(float time)
    {
        foreach (var step in _steps)
        {
            var end = step.Start + step.Duration;
            // A step from 0.2 to 0.5 is still applied at 1 when a frame jumps from 0.4 to 0.6,
            // then skipped from 0.6 on, so it no longer overwrites later steps. A step without
            // duration goes straight to 1, which avoids dividing by zero.
            if (time >= step.Start && _time <= end) Apply(step, time >= end ? 1 : (time - step.Start) / step.Duration);
        }

        _time = time;
    }

    private void Apply(StepLayout step, float progress)
    {
        // A name that matches no child skips the step.
        if ((step.Target is null ? _owner : _owner.AuthoredChild(step.Target)) is not { } target) return;

        var value = float.Lerp(step.From, step.To, Easing.Evaluate(step.Ease, progress));
        switch (step.Property)
        {
            case StepProperty.X: target.X = value; break;
            case StepProperty.Y: target.Y = value; break;
            case StepProperty.Alpha: target.Alpha = value; break;
            case StepProperty.Scale: target.Scale = new Vector2(value); break;
            case StepProperty.Rotation: target.Rotation = value; break;
        }
    }
}
