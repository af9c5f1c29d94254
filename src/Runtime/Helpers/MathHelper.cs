namespace CatnapInn.Runtime;

/// <summary>Arithmetic on bonuses and experience.</summary>
public static class MathHelper
{
    /// <summary>Applies bonuses one on top of the other: 0.5 stands for half as much again.</summary>
    public static float MultiplyResult(float value, params ReadOnlySpan<float> bonuses)
    {
        foreach (var bonus in bonuses) value *= 1 + bonus;
        return value;
    }

    /// <summary>Rounds to the nearest whole number, and halves to the even one.</summary>
    public static int MultiplyResult(int value, params ReadOnlySpan<float> bonuses) =>
        (int)MathF.Round(MultiplyResult((float)value, bonuses));

    /// <summary>Truncates toward zero.</summary>
    public static int ToInt(float value) => (int)value;

    /// <summary>Splits experience into pieces of three sizes. Above 200 they no longer add up to it.</summary>
    public static (int Ones, int Tens, int Hundreds) SplitExp(int exp) => Split(exp, exp);

    /// <inheritdoc cref="SplitExp(int)"/>
    public static (int Ones, int Tens, int Hundreds) SplitExp(float exp) => Split(exp, ToInt(exp));

    private static (int, int, int) Split(float exp, int whole) => exp switch
    {
        <= 20 => (whole, 0, 0),
        <= 200 => (whole % 10 + 10, (whole - 10) / 10, 0),
        _ => (whole % 10 + 10, (whole - 210) / 10, (whole - 200) / 100),
    };
}
