namespace CatnapInn.Toolkit;

/// <summary>The curves that tweens follow, over a progress from 0 to 1.</summary>
internal static class Easing
{
    private const float BackOvershoot = 1.70158f;

    public static float Evaluate(Ease ease, float t) => ease switch
    {
        _ when t <= 0 => 0,
        _ when t >= 1 => 1,
        Ease.QuadIn => t * t,
        Ease.QuadOut => t * (2 - t),
        Ease.SineInOut => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.CubicOut => 1 - MathF.Pow(1 - t, 3),
        Ease.ExpoIn => MathF.Pow(2, 10 * (t - 1)),
        Ease.ExpoOut => 1 - MathF.Pow(2, -10 * t),
        Ease.BackOut => 1 + (BackOvershoot + 1) * MathF.Pow(t - 1, 3) + BackOvershoot * MathF.Pow(t - 1, 2),
        _ => t,
    };

    /// <summary>Swings out to 1, then to and fro ever less, and with the last swing back to 0.</summary>
    public static float Punch(float t, int swings, float elasticity)
    {
        var swing = Math.Min((int)(t * swings), swings - 1);
        return float.Lerp(Peak(swing - 1), Peak(swing), Evaluate(Ease.QuadOut, t * swings - swing));

        float Peak(int index)
        {
            if (index < 0 || index == swings - 1) return 0;

            var strength = 1 - (float)index / swings;
            return index % 2 == 0 ? strength : -strength * elasticity;
        }
    }
}
