/*
 * Judges guests' rules and cats' service against the planned rows, using only what the player has
 * seen. Earnings and Danger ask IsMet about each rule, and service totals pass through AtWork,
 * which applies the percentages of the cats' tags. Order within a row matters, because first
 * place, last place and neighbours change the result.
 */
namespace CatnapInn.Playing;

// The player's own reading of the labels. The game's judge can't be asked: it knows the numbers behind "???".
internal sealed partial class Forecast
{
    /// <summary>
    /// The two rules about surface wishes call back into this method for each wish. A kind without
    /// a case counts as met, so Danger adds nothing for it.
    /// </summary>
    private bool IsMet(Rule rule, SeenGuest guest, List<SeenCat> cats) => IsCharmed(rule, guest, cats) || rule.Kind switch
    {
        RuleKind.AtLeastCats => HeadCount(cats) >= rule.Value,
        RuleKind.ExactlyCats => HeadCount(cats) == rule.Value,
        RuleKind.WantsGender => cats.Exists(cat => cat.Looks.gender == rule.Value),
        RuleKind.WantsCat => HasNamedCat(cats, rule),
        RuleKind.TotalService => TotalService(cats, Growth(guest)) >= rule.Value,
        RuleKind.ServiceOfEach => cats.Count > 0 && cats.TrueForAll(cat => cat.BaseService(Growth(guest)) >= rule.Value),
        RuleKind.BreakASurfaceRule => guest.Wishes.Exists(wish => !IsMet(wish, guest, cats) && !IsAGamble(wish, cats)),
        RuleKind.MeetAllSurfaceRules => guest.Wishes.TrueForAll(wish => IsMet(wish, guest, cats) && !IsAGamble(wish, cats)),
        RuleKind.ShunsCat => !HasNamedCat(cats, rule),
        RuleKind.FullestRoom => Rows.Skip(FirstRoom).All(room => room.Count <= cats.Count),
        RuleKind.EmptyLounge => Rows[Lounge] is [],
        RuleKind.NoSingleCat => Rows.TrueForAll(row => row.Count(cat => cat.Looks.ID == rule.Value) != 1),
        RuleKind.AllAwake => cats.TrueForAll(cat => cat.IsAwake),
        RuleKind.NoneAwake => cats.TrueForAll(cat => !cat.IsAwake || cat.Is(TagKind.FeignsSleep)),
        _ => true,
    };

    /// <summary>
    /// Only the guest's first wish can be charmed, and only by the cat in first place.
    /// </summary>
    private static bool IsCharmed(Rule rule, SeenGuest guest, List<SeenCat> cats) =>
        guest.Wishes.IndexOf(rule) == 0 && cats is [var first, ..] && first.Is(TagKind.Charming);

    /// <summary>
    /// A gamble counts neither as surely met nor as surely broken, so it satisfies neither surface
    /// rule.
    /// </summary>
    private static bool IsAGamble(Rule wish, List<SeenCat> cats) =>
        wish.Kind is RuleKind.TotalService or RuleKind.ServiceOfEach && cats.Exists(cat => cat.Is(TagKind.RandomService));

    /// <summary>Wishes are judged at nightfall, when the cats have learnt from the day.</summary>
    private int Growth(SeenGuest guest) =>
        Constants.DailyServiceGrowth + Situation.Lesson + (guest.Rule(RuleKind.Teaches)?.Value ?? 0);

    /// <summary>
    /// Three cats with an unnoticed one last count as two; anywhere else in the row it is counted.
    /// </summary>
    private static int HeadCount(List<SeenCat> cats) =>
        cats is [.., var last] && last.Is(TagKind.Unnoticed) ? cats.Count - 1 : cats.Count;

    /// <summary>
    /// Goes by looks, so a disguised cat counts as its model.
    /// </summary>
    private static bool HasNamedCat(List<SeenCat> cats, Rule rule) =>
        cats.Exists(cat => rule.config.values.Contains(cat.Looks.ID));

    private static int TotalService(List<SeenCat> cats, int growth) =>
        cats.Sum(cat => AtWork(cat.BaseService(growth), cats, cat, bonus: cats.Count == 1 ? cat.ValueOf(TagKind.Loner) : 0));

    /// <summary>A cat's service or exploration, as illness and laziness leave it.</summary>
    private static int AtWork(int amount, List<SeenCat> row, SeenCat cat, int bonus = 0)
    {
        if (cat.Is(TagKind.Steady)) return amount;

        var laziness = IsSlacking(row, cat) ? cat.ValueOf(TagKind.Slacker) : 0;
        // The percentages are added up before they are applied, and the division drops fractions:
        // 7 with 50 off loses 3 and leaves 4.
        return amount + amount * (bonus - laziness - cat.ValueOf(TagKind.Ill) - cat.ValueOf(TagKind.Dying)) / 100;
    }

    /// <summary>
    /// The first cat in a row never slacks, nor does one next to an overseer.
    /// </summary>
    private static bool IsSlacking(List<SeenCat> row, SeenCat cat) =>
        cat != row[0] && cat.Is(TagKind.Slacker) && !IsBeside(row, cat, TagKind.Overseer);

    private static bool IsBeside(List<SeenCat> row, SeenCat cat, string kind)
    {
        var place = row.IndexOf(cat);
        return (place > 0 && row[place - 1].Is(kind)) || (place < row.Count - 1 && row[place + 1].Is(kind));
    }
}
