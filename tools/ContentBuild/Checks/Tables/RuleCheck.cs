/*
 * Judges each rule alone in CheckRow, together with the consequence it names, and then in
 * CheckTable asks which rules the guests can get. A rule is in play if its weight is above 0 or a
 * guest has it fixed. Each kind of rule must be in play, and each kind of consequence must follow
 * from a rule in play. NamesCats and ReadsValues sort the kinds by how they use their values, so a
 * new kind that reads values must be added there.
 */
namespace CatnapInn.ContentBuild;

/// <summary>Every kind of rule can turn up, can be judged, and warns of what it costs.</summary>
public sealed class RuleCheck(ContentSet content) : TableCheck<RuleConfig>(content)
{
    private const int UnlockUntilDay = 1;

    /// <summary>
    /// Read by reflection, so a constant added to RuleKind is at once accepted in rows and demanded
    /// by CheckTable.
    /// </summary>
    private static readonly string[] Kinds = [.. ConstantsOf<string>(typeof(RuleKind))];
    private static readonly int[] Types = [.. ConstantsOf<int>(typeof(RuleType))];

    protected override void CheckRow(RuleConfig rule)
    {
        var kind = rule.scriptName;
        Demand(rule, Kinds.Contains(kind), $"there is no kind of rule \"{kind}\".");
        Demand(rule, Types.Contains(rule.type), $"there is no type {rule.type}.");
        Demand(rule, rule.values is not [] || !ReadsValues(kind), $"a \"{kind}\" needs a value.");
        Demand(rule, rule.unlockType != UnlockUntilDay || rule.unlockValues is not [], "unlockValues must give its last day.");
        if (rule.needCatID > 0) DemandRows<CatConfig>(rule, rule.needCatID);
        if (NamesCats(kind)) DemandRows<CatConfig>(rule, rule.values);

        if (kind is RuleKind.BreakASurfaceRule or RuleKind.MeetAllSurfaceRules)
            Demand(rule, rule.type != RuleType.Surface, "it judges the surface rules, so it cannot be one of them.");
        if (kind is RuleKind.MeetAllSurfaceRules)
            Demand(rule, rule.weight == 0, "it is fair only as a guest's first fixed rule, so its weight must be 0.");

        CheckConsequence(rule);
    }

    protected override void CheckTable()
    {
        // These rules form the pool that no day and no set of cats can shrink; each type needs at
        // least one of them.
        var alwaysEligible = Rows.Where(rule => rule is { weight: > 0, needCatID: <= 0, unlockType: not UnlockUntilDay });
        foreach (var type in Types.Except(alwaysEligible.Select(rule => rule.type)))
            Report($"No rule of type {type} can be drawn on every day and with any cats.");

        var fixedRules = Find<RuleConfig>(All<GuestConfig>().SelectMany(guest => guest.rule.Concat(guest.underRuie)));
        // A rule of weight 0 counts only when a guest names it as fixed.
        var inPlay = Rows.Where(rule => rule.weight > 0).Concat(fixedRules).ToList();
        foreach (var kind in Kinds.Except(inPlay.Select(rule => rule.scriptName))) Report($"No guest can have a \"{kind}\".");

        var threats = Find<ConsequenceConfig>(inPlay.Select(rule => rule.notreachConsequenceID)).Select(row => row.scriptName);
        foreach (var kind in ConstantsOf<string>(typeof(ConsequenceKind)).Except(threats))
            Report($"No rule leads to a \"{kind}\".");
    }

    private void CheckConsequence(RuleConfig rule)
    {
        var id = rule.notreachConsequenceID;
        // This comes before the return below because a vengeful rule needs the color even when it
        // names no consequence.
        if (id > 0 || rule.scriptName == RuleKind.Vengeful)
            Demand(rule, rule.color == RuleColor.Danger, $"it can cost a cat, so it needs the warning color {RuleColor.Danger}.");
        if (id <= 0) return;

        DemandRows<ConsequenceConfig>(rule, id);
        Demand(rule, rule.scriptName is not (RuleKind.Vengeful or RuleKind.InfectsLast),
            "it is never met, so its consequence would strike every night.");
        // The order counts as well: a rule with values [3, 5] does not match a consequence with
        // [5, 3].
        if (NamesCats(rule.scriptName) && Find<ConsequenceConfig>(id) is { scriptName: ConsequenceKind.NamedCats } hunt)
            Demand(rule, hunt.values.SequenceEqual(rule.values), $"consequence {id} takes other cats than the rule names.");
    }

    private static bool NamesCats(string kind) => kind is RuleKind.WantsCat or RuleKind.ShunsCat or RuleKind.NoSingleCat;

    private static bool ReadsValues(string kind) =>
        NamesCats(kind) || kind is RuleKind.AtLeastCats or RuleKind.ExactlyCats or RuleKind.WantsGender or RuleKind.TotalService
            or RuleKind.ServiceOfEach or RuleKind.DrainsEnergy or RuleKind.DrainsSanity or RuleKind.Teaches;
}
