/*
 * Checks that each tag has a known kind and the values and time that its kind needs, and then that
 * the table as a whole covers the kinds. A tag counts as in play if a cat has it among its tags or
 * crazyType, or if it is one of the HandedOut ids. Kinds outside that set must be listed in
 * Flavours.
 */
namespace CatnapInn.ContentBuild;

/// <summary>Every kind of tag has a row, with the numbers that its effect reads.</summary>
public sealed class TagCheck(ContentSet content) : TableCheck<TagConfig>(content)
{
    private static readonly string[] Kinds = [.. ConstantsOf<string>(typeof(TagKind))];

    private static readonly string[] Flavours =
    [
        TagKind.Flavour8, TagKind.Flavour13, TagKind.Flavour19, TagKind.Flavour25, TagKind.Flavour27, TagKind.Flavour29,
        TagKind.Flavour31,
    ];

    /// <summary>
    /// These ids are tied to a kind, so each row must exist and keep its scriptName. They count as
    /// in play even if no cat has them.
    /// </summary>
    private static readonly Dictionary<int, string> HandedOut = new()
    {
        [TagId.Awake] = TagKind.Awake,
        [TagId.Ill] = TagKind.Ill,
        [TagId.Dying] = TagKind.Dying,
        [TagId.Tired] = TagKind.Tired,
        [TagId.Key] = TagKind.Key,
    };

    protected override IEnumerable<int> RequiredIds => HandedOut.Keys;

    protected override void CheckRow(TagConfig tag)
    {
        var kind = tag.scriptName;
        Demand(tag, Kinds.Contains(kind), $"there is no kind of tag \"{kind}\".");
        if (HandedOut.TryGetValue(tag.ID, out var expected)) Demand(tag, kind == expected, $"it must be a \"{expected}\".");
        if (tag.icon != "") DemandPictures(tag, Packages.Common, tag.icon);

        // A kind that is not known reads 0 values here, so it gets only the report about its kind.
        Demand(tag, tag.values.Length >= ValuesRead(kind), $"a \"{kind}\" reads {ValuesRead(kind)} of its values.");
        // The test of the list belongs to both kinds. A list of fewer than two does not match and
        // is left to the demand above.
        if (kind is TagKind.FindsCoins or TagKind.RandomService && tag.values is [var lowest, var highest, ..])
            Demand(tag, lowest <= highest, "its range must give the lowest value first.");

        if (kind is TagKind.Tired or TagKind.Fearful) Demand(tag, tag.time >= 1, "it must wear off, so it needs a time.");
        if (kind is TagKind.Awake or TagKind.Slacker or TagKind.LoungeGuide or TagKind.Unnoticed or TagKind.Key)
            Demand(tag, tag.time == 0, $"a \"{kind}\" lasts for ever, so its time must be 0.");
    }

    protected override void CheckTable()
    {
        foreach (var kind in Kinds.Except(Rows.Select(tag => tag.scriptName))) Report($"No row is a \"{kind}\".");

        var inPlay = Find<TagConfig>(All<CatConfig>().SelectMany(cat => cat.tags.Concat(cat.crazyType)).Concat(HandedOut.Keys));
        // The comparison is by kind, not by row: one held row clears the others of its kind.
        // ExceptBy also yields each key once, so an unused kind is reported only at its first row.
        foreach (var tag in Rows.ExceptBy(inPlay.Select(held => held.scriptName), tag => tag.scriptName))
            Demand(tag, Flavours.Contains(tag.scriptName), "no cat is born with this kind of tag or can go mad with it.");
    }

    private static int ValuesRead(string kind) => kind switch
    {
        TagKind.Ill or TagKind.Dying or TagKind.Frail or TagKind.FindsCoins or TagKind.RandomService => 2,
        TagKind.Dazed or TagKind.Slacker or TagKind.LoungeGuide or TagKind.BrewsMedicine or TagKind.Mentor
            or TagKind.Pathfinder or TagKind.Loner or TagKind.FindsGuests => 1,
        _ => 0,
    };
}
