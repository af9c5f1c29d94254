using System.Globalization;

namespace CatnapInn.Core;

/// <summary>Parsing and formatting that never fails and does not depend on the player's locale.</summary>
public static class StringHelper
{
    private const int DigitsPerUnit = 3;
    private const int MostFormatArguments = 25;

    private static readonly string[] Units =
    [
        "K", "M", "B", "T", "aa", "ab", "ac", "ad", "ae", "af", "ag", "ah", "ai", "aj", "ak",
        "al", "am", "an", "ao", "ap", "aq", "ar", "as", "at", "au", "av", "aw", "ax", "ay", "az",
    ];

    private static readonly ProcessWide<Dictionary<int, string>> _intToStringDict = new(() => []);

    public static int ToInt(this string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;

    public static long ToLong(this string? text) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;

    public static string IntToString(this int number) =>
        _intToStringDict.Value.TryGetValue(number, out var text)
            ? text
            : _intToStringDict.Value[number] = number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Picks the unit that leaves at most <paramref name="len"/> digits, and says how many it stands for.</summary>
    public static int GetNumUnit(string str, int len, out string unit)
    {
        unit = "";
        if (len >= str.Length) return 0;

        var index = Math.Min((str.Length - len - 1) / DigitsPerUnit, Units.Length - 1);
        unit = Units[index];
        return (index + 1) * DigitsPerUnit;
    }

    /// <summary>Abbreviates a number, cutting rather than rounding: 1234567 gives "1.23M".</summary>
    public static string ToKMString(int num) =>
        (num < 0 ? "-" : "") + ToKMString(Math.Abs((long)num).ToString(CultureInfo.InvariantCulture));

    public static string ToKMString(string numStr)
    {
        var whole = numStr.Length - GetNumUnit(numStr, DigitsPerUnit, out var unit);
        if (whole == numStr.Length) return numStr;

        var decimals = numStr.Substring(whole, 2);
        return decimals == "00" ? numStr[..whole] + unit : $"{numStr[..whole]}.{decimals}{unit}";
    }

    /// <summary>Fills a message's placeholders. When they and the values don't agree, the message comes back unchanged.</summary>
    public static string Format<T>(string message, IReadOnlyList<T>? array)
    {
        if (array is not { Count: > 0 and <= MostFormatArguments }) return message;

        try
        {
            return string.Format(CultureInfo.InvariantCulture, message, array.Cast<object?>().ToArray());
        }
        catch (FormatException)
        {
            return message;
        }
    }

    public static string ListToString<T>(IEnumerable<T> list, string single) =>
        string.Join(single, list.Select(element => Convert.ToString(element, CultureInfo.InvariantCulture)));
}
