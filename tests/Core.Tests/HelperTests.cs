/*
 * Covers the stateless helpers for number texts, formatting, parsing, weighted and plain random
 * picks, calls by name, checksums and file lists, as well as the lazily made scene root. Most
 * cases are tables of input and result placed at the limits, where a helper falls back on a
 * default or returns its input. The host from the base class supplies the log that the reflection
 * test reads.
 */
namespace CatnapInn.Core.Tests;

public sealed class HelperTests : CoreTest
{
    /// <summary>
    /// Digits past the second decimal are cut, not rounded: 123456 gives 123.45K, not 123.46K.
    /// Decimals are left out when nothing remains after the unit. int.MinValue has no positive
    /// counterpart in int, so it needs its own case.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1050, "1.05K")]
    [InlineData(-2500, "-2.50K")]
    [InlineData(123456, "123.45K")]
    [InlineData(1000000, "1M")]
    [InlineData(int.MaxValue, "2.14B")]
    [InlineData(int.MinValue, "-2.14B")]
    public void Numbers_are_abbreviated_by_cutting(int number, string expected) =>
        Assert.Equal(expected, StringHelper.ToKMString(number));

    /// <summary>
    /// Sixteen digits are 1.11 times 10^15, the unit "aa". Each further unit adds three digits, so
    /// "az" stands for 10^90; with 95 digits the number before it simply grows to 11111.11.
    /// </summary>
    [Theory]
    [InlineData(16, "1.11aa")]
    [InlineData(95, "11111.11az")]
    public void Long_digit_texts_reach_the_longer_units_and_stop_at_the_last(int digits, string expected) =>
        Assert.Equal(expected, StringHelper.ToKMString(new string('1', digits)));

    /// <summary>
    /// Up to 25 values are filled in; with 26, with none or with too few for the placeholders the
    /// message stays as it is.
    /// </summary>
    [Theory]
    [InlineData("{0} of {1}", 2, "1 of 2")]
    [InlineData("{24}", 25, "25")]
    [InlineData("{0}", 26, "{0}")]
    [InlineData("{0}", 0, "{0}")]
    [InlineData("{0} of {1}", 1, "{0} of {1}")]
    [InlineData("{oops", 1, "{oops")]
    public void A_message_that_cannot_be_formatted_comes_back_unchanged(string message, int values, string expected) =>
        Assert.Equal(expected, StringHelper.Format(message, Enumerable.Range(1, values).ToArray()));

    /// <summary>
    /// 5000000000 doesn't fit an int and gives 0 there, but it does fit a long. These are extension
    /// methods, so they can be called on null.
    /// </summary>
    [Theory]
    [InlineData("-12", -12, -12)]
    [InlineData("5000000000", 0, 5000000000)]
    [InlineData("1.5", 0, 0)]
    [InlineData(null, 0, 0)]
    public void Text_that_is_no_such_number_parses_as_zero(string? text, int asInt, long asLong) =>
        Assert.Equal((asInt, asLong), (text.ToInt(), text.ToLong()));

    /// <summary>
    /// Weights 1, 0, 3 give shares of 1/4, 0 and 3/4, and all zeros give equal chances.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 5, 0 }, new[] { 0, 1.0, 0 })]
    [InlineData(new[] { 1, 0, 3 }, new[] { 0.25, 0, 0.75 })]
    [InlineData(new[] { 0, 0 }, new[] { 0.5, 0.5 })]
    public void Weighted_picks_follow_the_weights(int[] weights, double[] shares)
    {
        var picks = Enumerable.Range(0, 4000).Select(_ => RandomHelper.RandomByWeight(weights)).ToList();

        // With 4000 picks a share strays by less than 0.01 as a rule, so 0.03 leaves room for
        // chance. A share of 0 gets no tolerance: not one pick may hit it.
        foreach (var (index, share) in shares.Index())
            Assert.Equal(share, picks.Count(pick => pick == index) / 4000.0, tolerance: share == 0 ? 0 : 0.03);
    }

