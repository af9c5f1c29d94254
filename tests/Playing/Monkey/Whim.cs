/*
 * Makes repeatable random choices from one seeded generator that the members share, so the same
 * seed and order of calls give the same results.
 */
namespace CatnapInn.Playing;

/// <summary>The monkey's choices. They follow from its seed, and leave the game's own random source alone.</summary>
internal sealed class Whim(int seed)
{
#pragma warning disable RS0030 // Drawing from the game's source would change the game that is being tried.
    private readonly Random _random = new(~seed);
#pragma warning restore RS0030

    /// <summary>
    /// A chance of 0 never succeeds and 1 always does, since the draw stays below 1.
    /// </summary>
    public bool Chance(double chance) => _random.NextDouble() < chance;

    /// <summary>Both ends are included.</summary>
    public int Between(int least, int most) => _random.Next(least, most + 1);

    public Vector2 PointIn(Vector2 size) => size * new Vector2(_random.NextSingle(), _random.NextSingle());

    public Vector2 Offset(float reach) => PointIn(new Vector2(2 * reach)) - new Vector2(reach);

    public T OneOf<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    public T ByWeight<T>(IReadOnlyList<(double Weight, T Choice)> choices)
    {
        // With weights 2 and 1, a draw of 2.4 falls to 0.4, then below zero at the second entry.
        var draw = _random.NextDouble() * choices.Sum(entry => entry.Weight);
        return choices.FirstOrDefault(entry => (draw -= entry.Weight) < 0, choices[^1]).Choice;
    }
}
