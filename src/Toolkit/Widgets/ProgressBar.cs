/*
 * Runs a tween that writes ShownValue, since setting Value would stop it, and reads its start only
 * in Prepare.
 */
namespace CatnapInn.Toolkit;

/// <summary>A bar that the game fills.</summary>
public class ProgressBar : Gauge
{
    public Tween TweenValue(double to, float seconds)
    {
        double from = 0;
        return Play(new Tween(Animated.Value, seconds, progress => ShownValue = double.Lerp(from, to, progress))
        {
            Prepare = () => from = double.IsFinite(Value) ? Value : 0,
        });
    }
}
