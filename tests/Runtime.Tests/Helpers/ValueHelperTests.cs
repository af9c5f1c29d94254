/*
 * Pins down the arithmetic and storage helpers that need no running host. The number cases fix how
 * experience is split and how bonuses are rounded. The wrapper cases compare exact JSON text,
 * because stored data must keep its property names and order to be read again.
 */
using System.Text.Json;

namespace CatnapInn.Runtime.Tests;

public sealed class ValueHelperTests
{
    /// <summary>
    /// 437 splits into 17 ones, 22 tens and 2 hundreds: 17 + 220 + 200. 20.5 is already above 20
    /// and gives up a ten, so the value must not be cut to a whole number before it is compared.
    /// </summary>
    [Theory]
    [InlineData(20, 20, 0, 0)]
    [InlineData(20.5, 10, 1, 0)]
    [InlineData(21, 11, 1, 0)]
    [InlineData(200, 10, 19, 0)]
    [InlineData(205, 15, 0, 0)]
    [InlineData(437, 17, 22, 2)]
    public void Experience_is_split_by_its_exact_value(float exp, int ones, int tens, int hundreds) =>
        Assert.Equal((ones, tens, hundreds), MathHelper.SplitExp(exp));

    /// <summary>
    /// Each bonus is a factor of 1 + bonus: 10 × 2 × 1.5 = 30. Halves go to the even neighbour, so
    /// 2.5 becomes 2 and 3.5 becomes 4.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0, 5)]
    [InlineData(5, -0.5, 0, 2)]
    [InlineData(7, 0, -0.5, 4)]
    [InlineData(10, 1, 0.5, 30)]
    public void Bonuses_multiply_and_halves_round_to_even(int value, float first, float second, int expected) =>
        Assert.Equal(expected, MathHelper.MultiplyResult(value, first, second));

    [Fact]
    public void A_quality_without_a_picture_gets_the_lowest() =>
        Assert.Equal(["Quality1", "Quality2", "Quality5", "Quality1"], ((int[])[1, 2, 5, 6]).Select(AtlasHelper.GetQualityName));

    [Fact]
    public void A_wrapped_list_survives_being_stored()
    {
        var json = JsonSerializer.Serialize(new Serialization<int>([3, 1]));

        Assert.Equal("""{"target":[3,1]}""", json);
        Assert.Equal([3, 1], JsonSerializer.Deserialize<Serialization<int>>(json)!.ToList());
    }

    [Fact]
    public void A_wrapped_map_is_stored_as_two_lists_and_read_back_as_far_as_both_go()
    {
        var stored = JsonSerializer.Serialize(new Serialization<int, string>(new() { [2] = "b", [1] = "a" }));
        var read = JsonSerializer.Deserialize<Serialization<int, string>>("""{"keys":[2,1,7],"values":["b","a"]}""")!;

        Assert.Equal("""{"keys":[2,1],"values":["b","a"]}""", stored);
        // Keys and values are paired by position, so the third key, 7, has no partner and is
        // dropped.
        Assert.Equal([new(2, "b"), new(1, "a")], read.ToDictionary().ToList());
    }
}
