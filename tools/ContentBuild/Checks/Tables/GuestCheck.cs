/*
 * Checks that the rules a guest brings exist, belong to the right world and fit the labels of a
 * room. Fixed rules are counted as they are; where there are none, MostDrawn finds the worst draw
 * that the weights allow. DayCheck uses MostDrawn as well, to tell whether an early guest can
 * bring inner rules.
 */
namespace CatnapInn.ContentBuild;

/// <summary>Every guest can be drawn, and has no more rules than a room can show.</summary>
public sealed class GuestCheck(ContentSet content) : TableCheck<GuestConfig>(content)
{
    private const int MostLabels = 4;

    /// <summary>The highest count that these weights can draw. When all are 0, any is drawn.</summary>
    public static int MostDrawn(int[] weights) =>
        Array.FindLastIndex(weights, weight => weight > 0) is >= 0 and var last ? last : weights.Length - 1;

    protected override void CheckRow(GuestConfig guest)
    {
        DemandPictures(guest, Packages.Items, guest.icon, guest.underIcon);
        DemandRows<RuleConfig>(guest, [.. guest.rule, .. guest.underRuie]);
        Demand(guest, guest.payAbility is [var lowest, var highest] && lowest <= highest, "payAbility is [lowest, highest].");
        Demand(guest, guest is { rule1CountPorb: not [], rule2CountPorb: not [] }, "both lists of weights need an entry.");
        Demand(guest, guest is { rule: [] } or { underRuie: [] }, "underRuie is ignored where there are fixed surface rules.");

        // Weights [3, 0, 2, 0] can draw 0 or 2 rules, so 2 counts. An empty list gives -1, which
        // cannot exceed the limit, but the demand above has already reported it.
        var surface = guest.rule is [] ? MostDrawn(guest.rule1CountPorb) : guest.rule.Length;
        var effects = guest.rule2EffectPorb > 0 ? 1 : 0;
        // A chance of an effect, however small, takes up one more label, but only where the inner
        // rules are drawn and not fixed.
        var inner = guest.underRuie is [] ? MostDrawn(guest.rule2CountPorb) + effects : guest.underRuie.Length;
        Demand(guest, Math.Max(surface, inner) <= MostLabels, $"a room shows at most {MostLabels} rules in each world.");

        foreach (var rule in Find<RuleConfig>(guest.rule))
            Demand(guest, rule.type == RuleType.Surface, $"rule {rule.ID} belongs in the inner world.");
        foreach (var (index, rule) in Find<RuleConfig>(guest.underRuie).Index())
        {
            Demand(guest, rule.type != RuleType.Surface, $"rule {rule.ID} belongs on the surface.");
            Demand(guest, index == 0 || rule.scriptName != RuleKind.MeetAllSurfaceRules,
                $"rule {rule.ID} must come first, or it overlooks a wish that a charming cat has met.");
        }
    }
}
