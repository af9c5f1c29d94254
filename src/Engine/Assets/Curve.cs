namespace CatnapInn.Engine;

/// <summary>A point that a curve passes through, with its slopes on arriving and on leaving.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0);

/// <summary>
/// A smooth function through keys, level before the first and after the last. In a template:
/// <c>{ "keys": [{ "time": 0, "value": 0, "outTangent": 2 }, { "time": 1, "value": 1 }] }</c>.
/// </summary>
public sealed class Curve(params IReadOnlyList<CurveKey> keys)
{
    public IReadOnlyList<CurveKey> Keys { get; } = keys.OrderBy(key => key.Time).ToArray();

    /// <summary>From (0, 0) to (1, 1), level at both ends.</summary>
    public static Curve EaseInOut { get; } = new(new CurveKey(0, 0), new CurveKey(1, 1));

    public float Evaluate(float time)
    {
        if (Keys.Count == 0) return 0;
        if (time <= Keys[0].Time) return Keys[0].Value;

        for (var i = 1; i < Keys.Count; i++)
        {
            if (time < Keys[i].Time) return Hermite(Keys[i - 1], Keys[i], time);
        }

        return Keys[^1].Value;
    }

    private static float Hermite(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        var blend = float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t));
        return blend + span * t * rest * (from.OutTangent * rest - to.InTangent * t);
    }
}
