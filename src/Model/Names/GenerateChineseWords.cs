/*
 * Joins a family name to a given name, each drawn at random. The lists are cut once from the
 * NameLists texts, when the type is initialised, and each text yields one list in characters and
 * one in pinyin. GetRandName then chooses the script by the player's language and the given names
 * by sex and by length.
 */
namespace CatnapInn.Model;

/// <summary>Makes up personal names: in pinyin for a player who reads English, otherwise in characters.</summary>
public sealed class GenerateChineseWords
{
    private const int ShortNamePercent = 50;

    public static readonly IReadOnlyList<string> _groupName = ["派", "阁", "谷", "宗", "教", "楼"];
    /// <summary>
    /// Both lists of a pair come from the same text in the same order, so an index means the same
    /// name in either: 0 is 赵 here and Zhao in the pinyin list.
    /// </summary>
    public static readonly IReadOnlyList<string> _firstNameHZ = Characters(NameLists.Families);
    public static readonly IReadOnlyList<string> _firstNamePY = Pinyin(NameLists.Families);
    public static readonly IReadOnlyList<string> _manOneHZ = Characters(NameLists.BoysShort);
    public static readonly IReadOnlyList<string> _manOnePY = Pinyin(NameLists.BoysShort);
    public static readonly IReadOnlyList<string> _manTwoHZ = Characters(NameLists.BoysLong);
    public static readonly IReadOnlyList<string> _manTwoPY = Pinyin(NameLists.BoysLong);
    public static readonly IReadOnlyList<string> _womanOneHZ = Characters(NameLists.GirlsShort);
    public static readonly IReadOnlyList<string> _womanOnePY = Pinyin(NameLists.GirlsShort);
    public static readonly IReadOnlyList<string> _womanTwoHZ = Characters(NameLists.GirlsLong);
    public static readonly IReadOnlyList<string> _womanTwoPY = Pinyin(NameLists.GirlsLong);

    public string? nameBoy;
    public string? nameGirl;

    public static string GetRandName(bool isboy)
    {
        // Read on each call, so a change of language shows in the next name made.
        var inPinyin = PlayerPrefsServices.Instance.playerExtensionData.systemLanguage == SystemLanguage.English;
        var isShort = Chance.Percent(ShortNamePercent);
        var (characters, pinyin) = (isboy, isShort) switch
        {
            (true, true) => (_manOneHZ, _manOnePY),
            (true, false) => (_manTwoHZ, _manTwoPY),
            (false, true) => (_womanOneHZ, _womanOnePY),
            (false, false) => (_womanTwoHZ, _womanTwoPY),
        };
        // The parts are joined without a space, as in 赵安 or ZhaoAn.
        return Chance.OneOf(inPinyin ? _firstNamePY : _firstNameHZ) + Chance.OneOf(inPinyin ? pinyin : characters);
    }

    public void GetNameBoy() => nameBoy = GetRandName(isboy: true);

    public void GetNameGirl() => nameGirl = GetRandName(isboy: false);

    private static string[] Characters(string list) => Keep(list, letter => !char.IsAscii(letter));

    private static string[] Pinyin(string list) => Keep(list, char.IsAscii);

    /// <summary>
    /// Line ends become spaces first, so that one split finds each name; the filter then keeps one
    /// script of it, making 赵 or Zhao from 赵Zhao. Entries must be parted by exactly one space or
    /// line end, since a double space would add an empty name.
    /// </summary>
    private static string[] Keep(string list, Func<char, bool> wanted) =>
        [.. list.ReplaceLineEndings(" ").Split(' ').Select(name => string.Concat(name.Where(wanted)))];
}
