/*
 * Fills lines greedily, with widths in ems. Break asks FindNextLine where the following line
 * starts, then trims spaces and newlines off the end before it sums the width. Each line starts
 * where the search for the one before stopped, so trimmed letters belong to no line.
 */
namespace CatnapInn.Toolkit;

/// <summary>One character of a text, with its index in the string.</summary>
internal readonly record struct Letter(int Character, int Index, Glyph Glyph);

/// <summary>A run of letters without its trailing spaces. Its width is in ems.</summary>
internal readonly record struct Line(int Start, int End, float Width, bool SplitsAWord);

/// <summary>Breaks text between words and between Chinese characters, keeping punctuation with what it belongs to.</summary>
internal static class LineBreaker
{
    private const string NeverFirst = "，。、；：？！）》」』】”’…—～％,.;:?!)]%";
    private const string NeverLast = "（《「『【“‘([";
    private const int FirstIdeographicCharacter = 0x2E80;

    public static List<Line> Break(Letter[] letters, float maxWidth)
    {
        List<Line> lines = [];
        for (var start = 0; start < letters.Length;)
        {
            var (next, splitsAWord) = FindNextLine(letters, start, maxWidth);
            var end = next;
            while (end > start && letters[end - 1].Character is ' ' or '\n') end--;

            var width = 0f;
            for (var i = start; i < end; i++) width += letters[i].Glyph.Advance;
            lines.Add(new Line(start, end, width, splitsAWord));
            start = next;
        }

        return lines;
    }

    /// <summary>
    /// The result lies past start, because the first letter is taken even when it alone is wider
    /// than maxWidth; Break would loop forever otherwise.
    /// </summary>
    private static (int Start, bool SplitsAWord) FindNextLine(Letter[] letters, int start, float maxWidth)
    {
        var (width, lastChance) = (0f, start);
        for (var i = start; i < letters.Length; i++)
        {
            var character = letters[i].Character;
            if (character == '\n') return (i + 1, false);

            width += letters[i].Glyph.Advance;
            // A space may hang over the edge without forcing a break.
            if (i == start || character == ' ') continue;
            if (MayBreakBetween(letters[i - 1].Character, character)) lastChance = i;
            // With letters of 1 em and a maxWidth of 3, 猫猫猫。 breaks after the second 猫, because 。
            // may not start a line. A run with no allowed break is cut at the letter that
            // overflows.
            if (width > maxWidth) return lastChance > start ? (lastChance, false) : (i, true);
        }

        return (letters.Length, false);
    }

    /// <summary>
    /// The dash and the ellipsis are named because they lie below 0x2E80.
    /// </summary>
    private static bool MayBreakBetween(int before, int after) =>
        !IsAmong(NeverFirst, after)
        && !IsAmong(NeverLast, before)
        && (before is ' ' or '-' or '—' or '…' or >= FirstIdeographicCharacter || after >= FirstIdeographicCharacter);

    private static bool IsAmong(string set, int character) => character <= char.MaxValue && set.Contains((char)character);
}
