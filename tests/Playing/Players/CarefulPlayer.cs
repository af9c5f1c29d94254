namespace CatnapInn.Playing;

/// <summary>
/// Plays as a thoughtful person does: saves for the rent, hires and awakens, reads the guests in both worlds,
/// sends the deadly ones away, thinks the placement over, and leaves as soon as the door is open.
/// </summary>
public sealed class CarefulPlayer(TestGame game, int seed = 1) : Player(game, seed)
{
    /// <summary>The share of yesterday's takings that it counts on for each day until the rent is due.</summary>
    private const double Confidence = 0.85;

    /// <summary>What a talent that needs an awake cat is worth, in points of exploration.</summary>
    private const int TalentWorth = 4;

    private const double ShareOfDaysAtWork = 0.6;

    /// <summary>Some guests can't bear anyone awake, so a few cats are left to sleep.</summary>
    private const int SleepersKept = 2;

    public override void Arrange()
    {
        if (HeadForTheDoor()) return;

        while (Price is { } price && CanSpare(price)) Game.Buy();
        while (Shop.KnowsInnerWorld && Shop.wakeUpMedicine.value > 0 && NextToAwaken() is { } sleeper) Game.Awaken(sleeper);

        var plan = ThinkItOver();
        while (Unwelcome(plan) is { } room)
        {
            Game.ReplaceGuest(Game.Room(room));
            plan = ThinkItOver();
        }

        CarryOut(plan);
    }

    private bool HeadForTheDoor()
    {
        var pair = Shop.hall.FindAll(cat => cat.configID == CatId.Apothecary || cat.Holds(TagKind.Key));
        if (pair.Count < 2 || pair.Exists(cat => cat.Holds(TagKind.Fearful))) return false;

        pair.ForEach(cat => Send(cat, Game.Lounge));
        return true;
    }

    private bool CanSpare(int price)
    {
        var (inDays, rent) = DayTable.NextRent(Shop.day.value) ?? (0, 0);
        var left = Shop.coin.value - price;
        return left >= 0 && left + (inDays + 1) * Game.Day.revenue * Confidence >= rent;
    }

    private Cat? NextToAwaken()
    {
        var sleepers = Shop.hall.FindAll(cat => !cat.IsAwake);
        return sleepers.Count > SleepersKept ? sleepers.Where(cat => !cat.Holds(TagKind.Tired)).MaxBy(WorthAwake) : null;
    }

    /// <summary>A cat that dozes off again gives one day's work, which is best once the progress bar is nearly full.</summary>
    private double WorthAwake(Cat cat)
    {
        var daysLeft = (double)(Constants.ExploreGoal - Shop.explore) / Math.Max(Game.Day.progress, 1);
        var daysAtWork = cat.Holds(TagKind.Drowsy) ? 1 : Math.Max(daysLeft * ShareOfDaysAtWork, 1);
        return daysAtWork * (cat.GetBaseExplore() + TalentWorth * cat.tags.Count(tag => tag.config.needSoder != 0));
    }

    private Forecast ThinkItOver()
    {
        var guests = ReadGuests();
        FindAStandIn(guests);
        var rentShortfall = DayTable.For(Shop.day.value).cost - Shop.coin.value;
        var cats = Shop.hall.ConvertAll(cat => new SeenCat(cat));
        return Planner.Search(new Situation(cats, guests, rentShortfall, Shop.missingCatsCount), Whim);
    }

    /// <summary>Each world shows only its own rules, so reading them all takes a switch.</summary>
    private List<SeenGuest> ReadGuests()
    {
        var guests = Shop.rooms.ConvertAll(_ => new SeenGuest([], []));
        ReadLabels();
        if (!Shop.KnowsInnerWorld) return guests;

        Game.SwitchWorld();
        ReadLabels();
        return guests;

        void ReadLabels()
        {
            foreach (var (seen, guest) in guests.Zip(Shop.rooms.Select(room => room.guest!)))
            {
                if (Game.Day.currentIsBiao) seen.Wishes.AddRange(guest.rulesBiao);
                else seen.InnerRules.AddRange(guest.rulesLi);
            }
        }
    }

    /// <summary>A cat that a guest hunts is safe beside its double.</summary>
    private void FindAStandIn(List<SeenGuest> guests)
    {
        var hunt = guests.Select(guest => guest.Rule(RuleKind.NoSingleCat)).FirstOrDefault(rule => rule is not null);
        var hunted = Shop.hall.Find(cat => cat.configID == hunt?.Value);
        var actor = Shop.hall.Find(cat => cat.IsValid(TagKind.Disguises) && !cat.inDisguise);
        if (hunted is not null && actor is not null && actor != hunted) Game.Disguise(actor, hunted);
    }

    /// <summary>The room of a guest who will take a cat, or else, with a replacement to spare, of one who pays nothing.</summary>
    private int? Unwelcome(Forecast plan)
    {
        var hasSpare = Shop.refreshGuest >= Constants.MostReplacements;
        return Enumerable.Range(0, Shop.rooms.Count)
            .Where(room => CanReplace(Shop.rooms[room]) && plan.Situation.Guests[room].Rule(RuleKind.Vengeful) is null)
            .Where(room => plan.Danger(room) > 0 || (hasSpare && plan.Earnings(room) == 0))
            .OrderByDescending(plan.Danger)
            .Cast<int?>()
            .FirstOrDefault();
    }

    private void CarryOut(Forecast plan)
    {
        foreach (var (area, row) in Game.World.Areas.Zip(plan.Rows).Where(place => place.First != Game.Hall))
            row.ForEach(seen => Send(seen.Cat, area));
    }
}
