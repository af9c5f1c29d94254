/*
 * Checks the player's texts column by column: Run names each column with the space it has, and
 * Check pairs each row with its English counterpart by id. Faults fills in the values and measures
 * the result in either language, while TranslationFaults compares the two. The row's own numbers
 * fill the gaps in both texts, so a gap without a number is found before the player sees it.
 */
using CatnapInn.Core;

namespace CatnapInn.ContentBuild;

/// <summary>Every text that the player reads is there in both languages, fits its place, and has values for its gaps.</summary>
public sealed class TextCheck(TableSet tables)
{
    private static readonly Space Name = new(Chinese: 5, English: 15);
    private static readonly Space Label = new(Chinese: 10, English: 25);
    private static readonly Space Description = new(Chinese: 50, English: 110);
    private static readonly Space Title = new(Chinese: 12, English: 28);
    private static readonly Space Page = new(Chinese: 60, English: 170);
    private static readonly Space Option = new(Chinese: 18, English: 40);
    private static readonly Space Ending = new(Chinese: 160, English: 450);

    public void Run()
    {
        Check<CatConfig>(nameof(CatConfig.name), Name, cat => cat.name);
        Check<GuestConfig>(nameof(GuestConfig.name), Name, guest => guest.name);
        Check<GuestConfig>(nameof(GuestConfig.underName), Name, guest => guest.underName);
        Check<TagConfig>(nameof(TagConfig.name), Name, tag => tag.name);
        Check<TagConfig>(nameof(TagConfig.des), Description, tag => tag.des, tag => tag.values);
        // The gap here is filled by the time and not by the values. A tag whose time is 0 may
        // leave this text out.
        Check<TagConfig>(nameof(TagConfig.timeDes), Label, tag => tag.timeDes, tag => [tag.time], tag => tag.time > 0);
        Check<RuleConfig>(nameof(RuleConfig.des), Label, rule => rule.des, rule => rule.values);
        // A title may be missing, but only in both languages at once; with one of them given, the
        // other is demanded.
        Check<StoryConfig>(nameof(StoryConfig.title), Title, scene => scene.title, isNeeded: _ => false);
        Check<StoryConfig>(nameof(StoryConfig.des), Page, scene => scene.des);
        Check<StoryOptionConfig>(nameof(StoryOptionConfig.name), Option, option => option.name);
        Check<EndingConfig>(nameof(EndingConfig.des), Ending, ending => ending.des);
    }

    private void Check<T>(
        string column, Space space, Func<T, string> text, Func<T, int[]>? values = null, Func<T, bool>? isNeeded = null)
        where T : IConfig
    {
        // Ids must be unique among the English rows, since ToDictionary throws on a repeated key.
        var translations = tables.EnglishRows<T>().ToDictionary(row => row.GetID(), text);
        foreach (var row in tables.Rows<T>())
        {
            var (chinese, english) = (text(row), translations.GetValueOrDefault(row.GetID(), ""));
            // Without an isNeeded the comparison gives false, so the text is needed in each row.
            if (chinese == "" && english == "" && isNeeded?.Invoke(row) == false) continue;

            var numbers = values?.Invoke(row) ?? [];
            foreach (var fault in Faults(chinese, numbers, space.Chinese)) tables.Report(row, $"the Chinese {column} {fault}");
            foreach (var fault in Faults(english, numbers, space.English).Concat(TranslationFaults(chinese, english)))
                tables.Report(row, $"the English {column} {fault}");
        }
    }

    private static IEnumerable<string> Faults(string text, int[] values, int mostCharacters)
    {
        // Lengths are measured after the values are filled in, so a long number can push a text
        // over its limit. A brace that is still there marks a gap that was not filled.
        var shown = StringHelper.Format(text, values);
        if (shown.AsSpan().ContainsAny('{', '}')) yield return "has a gap that its values do not fill.";

        // The pronoun's placeholder counts as the single character that replaces it. The limit
        // holds for each page: two pages of 60 characters fit where 60 is the most.
        foreach (var page in shown.Replace(TagConfig.Pronoun, "他").Split(StoryConfig.PageBreak))
        {
            if (page == "") yield return "is missing, or has an empty page.";
            if (page.Length > mostCharacters) yield return $"has {page.Length} characters where {mostCharacters} fit.";
        }
    }

    private static IEnumerable<string> TranslationFaults(string chinese, string english)
    {
        if (english.Contains(TagConfig.Pronoun) || english.Any(IsChinese)) yield return "would show Chinese characters.";
        // A missing translation is skipped, because Faults already reports it.
        if (english != "" && !Gaps(chinese).SetEquals(Gaps(english))) yield return "shows other values than the Chinese.";
    }

    /// <summary>
    /// The part before the first brace is no gap and is skipped. "{1} of {0}" and "{0}, {1}, {0}"
    /// give the same set, so a translation may reorder or repeat its values.
    /// </summary>
    private static HashSet<char> Gaps(string text) => [.. text.Split('{').Skip(1).Select(gap => gap.FirstOrDefault())];

    private static bool IsChinese(char character) => character is >= '\u3000' and <= '\u9fff' or >= '\uff00';

    /// <summary>How many characters fit, in each language.</summary>
    private sealed record Space(int Chinese, int English);
}
