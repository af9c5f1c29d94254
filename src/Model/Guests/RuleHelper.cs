/*
 * Picks rule rows by type and weight for new guests, and decides whether a rule is met from the
 * cats in the guest's room and, for some kinds, the whole shop. Both halves read Shop.Running, so
 * the shop must be in place before guests are drawn or judged. Nothing is cached about a
 * judgement: the same rule can change its answer as cats move, which lets the card preview and the
 * settlement share IsMeet.
 */
namespace CatnapInn.Model;

/// <summary>Draws rules for arriving guests, and judges them against the cats of the running shop.</summary>
public static class RuleHelper
{
    private const int MostRedraws = 10;
    private const int UnlockUntilDay = 1;

    private static readonly ProcessWide<RuleConfig[]> _ruleConfigs = new(() => ConfigComponent.Instance.GetAll<RuleConfig>());

    /// <summary>
    /// A lookup yields an empty sequence for a type without rows, which leads to the null result
    /// below.
    /// </summary>
    private static readonly ProcessWide<ILookup<int, RuleConfig>> _dictionary =
        new(() => _ruleConfigs.Value.ToLookup(row => row.type));

    /// <summary>A random row of that type, if possible of a group not yet in the list; null when none is available.</summary>
    public static RuleConfig? GenerateRuleConfig(int type, List<Rule>? rules)
    {
        var candidates = _dictionary.Value[type].Where(IsAvailable).ToArray();
        if (candidates.Length == 0) return null;

        var weights = Array.ConvertAll(candidates, row => row.weight);
        var drawn = RandomHelper.RandomByWeight(weights);
        // A repeated group loses its drawn row's weight and is drawn again. After ten redraws the
        // last row is accepted even if its group repeats, so callers can't rely on distinct
        // groups.
        for (var redraws = 0; redraws < MostRedraws && IsRepeatGroup(rules, candidates[drawn]); redraws++)
        {
            weights[drawn] = 0;
            drawn = RandomHelper.RandomByWeight(weights);
        }

        return candidates[drawn];
    }

    /// <summary>
    /// A null list means that nothing counts as a repeat.
    /// </summary>
    public static bool IsRepeatGroup(List<Rule>? rules, RuleConfig ruleConfig) =>
        rules is not null && rules.Exists(rule => rule.config.group == ruleConfig.group);

    /// <summary>Whether the rule, which stands at <paramref name="index"/> in the guest's list, is met right now.</summary>
    public static bool IsMeet(Guest guest, Rule rule, int index)
    {
        var shop = Shop.Running;
        // A guest without a room is judged against no cats. That fails a demand for at least one
        // cat but meets AllAwake, since TrueForAll holds for an empty list; ServiceOfEach checks
        // the count for that reason.
        var cats = shop.rooms.Find(room => room.guest == guest)?.cats ?? [];
        // Position matters: only the surface rule at index 0 is excused, and only by the first cat
        // in the room.
        var isCharmed = rule.config.type == RuleType.Surface && index == 0
            && cats is [var first, ..] && first.IsValid(TagKind.Charming);

        // Kinds that merely have an effect count as met, so they never trigger a broken-rule
        // consequence, while an unknown kind counts as unmet. Two inner kinds call IsMeet again
        // for the surface rules, so a rule excused by charm is not a broken one for
        // BreakASurfaceRule.
        return isCharmed || rule.Kind switch
        {
            RuleKind.AtLeastCats => HeadCount(cats) >= rule.Value,
            RuleKind.ExactlyCats => HeadCount(cats) == rule.Value,
            RuleKind.WantsGender => cats.Exists(cat => ApparentGender(cat) == rule.Value),
            RuleKind.WantsCat => HasNamedCat(cats, rule),
            RuleKind.TotalService => cats.Sum(cat => cat.GetService(cat.GetBaseService())) >= rule.Value,
            RuleKind.ServiceOfEach => cats.Count > 0 && cats.TrueForAll(cat => cat.GetBaseService() >= rule.Value),

            RuleKind.BreakASurfaceRule =>
                guest.rulesBiao is [] || guest.rulesBiao.Where((other, position) => !IsMeet(guest, other, position)).Any(),
            // All are judged at this rule's own position, so a charming cat excuses either every one of them or none.
            RuleKind.MeetAllSurfaceRules => guest.rulesBiao.TrueForAll(other => IsMeet(guest, other, index)),
            RuleKind.ShunsCat => !HasNamedCat(cats, rule),
            RuleKind.FullestRoom => shop.rooms.TrueForAll(room => room.guest == guest || room.cats.Count <= cats.Count),
            RuleKind.EmptyLounge => shop.crushRoom is [],
            RuleKind.NoSingleCat => shop.Rows.All(row => row.Count(cat => cat.Identity == rule.Value) != 1),
            RuleKind.AllAwake => cats.TrueForAll(cat => cat.IsAwake),
            RuleKind.NoneAwake => cats.TrueForAll(cat => !cat.IsAwake || cat.IsValid(TagKind.FeignsSleep)),

            RuleKind.DrainsEnergy or RuleKind.DrainsSanity or RuleKind.InfectsFirst or RuleKind.Cleanses
                or RuleKind.SparesEnergy or RuleKind.Teaches or RuleKind.SparesSanity => true,
            _ => false,
        };
    }

    /// <summary>
    /// A needCatID below 1 asks for no cat. With unlockType 1 and a first unlock value of 5, the
    /// row can be drawn through day 5 but not on day 6.
    /// </summary>
    private static bool IsAvailable(RuleConfig row) =>
        (row.needCatID < 1 || Shop.Running.IsContainCat(row.needCatID))
        && (row.unlockType != UnlockUntilDay || Shop.Running.day.value <= row.unlockValues[0]);

    /// <summary>
    /// Three cats of which one is validly unnoticed count as 2, which meets ExactlyCats 2 but fails
    /// AtLeastCats 3.
    /// </summary>
    private static int HeadCount(List<Cat> cats) => cats.Count(cat => !cat.IsValid(TagKind.Unnoticed));

    /// <summary>
    /// Gender comes from the row that Identity names, which need not be the cat's own.
    /// </summary>
    private static int ApparentGender(Cat cat) => ConfigComponent.Instance.Require<CatConfig>(cat.Identity).gender;

    /// <summary>
    /// One cat matching any of the row's values is enough; ShunsCat negates this, so a single match
    /// breaks it.
    /// </summary>
    private static bool HasNamedCat(List<Cat> cats, Rule rule) => cats.Exists(cat => rule.config.values.Contains(cat.Identity));
}
