/*
 * Looks up a text by id in the language table and picks the column for the player's language. The
 * setting is read anew on each call, so a change of language shows in the next text fetched.
 */
namespace CatnapInn.Model;

/// <summary>Texts in the player's language.</summary>
public static class LanguageHelper
{
    private static SystemLanguage Language => PlayerPrefsServices.Instance.playerExtensionData.systemLanguage;

    public static string GetLanguage(int languageID)
    {
        // The table writes a line break as a backslash followed by n; those two characters become
        // one real break.
        if (ConfigComponent.Instance.Get<LanguageConfig>(languageID) is { } row)
            return TextOf(row).Replace(@"\n", "\n", StringComparison.Ordinal);

        LogHelper.Error($"LanguageConfig未找到Id : {languageID}");
        return "";
    }

    /// <summary>
    /// Covers fewer languages than TextOf: French gives "en" here, though its texts come from the
    /// French column.
    /// </summary>
    public static string GetLanguageAbbr() => Language switch
    {
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => "cn",
        SystemLanguage.ChineseTraditional => "hk",
        SystemLanguage.Japanese => "jp",
        SystemLanguage.Korean => "kr",
        _ => "en",
    };

    /// <summary>
    /// A language without a case gets the English text.
    /// </summary>
    private static string TextOf(LanguageConfig row) => Language switch
    {
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => row.ChineseSimplified,
        SystemLanguage.ChineseTraditional => row.ChineseTraditional,
        SystemLanguage.Dutch => row.Dutch,
        SystemLanguage.French => row.French,
        SystemLanguage.German => row.German,
        SystemLanguage.Italian => row.Italian,
        SystemLanguage.Japanese => row.Japanese,
        SystemLanguage.Korean => row.Korean,
        SystemLanguage.Spanish => row.Spanish,
        _ => row.English,
    };
}
