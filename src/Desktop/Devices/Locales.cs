/*
 * Turns the first locale that SDL lists into a SystemLanguage. An empty list or a language code
 * without a case gives Unknown, and the country matters for Chinese alone.
 */
namespace CatnapInn.Desktop;

/// <summary>Finds the player's language from the system's locale.</summary>
public static class Locales
{
    public static unsafe SystemLanguage DeviceLanguage()
    {
        int count;
        var preferred = SDL_GetPreferredLocales(&count);
        var language = count > 0
            ? ToLanguage(PtrToStringUTF8(preferred[0]->language), PtrToStringUTF8(preferred[0]->country))
            : SystemLanguage.Unknown;
        // The list and its strings are released together, so the codes have to be converted before
        // this call.
        SDL_free(preferred);
        return language;
    }

    /// <summary>From a two-letter language code and a country or script code, as in "zh" and "TW".</summary>
    public static SystemLanguage ToLanguage(string? language, string? country) => language switch
    {
        "zh" when IsTraditional(country ?? "") => SystemLanguage.ChineseTraditional,
        "zh" => SystemLanguage.ChineseSimplified,
        "nl" => SystemLanguage.Dutch,
        "en" => SystemLanguage.English,
        "fr" => SystemLanguage.French,
        "de" => SystemLanguage.German,
        "it" => SystemLanguage.Italian,
        "ja" => SystemLanguage.Japanese,
        "ko" => SystemLanguage.Korean,
        "pt" => SystemLanguage.Portuguese,
        "es" => SystemLanguage.Spanish,
        _ => SystemLanguage.Unknown,
    };

    /// <summary>
    /// The three country codes must match exactly, while a script code may have more after it, as
    /// in "Hant_TW". A missing country counts as simplified.
    /// </summary>
    private static bool IsTraditional(string country) =>
        country is "TW" or "HK" or "MO" || country.StartsWith("Hant", StringComparison.Ordinal);
}
