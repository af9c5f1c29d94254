/*
 * Walks a view's whole tree and replaces each caption that has a language id; UIBase.Show runs it
 * on every showing, so texts set before that can be overwritten.
 */
namespace CatnapInn;

/// <summary>Localises captions: a text or button whose user data is a language id shows that row of the language table.</summary>
public static class ViewTextHelper
{
    public static void SetLanguage(Container view)
    {
        for (var i = 0; i < view.ChildCount; i++)
        {
            var child = view.GetChildAt(i);
            if (child is Container container) SetLanguage(container);
            if (child is Button button) SetTextWithLanguage(button);
            else if (child is TextField field) SetTextWithLanguage(field);
        }
    }

    public static void SetTextWithLanguage(TextField field, int languageId = 0)
    {
        if (Caption(field, languageId) is { } caption) field.Text = caption;
    }

    public static void SetTextWithLanguage(Button button, int languageId = 0)
    {
        if (Caption(button, languageId) is { } caption) button.Title = caption;
    }

    private static string? Caption(View view, int languageId)
    {
        // An id given by the caller wins over the view's own. Otherwise user data "1205" selects
        // row 1205, and null or empty data gives null, which leaves the text as it is.
        if (languageId != 0) return LanguageHelper.GetLanguage(languageId);
        return view.Data?.ToString() is { Length: > 0 } authoredId ? LanguageHelper.GetLanguage(authoredId.ToInt()) : null;
    }
}
