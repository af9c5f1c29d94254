/*
 * Checks the paired tables of Chinese and pinyin names, then the generator that draws from them.
 * The table tests read the static lists directly. The drawing test builds a host with seed 3 and
 * replays the expected draws on a second Random with the same seed. That only works while both
 * sides draw equally often and in the same order, so the boy's name comes before the girl's in
 * each round.
 */
using static CatnapInn.Model.GenerateChineseWords;

namespace CatnapInn.Model.Tests;

public sealed class NameTests
{
    [Fact]
    public void Every_given_name_has_one_syllable_for_each_character()
    {
        IReadOnlyList<string>[] characters = [_manOneHZ, _manTwoHZ, _womanOneHZ, _womanTwoHZ];
        IReadOnlyList<string>[] pinyin = [_manOnePY, _manTwoPY, _womanOnePY, _womanTwoPY];

        Assert.Equal([242, 131, 160, 164], characters.Select(table => table.Count));
        // For a two-character name the pattern ends up as ^([A-Z][a-z]*){2}$, so a capital marks
        // the start of each syllable.
        Assert.All(
            characters.SelectMany(table => table).Zip(pinyin.SelectMany(table => table)),
            name => Assert.Matches($"^([A-Z][a-z]*){{{name.First.Length}}}$", name.Second));
    }

    [Fact]
    public void Family_names_come_short_ones_first()
    {
        // TakeWhile stops at the first longer name, so 517 also proves that no longer name stands
        // among the leading short ones.
        Assert.Equal((607, 517), (_firstNameHZ.Count, _firstNameHZ.TakeWhile(name => name.Length == 1).Count()));
        Assert.All(_firstNamePY, name => Assert.Matches("^[A-Z][a-z]*$", name));
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.ChineseTraditional)]
    public void A_name_draws_its_length_then_the_family_then_the_given_name(SystemLanguage language)
    {
        using var host = new TestHost(seed: 3, language: language);
        var foreseen = new Random(3);
        var generator = new GenerateChineseWords();
        var inPinyin = language == SystemLanguage.English;

        string Expected(IReadOnlyList<string> shortNames, IReadOnlyList<string> longNames)
        {
            // Draws 0 to 49 pick the short table and 50 to 99 the long one; this draw must precede
            // the two below.
            var given = foreseen.Next(100) < 50 ? shortNames : longNames;
            return (inPinyin ? _firstNamePY : _firstNameHZ)[foreseen.Next(607)] + given[foreseen.Next(given.Count)];
        }

        for (var round = 0; round < 10; round++)
        {
            generator.GetNameBoy();
            generator.GetNameGirl();
            Assert.Equal(inPinyin ? Expected(_manOnePY, _manTwoPY) : Expected(_manOneHZ, _manTwoHZ), generator.nameBoy);
            Assert.Equal(inPinyin ? Expected(_womanOnePY, _womanTwoPY) : Expected(_womanOneHZ, _womanTwoHZ), generator.nameGirl);
        }
    }
}
