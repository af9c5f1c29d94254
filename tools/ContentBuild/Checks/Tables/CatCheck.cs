/*
 * Checks the cat table in the order that Run sets: the required row first, then each cat alone in
 * CheckRow, then the cast as a whole in CheckTable. The apothecary gets further demands on her
 * tags, her place in the joining order and her price, which is held against a rough sum of what
 * the first days earn. Find leaves out ids that have no row, so DemandRows reports those and the
 * later steps judge only the rows that exist.
 */
namespace CatnapInn.ContentBuild;

/// <summary>The cast fits its cards, and a run can be won with it.</summary>
public sealed class CatCheck(ContentSet content) : TableCheck<CatConfig>(content)
{
    private const int Pips = 4;

    protected override IEnumerable<int> RequiredIds => [CatId.Apothecary];

    protected override void CheckRow(CatConfig cat)
    {
        DemandPictures(cat, Packages.Items, cat.icon1, cat.icon2, cat.icon3);
        DemandRows<StoryConfig>(cat, cat.storyID);
        DemandRows<TagConfig>(cat, [.. cat.tags, .. cat.crazyType]);
        Demand(cat, cat is { energy: >= 1 and <= Pips, sanity: >= 1 and <= Pips }, $"energy and sanity must be 1 to {Pips}.");
        Demand(cat, cat.joinTime >= CatConfig.JoinsAtStart, "without a joinTime it never joins.");
        Demand(cat, cat.crazyType is not [], "it needs a crazyType.");
        Demand(cat, !IsBornWith(cat, TagKind.Key), "only the story may give the key.");

        foreach (var madness in Find<TagConfig>(cat.crazyType))
        {
            Demand(cat, madness.time >= 1, $"its madness {madness.ID} never wears off.");
            Demand(cat, madness.scriptName != TagKind.RandomService, $"tag {madness.ID} works only on a cat born with it.");
        }

        if (cat.ID == CatId.Apothecary) CheckApothecary(cat);
    }

    protected override void CheckTable()
    {
        Demand(Rows.Any(cat => cat.joinTime == CatConfig.JoinsAtStart), "No cat is there from the start.");
        Demand(Rows.Any(cat => IsBornWith(cat, TagKind.Disguises)), "No cat can disguise itself.");
    }

    private void CheckApothecary(CatConfig cat)
    {
        Demand(cat, IsBornWith(cat, TagKind.Awake) && IsBornWith(cat, TagKind.BrewsMedicine),
            "the apothecary is the only source of medicine, so she must be born awake and brewing.");
        // MinBy gives the first row on a tie, so a cat with the same joinTime listed above her
        // fails this demand too. If no cat joins later, the result is null and the demand fails.
        Demand(cat, Rows.Where(other => other.joinTime > CatConfig.JoinsAtStart).MinBy(other => other.joinTime) == cat,
            "the apothecary must be the first cat on sale.");

        var savings = EarlySavings();
        Demand(cat, cat.cost <= savings, $"only about {savings} coins can be saved for her in {DayCheck.HarmlessDays} days.");
    }

    /// <summary>A rough sum: the first cats all work, and each room pays one tip.</summary>
    private int EarlySavings()
    {
        var service = Rows.Where(cat => cat.joinTime == CatConfig.JoinsAtStart).Sum(cat => cat.service);
        // Without the row or its value the tip counts as 0, which lowers the sum; ConsequenceCheck
        // reports that gap itself.
        var tip = Find<ConsequenceConfig>(ConsequenceId.OrdinaryRuleMet)?.values.FirstOrDefault() ?? 0;
        // A day with service 10, tip 5, two guests and cost 8 adds 10 + 5 * 2 - 8 = 12. Days that
        // have no row add nothing.
        return Find<DayConfig>(Enumerable.Range(1, DayCheck.HarmlessDays)).Sum(day => service + tip * day.guestCount - day.cost);
    }

    private bool IsBornWith(CatConfig cat, string kind) => Find<TagConfig>(cat.tags).Exists(tag => tag.scriptName == kind);
}
