namespace CatnapInn.Toolkit;

/// <summary>Scrolls a list by the wheel and by the pointer, and lets it glide on after a flick.</summary>
internal sealed class Scroller(ListView list)
{
    private const float WheelStep = 70;
    private const float SpeedSmoothing = 0.4f;
    private const float SlowestFlick = 60;
    private const float FastestFlick = 4000;
    private const float GlideSeconds = 0.7f;

    private Vector2 _offsetAtGrab;
    private Vector2 _offsetLastFrame;
    private Vector2 _velocity;

    public Vector2 Direction => list.Scroll switch
    {
        ScrollAxis.Horizontal => Vector2.UnitX,
        ScrollAxis.Vertical => Vector2.UnitY,
        _ => Vector2.Zero,
    };

    public void Wheel(float notches) => list.ContentOffset += Direction * notches * WheelStep;

    public void Grab()
    {
        _offsetAtGrab = _offsetLastFrame = list.ContentOffset;
        _velocity = Vector2.Zero;
    }

    public void Pull(Vector2 from, Vector2 to) => list.ScrollTo(_offsetAtGrab + list.RootToLocal(to) - list.RootToLocal(from));

    public void MeasureSpeed(float seconds)
    {
        if (seconds <= 0) return;

        _velocity = Vector2.Lerp(_velocity, (list.ContentOffset - _offsetLastFrame) / seconds, SpeedSmoothing);
        _offsetLastFrame = list.ContentOffset;
    }

    public void LetGo()
    {
        if (_velocity.Length() < SlowestFlick) return;

        // A cubic ease-out sets off at three times its mean speed, so the glide takes over at the speed of the flick.
        var distance = Vector2.Clamp(_velocity, new Vector2(-FastestFlick), new Vector2(FastestFlick)) * GlideSeconds / 3;
        var from = list.ContentOffset;
        var glide = new Tween(Animated.Glide, GlideSeconds, progress => list.ScrollTo(from + distance * progress));
        list.Play(glide.WithEase(Ease.CubicOut));
    }

    public void Halt() => list.StopTweensOf(Animated.Glide);
}
