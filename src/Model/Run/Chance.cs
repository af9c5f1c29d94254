namespace CatnapInn.Model;

/// <summary>The three shapes of draw that the rules make. Each takes one number from the shared source.</summary>
public static class Chance
{
    /// <summary>True so many times in a hundred.</summary>
    public static bool Percent(int chance) => RandomHelper.RandomInt(0, 100) < chance;

    /// <summary>A number from the first entry of a table's range to the second, both included.</summary>
    public static int Within(int[] range) => RandomHelper.RandomInt(range[0], range[1] + 1);

    public static T OneOf<T>(IReadOnlyList<T> choices) => choices[RandomHelper.RandomInt(0, choices.Count)];
}