    /// <summary>
    /// A row is an id and its weight. When all weights are 0 the first id is returned, unlike the
    /// even split for a plain weight list.
    /// </summary>
    [Fact]
    public void A_pick_among_rows_gives_the_id_and_falls_back_on_the_first()
    {
        Assert.Equal(30, RandomHelper.RandomByWeight(new[,] { { 10, 0 }, { 20, 0 }, { 30, 1 } }));
        Assert.Equal(10, RandomHelper.RandomByWeight(new[,] { { 10, 0 }, { 20, 0 } }));
    }

    [Fact]
    public void Random_numbers_stay_below_the_upper_bound()
    {
        Assert.Equal([2, 3], Enumerable.Range(0, 100).Select(_ => RandomHelper.RandomInt(2, 4)).Distinct().Order());

        var floats = Enumerable.Range(0, 1000).Select(_ => RandomHelper.RandomFloat(-0.5f, 1.5f)).ToList();
        Assert.InRange(floats.Min(), -0.5f, -0.4f);
        Assert.InRange(floats.Max(), 1.4f, 1.5f);
    }

    /// <summary>
    /// The overload is chosen by the argument's type, and a non-public one is found too. The long
    /// fits no overload, which logs the first line; asking for an int from a string result gives 0
    /// and logs the second. The unknown module gives null without a log line.
    /// </summary>
    [Fact]
    public void A_static_method_is_called_by_name_and_mistakes_are_logged()
    {
        var (type, module) = (typeof(Greeter).FullName!, typeof(Greeter).Assembly.GetName().Name!);

        Assert.Equal("Hello, Mochi", ReflectionHelper.Call<string>(type, nameof(Greeter.Greet), module, "Mochi"));
        Assert.Equal("Hello, number 7", ReflectionHelper.Call<string>(type, nameof(Greeter.Greet), "", 7));
        Assert.Null(ReflectionHelper.Call<string>(type, nameof(Greeter.Greet), "Elsewhere", 7));
        Assert.Null(ReflectionHelper.Call<string>(type, nameof(Greeter.Greet), module, 7L));
        Assert.Equal(0, ReflectionHelper.Call<int>(type, nameof(Greeter.Greet), module, 7));
        Assert.Equal(["method Greet does not exist!", "method Greet cast failed!"], Host.LogLines);
    }

    [Fact]
    public void A_files_checksum_is_lower_case_hexadecimal()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["a"], "a");
        Assert.Equal("0cc175b9c0f1b6a831c399e269772661", MD5Helper.FileMD5(folder["a"]));
    }

    /// <summary>
    /// The second "a" is dropped although its size of 1 would sort it first, so duplicates must be
    /// removed before sorting.
    /// </summary>
    [Fact]
    public void A_file_list_keeps_the_first_entry_of_each_name_and_sorts_by_size()
    {
        var files = new AssetMD5Info([Entry("a", 9), Entry("b", 5), Entry("a", 1)]);

        files.Deduplication();
        files.Sort();

        Assert.Equal([("b", 5), ("a", 9)], files.fileInfo.Select(file => (file.fileName, file.size)));

        static MD5FileInfo Entry(string name, long size) => new() { fileName = name, size = size };
    }

    [Fact]
    public void A_scene_root_is_kept_until_it_is_destroyed_and_then_made_anew()
    {
        var first = Define.pool;
        Assert.Same(first, Define.pool);

        // Destroying the owner is enough: the next read of Define.pool notices it and builds a new
        // root.
        first.Owner.Destroy();

        Assert.True(Define.pool.Owner is { Name: "[Pool]", IsDestroyed: false, IsKeptAcrossScenes: true });
    }

    private static class Greeter
    {
        public static string Greet(string name) => $"Hello, {name}";

        internal static string Greet(int number) => $"Hello, number {number}";
    }
}
