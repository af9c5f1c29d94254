namespace CatnapInn.Playing;

/// <summary>
/// What the careful player expects of a placement, reckoned in coins from the texts on the cards and labels.
/// This file weighs the outcome; the other one judges the guests' rules.
/// </summary>
internal sealed partial class Forecast
{
    public const int Hall = 0;
    public const int Lounge = 1;
    public const int FirstRoom = 2;

    private const int TypicalPay = 8;
    private const double ExplorationWorth = 1.5;
    private const int IllnessCost = 12;
    private const int CatCost = 200;
    private const int RunCost = 1000;
    private const int BearableLosses = 2;

    // What it costs to go to bed with none, one, two... points left. At none a cat is worn out, or goes mad.
    private static readonly int[] EnergyCosts = [22, 9, 4, 1, 0];
    private static readonly int[] SanityCosts = [40, 12, 5, 1, 0];

    /// <param name="rows">The hall, the lounge, then each room.</param>
    public Forecast(Situation situation, List<List<SeenCat>> rows)
    {
        (Situation, Rows) = (situation, rows);
        var takings = 0;
        for (var room = 0; room < situation.Guests.Count; room++)
        {
            takings += Earnings(room);
            Worth += WorkIn(room) - Danger(room);
        }

        // The further short of the rent, the less chance that luck makes it up.
        if (situation.RentShortfall - takings is > 0 and var missing) Worth -= CatCost + TypicalPay * missing;
        Worth += takings - RestIn(rows[Hall], Constants.HallEnergy, sanity: 0);
        Worth -= RestIn(rows[Lounge], Constants.LoungeEnergy, Constants.LoungeSanity);
    }

    public Situation Situation { get; }

    public List<List<SeenCat>> Rows { get; }

    public double Worth { get; }

    private static ConstantConfig Constants => ConfigComponent.Instance.constantConfig;

    public int Earnings(int room)
    {
        var (guest, cats) = Stay(room);
        if (cats.Count == 0) return 0;

        var earned = TotalService(cats, growth: Situation.Lesson);
        foreach (var wish in guest.Wishes)
        {
            var isMet = IsMet(wish, guest, cats);
            if (wish.isDangerInBiao && !isMet) return 0;
            if (isMet && !wish.isDangerInBiao) earned += Consequence(ConsequenceId.OrdinaryRuleMet).values[0];
        }

        return earned + TypicalPay;
    }

    /// <summary>What the room's guest can be expected to take for the inner rules that are broken.</summary>
    public double Danger(int room)
    {
        var (guest, cats) = Stay(room);
        return guest.InnerRules
            .Where(rule => rule.config.notreachConsequenceID > 0 && !IsMet(rule, guest, cats))
            .Sum(rule => Toll(Consequence(rule.config.notreachConsequenceID), cats));
    }

    private static ConsequenceConfig Consequence(int id) => ConfigComponent.Instance.Require<ConsequenceConfig>(id);

    private (SeenGuest Guest, List<SeenCat> Cats) Stay(int room) => (Situation.Guests[room], Rows[FirstRoom + room]);

    private double Toll(ConsequenceConfig consequence, List<SeenCat> cats) => consequence.scriptName switch
    {
        ConsequenceKind.OneInRoom => cats.Sum(Loss) / Math.Max(cats.Count, 1),
        ConsequenceKind.AllInRoom => cats.Sum(Loss),
        ConsequenceKind.OneAnywhere => Situation.Cats.Average(Loss),
        ConsequenceKind.AllInLounge => Rows[Lounge].Sum(Loss),
        _ => Situation.Cats.Where(cat => consequence.values.Contains(cat.Looks.ID)).Sum(Loss),
    };

    /// <summary>The order of the hall isn't planned, so nobody counts as protected there.</summary>
    private double Loss(SeenCat cat)
    {
        var row = Rows.First(row => row.Contains(cat));
        if (cat.Is(TagKind.Key) || (row != Rows[Hall] && IsBeside(row, cat, TagKind.Protector))) return 0;
        return cat.Cat.configID == CatId.Apothecary || Situation.Losses >= BearableLosses ? RunCost : CatCost;
    }

    /// <summary>What the room's cats find, less what the day takes out of them.</summary>
    private double WorkIn(int room)
    {
        var (guest, cats) = Stay(room);
        var energy = Drain(guest, Constants.DailyEnergyCost, RuleKind.DrainsEnergy, RuleKind.SparesEnergy);
        var sanity = Drain(guest, Constants.DailySanityCost, RuleKind.DrainsSanity, RuleKind.SparesSanity);
        return cats.Sum(cat =>
        {
            var spent = (IsSlacking(cats, cat) ? 0 : energy) - (IsBeside(cats, cat, TagKind.Energising) ? 1 : 0);
            var catchesIllness = (cat == cats[0] && guest.Rule(RuleKind.InfectsFirst) is not null)
                || (cat == cats[^1] && guest.Rule(RuleKind.InfectsLast) is not null);
            return ExplorationWorth * AtWork(cat.Explore, cats, cat) + cat.ValueOf(TagKind.FindsCoins)
                - Night(cats, cat, -spent, -sanity) - (catchesIllness ? Infection(cat) : 0);
        });
    }

    private static int Drain(SeenGuest guest, int usual, string worsenedBy, string sparedBy) =>
        guest.Rule(sparedBy) is null ? usual + (guest.Rule(worsenedBy)?.Value ?? 0) : 0;

    private double RestIn(List<SeenCat> row, int energy, int sanity) => row.Sum(cat => Night(row, cat, energy, sanity));

    /// <summary>The cost of the state in which the cat goes to bed, and of what its ailments do in the night.</summary>
    private double Night(List<SeenCat> row, SeenCat seen, int energyChange, int sanityChange)
    {
        var (cat, isAlone) = (seen.Cat, row.Count == 1);
        if (isAlone && seen.Is(TagKind.BroodsAlone)) sanityChange--;

        double cost = EnergyCosts[Math.Clamp(cat.energy + energyChange, 0, cat.config.energy)];
        if (seen.IsAwake && cat.sanity > 0) cost += SanityCosts[Math.Clamp(cat.sanity + sanityChange, 0, cat.config.sanity)];
        if (isAlone && seen.Is(TagKind.DiesAlone)) cost += Loss(seen);
        if (!isAlone && seen.Is(TagKind.Contagious)) cost += IllnessCost;
        if (row == Rows[Lounge]) return cost;

        if (seen.Is(TagKind.Dying)) cost += Loss(seen) * seen.ValueOf(TagKind.Dying, index: 1) / 100;
        return seen.Is(TagKind.Ill) ? cost + IllnessCost / 2 : cost;
    }

    private static int Infection(SeenCat cat) => cat.Is(TagKind.Immune) ? 0 : cat.Is(TagKind.Ill) ? 3 * IllnessCost : IllnessCost;
}
