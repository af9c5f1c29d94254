/*
 * Field names double as the JSON keys, so a field renamed without its key in the table stays
 * empty; LanguageHelper chooses among the columns.
 */
namespace CatnapInn.Model;

/// <summary>One text in every language.</summary>
public sealed class LanguageConfig : ConfigRow
{
    public string ChineseSimplified = "";
    public string ChineseTraditional = "";
    public string English = "";
    public string German = "";
    public string Italian = "";
    public string Spanish = "";
    public string French = "";
    public string Portuguese = "";
    public string Dutch = "";
    public string Japanese = "";
    public string Korean = "";
}
