using System.Buffers.Binary;

namespace CatnapInn.Core;

/// <summary>Every random draw of the game. Upper bounds are excluded.</summary>
public static class RandomHelper
{
    private const float StepsPerUnit = 1_000_000;
    private const float Step = 0.000001f;

    public static Random random => App.Current.Random;

    public static int RandomInt(int lower, int upper) => random.Next(lower, upper);

    /// <summary>A number with six decimal places.</summary>
    public static float RandomFloat(float lower, float upper) =>
        RandomInt((int)(lower * StepsPerUnit), (int)(upper * StepsPerUnit)) * Step;

    public static ulong RandUInt64()
    {
        Span<byte> bytes = stackalloc byte[sizeof(ulong)];
        random.NextBytes(bytes);
        return BinaryPrimitives.ReadUInt64LittleEndian(bytes);
    }

    public static long RandInt64() => (long)RandUInt64();

    /// <summary>Picks an index, each as likely as its weight; all alike when there is no weight at all.</summary>
    public static int RandomByWeight(int[] weights) => weights.Sum() == 0 ? RandomInt(0, weights.Length) : Pick(weights);

    /// <summary>Picks the id of one of the rows {id, weight}; the first when there is no weight at all.</summary>
    public static int RandomByWeight(int[,] weights) =>
        weights[Pick([.. Enumerable.Range(0, weights.GetLength(0)).Select(row => weights[row, 1])]), 0];

    private static int Pick(int[] weights)
    {
        var draw = RandomInt(0, weights.Sum());
        for (var index = 0; index < weights.Length; index++)
        {
            draw -= weights[index];
            if (draw < 0) return index;
        }
        return 0;
    }
}
