namespace CatnapInn.Model;

/// <summary>Questions about a cat's neighbours in a row, and about the tag table.</summary>
public static class TagHelper
{
    private static readonly ProcessWide<TagConfig[]> _tagConfigs = new(() => ConfigComponent.Instance.GetAll<TagConfig>());

    private static readonly ProcessWide<ILookup<int, TagConfig>> _tagDictionary =
        new(() => _tagConfigs.Value.ToLookup(row => row.color));

    public static IEnumerable<TagConfig> RowsOfColor(int color) => _tagDictionary.Value[color];

    public static bool IsLeftExistTagEnabled(List<Cat> cats, Cat cat, string scriptName) =>
        IsValidAt(cats, cats.IndexOf(cat) - 1, scriptName);

    public static bool IsRightExistTagEnabled(List<Cat> cats, Cat cat, string scriptName) =>
        IsValidAt(cats, cats.IndexOf(cat) + 1, scriptName);

    /// <summary>Whether the cat on either side has a valid tag of that kind.</summary>
    public static bool HasNeighbour(List<Cat> cats, Cat cat, string scriptName) =>
        IsRightExistTagEnabled(cats, cat, scriptName) || IsLeftExistTagEnabled(cats, cat, scriptName);

    private static bool IsValidAt(List<Cat> cats, int position, string scriptName) =>
        cats.ElementAtOrDefault(position)?.IsValid(scriptName) ?? false;
}
