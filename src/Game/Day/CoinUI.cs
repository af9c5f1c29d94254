/*
 * Moves one coin in two phases that share a timer and an origin. After InitUI has set both
 * targets, the owner calls Update1 each frame until finishedSpread is true, then Update2 until
 * finished is true, and then removes the coin.
 */
namespace CatnapInn;

/// <summary>One coin of the evening's takings: it bursts out of its room, then flies to the purse.</summary>
[ResBinding(assetBundle = Packages.Explore, resource = "Coin")]
public sealed class CoinUI : UIComponent
{
    private const int BurstRadius = 75;
    private const float HighestBurst = -25;
    private const float MaxJitterSeconds = 0.1f;
    private const float FlightsPerSecond = 3;

    private readonly float _spreadDuration = 1;
    private Vector2 _origin;
    private Vector2 _target1;
    private Vector2 _target2;
    private float _timer;

    public bool finishedSpread { get; private set; }

    public bool finished { get; private set; }

    public static float EaseOutCubic(float x) => 1 - MathF.Pow(1 - x, 3);

    public void InitUI(Vector2 target)
    {
        var burst = PositionHelper.GetRandomPointInCircle() * RandomHelper.RandomInt(0, BurstRadius);
        // A burst with a Y of -40 is mirrored to 40, while one of -20 stays as it is.
        if (burst.Y < HighestBurst) burst.Y = -burst.Y;
        _origin = mainView.Position;
        _target1 = _origin + burst;
        _target2 = target;
    }

    /// <summary>A frame of the burst.</summary>
    public void Update1(float deltaTime)
    {
        _timer += deltaTime;
        // Drawn anew each frame, so the coin trembles; past 1.1 seconds the clamp gives 1 whatever
        // the delay, so the burst does end.
        var delay = RandomHelper.RandomFloat(0, MaxJitterSeconds);
        mainView.Position = Vector2.Lerp(_origin, _target1, EaseOutCubic(Math.Clamp((_timer - delay) / _spreadDuration, 0, 1)));
        if (Vector2.Distance(mainView.Position, _target1) >= 1) return;

        // The flight starts where the burst stopped, which may be just short of its target, so the
        // coin does not jump.
        _origin = mainView.Position;
        finishedSpread = true;
        _timer = 0;
    }

    /// <summary>A frame of the flight.</summary>
    public void Update2(float deltaTime)
    {
        _timer += deltaTime * FlightsPerSecond;
        mainView.Position = Vector2.Lerp(_origin, _target2, Math.Clamp(CurveManager.Instance.coinCurve.Evaluate(_timer), 0, 1));
        finished = _timer >= 1;
    }
}
