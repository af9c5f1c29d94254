namespace CatnapInn.Model;

/// <summary>The end of a day: the guests pay and punish, the rent is due, and the cats tire or rest.</summary>
public sealed class Settlement
{
    private readonly Shop _shop;
    private int _revenue;
    private int _progress;
    private int _discover;

    private Settlement(Shop shop) => _shop = shop;

    private static ConstantConfig Constants => ConfigComponent.Instance.constantConfig;

    private IEnumerable<(Guest Guest, List<Cat> Cats)> Stays =>
        from room in _shop.rooms where room.guest is not null select (room.guest, room.cats);

    /// <summary>Settles the running shop. The cats that die are only marked, and the progress is not yet added.</summary>
    public static DayResult Run(Shop shop, IEnumerable<IDailyEffect> effects) => new Settlement(shop).Run([.. effects]);

    private DayResult Run(IDailyEffect[] effects)
    {
        _shop.revenue = _shop.coin.value;
        foreach (var effect in effects)
        {
            effect.Use();
            effect.UseInSettlement();
        }

        LearnFromMentors();
        foreach (var (guest, cats) in Stays) Host(guest, cats);
        MarkProgress();
        var result = PayRent();

        foreach (var (guest, cats) in Stays) cats.ForEach(cat => Condition.WearDown(cat, guest));
        _shop.crushRoom.ForEach(Condition.RestInLounge);
        _shop.hall.ForEach(Condition.RestInHall);
        foreach (var (_, cats) in Stays.Where(stay => stay.Guest.Has(RuleKind.Cleanses))) cats.ForEach(Condition.Cleanse);
        return result;
    }

    /// <summary>Every mentor teaches what the first one knows, while the gain on show is that of one lesson.</summary>
    private void LearnFromMentors()
    {
        var mentors = _shop.GetAllCat().Count(cat => cat.IsValid(TagKind.Mentor));
        if (mentors == 0) return;

        var lesson = _shop.GetTag(TagKind.Mentor)[0].Value;
        foreach (var cat in _shop.GetAllCat())
        {
            cat.AddBaseService(lesson * mentors);
            cat.serviceAddNum = cat.CanLearn ? lesson : 0;
        }
    }

    private void Host(Guest guest, List<Cat> cats)
    {
        if (cats.Count > 0)
        {
            Serve(guest, cats);
            if (guest.Has(RuleKind.InfectsFirst)) Infect(cats[0], cats);
            if (guest.Has(RuleKind.InfectsLast)) Infect(cats[^1], cats);
        }

        Consequences.OfBrokenRules(_shop, guest, cats);
    }

    private void Serve(Guest guest, List<Cat> cats)
    {
        var service = 0;
        foreach (var cat in cats)
        {
            // What a cat learns today pays from tomorrow.
            var baseService = cat.GetBaseService();
            Grow(cat, (guest.GetRule(RuleKind.Teaches)?.Value ?? 0) + Constants.DailyServiceGrowth);
            service += cat.GetService(baseService);
            if (cat.IsAwake) Explore(cat);
        }

        _revenue += RoomEarnings.AfterSurfaceRules(guest, service) + guest.pay;
    }

    private static void Grow(Cat cat, int gain)
    {
        cat.AddBaseService(gain);
        if (cat.CanLearn) cat.serviceAddNum += gain;
    }

    private void Explore(Cat cat)
    {
        _progress += cat.GetExplore();
        cat.exploreAddNum = 0;

        // A finder draws once for every finder at the inn, wherever the others are.
        if (cat.Holds(TagKind.FindsCoins))
            _discover += _shop.GetTag(TagKind.FindsCoins).Sum(tag => Chance.Within(tag.config.values));
    }

    private static void Infect(Cat cat, List<Cat> row)
    {
        if (cat.IsValid(TagKind.Immune) || TagHelper.HasNeighbour(row, cat, TagKind.Protector)) return;

        cat.Grant(new Tag(TagId.Ill, isNew: true));
    }

    private void MarkProgress()
    {
        if (_shop.markProgressFull == PlotMark.NotReached && _shop.explore + _progress > Constants.ExploreGoal)
            _shop.markProgressFull = PlotMark.Reached;
    }

    private DayResult PayRent()
    {
        var rent = DayTable.For(_shop.day.value).cost;
        var surplus = _shop.coin.value + _revenue + _discover - rent;
        _shop.coin.value = surplus;
        return new DayResult(rent, _revenue, _progress, _discover, surplus);
    }
}
