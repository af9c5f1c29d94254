namespace CatnapInn.Toolkit;

public partial class View
{
    private List<Tween>? _tweens;
    private Vector2 _positionPunch;
    private float _rotationPunch;

    public Tween TweenPosition(Vector2 to, float seconds) =>
        Animate(Animated.Position, () => Position, to, seconds, value => Position = value);

    public Tween TweenX(float to, float seconds) => Animate(Animated.X, () => X, to, seconds, value => X = value);

    public Tween TweenY(float to, float seconds) => Animate(Animated.Y, () => Y, to, seconds, value => Y = value);

    public Tween TweenScale(Vector2 to, float seconds) =>
        Animate(Animated.Scale, () => Scale, to, seconds, value => Scale = value);

    public Tween TweenAlpha(float to, float seconds) => Animate(Animated.Alpha, () => Alpha, to, seconds, value => Alpha = value);

    /// <summary>Wobbles the view and leaves it at rest. Only the picture moves: <see cref="Rotation"/> does not change.</summary>
    /// <param name="degrees">The first and widest swing.</param>
    /// <param name="seconds">How long it lasts.</param>
    /// <param name="vibrato">Swings per second; there are at least two.</param>
    /// <param name="elasticity">How far it swings back past its rest, from 0 to 1.</param>
    public Tween PunchRotation(float degrees, float seconds, int vibrato = 10, float elasticity = 1) =>
        Punch(Animated.RotationPunch, seconds, vibrato, elasticity, swing => Change(ref _rotationPunch, degrees * swing));

    /// <summary>As <see cref="PunchRotation"/>, but along an offset.</summary>
    public Tween PunchPosition(Vector2 offset, float seconds, int vibrato = 10, float elasticity = 1) =>
        Punch(Animated.PositionPunch, seconds, vibrato, elasticity, swing => Change(ref _positionPunch, offset * swing));

    /// <summary>Stops the tweens and transitions of this view and all it holds where they are, without their callbacks.</summary>
    public void StopTweens()
    {
        StopTweensOf(Animated.ByGame);
        foreach (var held in DrawOrder) held.StopTweens();
    }

    internal void StopTweensOf(Animated properties)
    {
        for (var i = (_tweens?.Count ?? 0) - 1; i >= 0; i--)
        {
            if ((_tweens![i].Properties & properties) != 0) _tweens[i].Stop();
        }
    }

    /// <summary>Starts a tween in place of any that runs on the same properties.</summary>
    internal Tween Play(Tween tween)
    {
        // A component's transitions may run side by side.
        StopTweensOf(tween.Properties & ~Animated.Transition);
        (_tweens ??= []).Add(tween);
        tween.Run(_tweens);
        return tween;
    }

    private protected Tween Animate(Animated property, Func<float> read, float to, float seconds, Action<float> write) =>
        Animate(property, () => new Vector2(read()), new Vector2(to), seconds, value => write(value.X));

    private Tween Animate(Animated property, Func<Vector2> read, Vector2 to, float seconds, Action<Vector2> write)
    {
        var from = Vector2.Zero;
        return Play(new Tween(property, seconds, progress => write(Vector2.Lerp(from, to, progress)))
        {
            Prepare = () => from = read(),
        });
    }

    private Tween Punch(Animated property, float seconds, int vibrato, float elasticity, Action<float> write)
    {
        var swings = Math.Max(2, (int)(vibrato * seconds));
        var tween = new Tween(property, seconds, progress => write(Easing.Punch(progress, swings, elasticity)))
        {
            CleanUp = () => write(0),
        };
        return Play(tween.WithEase(Ease.Linear));
    }

    private void StopOwnTweens() => StopTweensOf(Animated.Everything);
}
