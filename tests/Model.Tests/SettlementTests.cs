/*
 * Checks the nightly settlement: what guests pay, what cats gain, lose or suffer, and in which
 * order this happens. A test places cats in the rooms, lounge or hall, adjusts table rows and
 * rules, then calls Settle, which runs Settlement on the shared Inn. It then reads the DayResult,
 * the changed cats or the recorded Events. The order matters throughout, since effects and mentors
 * act before the guests pay, while madness comes after illness and deaths.
 */
namespace CatnapInn.Model.Tests;

public sealed class SettlementTests : InnTest
{
    private static DayResult Settle(params IDailyEffect[] effects) => Settlement.Run(Inn, effects);

    [Fact]
    public void A_day_pays_for_occupied_rooms_at_the_service_of_the_morning_and_then_takes_the_rent()
    {
        (Inn.day.value, Inn.coin.value) = (2, 10);
        // Equal bounds make the draw certain: a find is 6.
        TagRow(TagKind.FindsCoins).values = [6, 6];
        var served = NewRoom(NewCat(1), NewCat(2, TagKind.Awake, TagKind.FindsCoins));
        served.cats[0].serviceAdd = 50;
        AddRule(served, RuleKind.AtLeastCats, 2);
        AddRule(NewRoom(), RuleKind.ExactlyCats, 0);
        InHall(NewCat(3, TagKind.Awake));

        var result = Settle();

        // Revenue is 15 for cat 1 with its bonus, 20 for cat 2, a tip of 5 and the pay of 7, or
        // 47. The empty room pays nothing although its rule is met. The purse goes from 10 to 10 +
        // 47 + 6 - 20 = 43.
        Assert.Equal(new DayResult(Rent: 20, Revenue: 15 + 20 + 5 + 7, Progress: 10, Discover: 6, Surplus: 43), result);
        // Inn.revenue takes the 10 of Progress, not the 47 of Revenue, and the settlement leaves
        // Inn.explore at 0.
        Assert.Equal((10, 43, 0), (Inn.revenue, Inn.coin.value, Inn.explore));
        // Only the two cats that served grow, by 2 each, and too late to raise the day's pay; the
        // cat in the hall gains nothing.
        Assert.Equal([0, 2, 2], Inn.GetAllCat().Select(cat => cat.serviceGrowUp));
    }

    [Fact]
    public void Beyond_the_calendar_the_last_rent_is_due_even_from_an_empty_purse()
    {
        (Inn.day.value, Inn.coin.value) = (40, 10);

        // The rent here is 30, and the purse may go below zero: 10 - 30 = -20.
        Assert.Equal(-20, Settle().Surplus);
    }

    [Fact]
    public void Effects_act_and_count_down_one_by_one_before_the_guests_pay_and_may_leave_their_list()
    {
        var cat = NewRoom(NewCat(1)).cats[0];
        List<string> calls = [];
        List<IDailyEffect> effects = [];
        // The first effect empties the list while the settlement is going through it; the second
        // must still get its turn.
        effects.Add(new Effect(() => calls.Add("use a"), () => effects.Clear()));
        effects.Add(new Effect(() => calls.Add($"use b of {effects.Count}"), () => cat.serviceAdd = 100));

        // The bonus of 100 percent set by the second count-down already doubles the service of 10
        // to 20, and the pay adds 7.
        Assert.Equal(20 + 7, Settlement.Run(Inn, effects).Revenue);
        // The count of 0 shows that the first effect had counted down before the second was used.
        Assert.Equal(["use a", "use b of 0"], calls);
    }

    // A cat of service 10, a met rule, a dangerous one, then another met rule; the tip is 5 and the pay 7.
    [Theory]
    [InlineData(true, 50, 27, 27)]
    [InlineData(false, 50, 7, 0)]
    [InlineData(false, 150, 22, 22)]
    [InlineData(false, 200, 37, 37)]
    public void A_broken_dangerous_rule_multiplies_the_earnings_so_far(bool isMet, int percent, int revenue, int preview)
    {
        // Service and the first tip make 15 before the dangerous rule. When that is broken, 50,
        // 150 and 200 percent turn the 15 into 0, 15 and 30, the later met rule adds no tip, and
        // the pay of 7 follows. Unbroken, it is 10 + 5 + 5 + 7 = 27.
        Row<ConsequenceConfig>(ConsequenceId.DangerousRuleBroken).values = [percent];
        var room = NewRoom(NewCat(1));
        AddRule(room, RuleKind.AtLeastCats, 1);
        AddRule(room, RuleKind.WantsGender, 9);
        AddRule(room, RuleKind.WantsCat, isMet ? 1 : 2).isDangerInBiao = true;
        AddRule(room, RuleKind.ExactlyCats, 1);

        // The preview differs from the settlement where nothing is left of the earnings: it shows
        // 0, although the pay of 7 is still received.
        Assert.Equal(preview, RoomEarnings.Preview(room));
        Assert.Equal(revenue, Settle().Revenue);
    }

    [Fact]
    public void An_empty_room_previews_nothing_even_when_that_meets_a_rule()
    {
        var room = NewRoom();
        AddRule(room, RuleKind.ExactlyCats, 0);

        Assert.Equal(0, RoomEarnings.Preview(room));
    }

    [Fact]
    public void The_gain_on_show_adds_up_over_the_days_until_a_mentor_resets_it()
    {
        TagRow(TagKind.Mentor).values = [1];
        var room = NewRoom(NewCat(1));
        var cat = room.cats[0];
        AddRule(room, RuleKind.Teaches, 3);
        Settle();
        Settle();
        // Each day brings 2 for the work and 3 for the teaching guest, so two days make 10 in both
        // counters.
        Assert.Equal((10, 10), (cat.serviceGrowUp, cat.serviceAddNum));

        InHall(NewCat(2, TagKind.Mentor));
        InLounge(NewCat(3, TagKind.Mentor));

        // The two mentors add 1 each before the guest pays, so the growth already counts 10 + 2.
        Assert.Equal(10 + 10 + 2 + 7, Settle().Revenue);
        // The lasting growth is 10 + 2 + 5 = 17. The gain on show is set to 1 by a mentor instead
        // of being added to, and the day's 5 make it 6.
        Assert.Equal((17, 6), (cat.serviceGrowUp, cat.serviceAddNum));
    }

    [Fact]
    public void A_steady_cat_shows_no_gain_from_work_or_from_a_mentor()
    {
        TagRow(TagKind.Mentor).values = [1];
        var cat = NewRoom(NewCat(1, TagKind.Steady)).cats[0];
        InHall(NewCat(2, TagKind.Mentor));

        // Without the steady tag this would give 1 from the mentor and 2 from the work.
        Settle();

        Assert.Equal((0, 0), (cat.serviceGrowUp, cat.serviceAddNum));
    }

    [Fact]
    public void Each_awake_finder_in_a_room_draws_for_all_finders_at_the_inn()
    {
        TagRow(TagKind.FindsCoins).values = [3, 3];
        NewRoom(NewCat(1, TagKind.Awake, TagKind.FindsCoins), NewCat(2, TagKind.Awake, TagKind.FindsCoins));
        NewRoom(NewCat(3, TagKind.FindsCoins));

        // Two awake finders each draw three times, since the sleeping one counts towards the
        // number of draws but makes none itself.
        Assert.Equal(2 * 3 * 3, Settle().Discover);
    }

    [Theory]
    [InlineData(30, PlotMark.NotReached, PlotMark.NotReached)]
    [InlineData(31, PlotMark.NotReached, PlotMark.Reached)]
    [InlineData(31, PlotMark.Told, PlotMark.Told)]
    public void The_plot_moves_on_once_when_exploring_passes_the_goal(int explored, int before, int after)
    {
        (Inn.explore, Inn.markProgressFull) = (explored, before);
        // The awake cat's exploring takes 30 just up to the goal, which is not enough, and 31 past
        // it. A plot mark already at Told must not fall back to Reached.
        NewRoom(NewCat(1, TagKind.Awake));

        Settle();

        Assert.Equal(after, Inn.markProgressFull);
    }

    [Theory]
    [InlineData(RuleKind.InfectsFirst, TagKind.Flavour8, TagKind.Flavour8, 1)]
    [InlineData(RuleKind.InfectsLast, TagKind.Protector, TagKind.Immune, 3)]
    [InlineData(RuleKind.InfectsFirst, TagKind.Immune, TagKind.Flavour8)]
    [InlineData(RuleKind.InfectsFirst, TagKind.Flavour8, TagKind.Protector)]
    [InlineData(RuleKind.InfectsLast, TagKind.Flavour8, TagKind.Protector)]
    public void A_sick_guest_infects_an_unshielded_end_of_the_row(string rule, string ends, string middle, params int[] ill)
    {
        // A protector shields its neighbours but not itself, so it can fall ill at the end of the
        // row. When the end cat is shielded or immune, the illness does not move on to another
        // cat.
        AddRule(NewRoom(NewCat(1, ends), NewCat(2, middle), NewCat(3, ends)), rule);
        // An empty room has no end of the row, and its sick guest must pass without an error.
        AddRule(NewRoom(), rule);

        Settle();

        Assert.Equal(ill, Inn.GetCatWithTag(TagKind.Ill).Select(cat => cat.configID));
    }

    [Theory]
    [InlineData(ConsequenceKind.AllInRoom, 3, 4)]
    [InlineData(ConsequenceKind.AllInLounge, 2)]
    [InlineData(ConsequenceKind.NamedCats, 1, 4)]
    [InlineData("Consequence9")]
    public void A_broken_inner_rule_kills_whom_its_consequence_names(string consequence, params int[] dead)
    {
        // Used by NamedCats alone, which reaches cat 1 in the hall as well as cat 4 in the room.
        Row<ConsequenceConfig>(IdOf(consequence)).values = [1, 4];
        InHall(NewCat(1));
        InLounge(NewCat(2));
        var room = NewRoom(NewCat(3), NewCat(4));
        Threaten(room, consequence);
        // This rule is met, as no cat is awake, so its deadly consequence must not apply; the
        // AllAwake rule below is broken but adds no deaths.
        AddRule(room, RuleKind.NoneAwake).config.notreachConsequenceID = IdOf(ConsequenceKind.AllInRoom);
        AddRule(room, RuleKind.AllAwake);

        Settle();

        Assert.Equal(dead, DeadCats());
    }

    [Theory]
    [InlineData(ConsequenceKind.OneInRoom, 3, 4)]
    [InlineData(ConsequenceKind.OneAnywhere, 1, 2, 3, 4)]
    public void A_random_victim_is_one_cat_within_reach(string consequence, params int[] withinReach)
    {
        InHall(NewCat(1));
        InLounge(NewCat(2));
        Threaten(NewRoom(NewCat(3), NewCat(4)), consequence);
        SortedSet<int> victims = [];

        for (var night = 0; night < 40; night++)
        {
            // Revives the last victim, so that each night starts with all cats alive and Single
            // counts only the new death.
            Inn.GetAllCat().ForEach(cat => cat.isDie = false);
            Settle();
            victims.Add(Assert.Single(DeadCats()));
        }

        // Shows both that nobody out of reach died and that each cat within reach was drawn at
        // least once in the 40 nights.
        Assert.Equal(withinReach, victims);
    }

    [Fact]
    public void The_guest_of_an_empty_room_finds_no_victim_there_but_can_still_reach_the_lounge()
    {
        InHall(NewCat(1));
        var room = NewRoom();
        Threaten(room, ConsequenceKind.OneInRoom);
        InLounge(NewCat(2));
        // The first threat finds nobody, yet the second broken rule is still carried out; the cat
        // in the hall is out of its reach.
        AddRule(room, RuleKind.EmptyLounge).config.notreachConsequenceID = IdOf(ConsequenceKind.AllInLounge);

        Settle();

        Assert.Equal([2], DeadCats());
    }

    [Theory]
    [InlineData(TagKind.Flavour8, 2)]
    [InlineData(TagKind.Key, 1)]
    public void A_double_dies_in_place_of_the_hunted_cat_unless_it_cannot_die(string tagOfDouble, int victim)
    {
        Row<ConsequenceConfig>(IdOf(ConsequenceKind.NamedCats)).values = [1];
        InHall(NewCat(1));
        // The disguise makes cat 2 pass for the hunted cat 1. With the key it cannot die, and the
        // death falls on the real cat 1.
        InLounge(NewCat(2, tagOfDouble)).disguiseID = 1;
        Threaten(NewRoom(), ConsequenceKind.NamedCats);

        Settle();

        Assert.Equal([victim], DeadCats());
    }

    // The cat starts with 4 of each, a day costs 1 of each, and a draining rule 2 more.
    [Theory]
    [InlineData(RuleKind.Vengeful, 3, 4)]
    [InlineData(RuleKind.Vengeful, 3, 3, TagKind.Awake)]
    [InlineData(RuleKind.DrainsEnergy, 1, 3, TagKind.Awake)]
    [InlineData(RuleKind.DrainsSanity, 3, 1, TagKind.Awake)]
    [InlineData(RuleKind.DrainsSanity, 3, 4)]
    [InlineData(RuleKind.SparesEnergy, 4, 3, TagKind.Awake)]
    [InlineData(RuleKind.SparesSanity, 3, 4, TagKind.Awake)]
    [InlineData(RuleKind.DrainsEnergy, 4, 4, TagKind.Slacker)]
    [InlineData(RuleKind.DrainsEnergy, 4, 4, TagKind.Key)]
    public void Serving_costs_energy_and_an_awake_cat_sanity(string rule, int energy, int sanity, params string[] tags)
    {
        var cat = NewCat(1, tags);
        // Sanity is capped at 4, so the 9 has no lasting effect.
        cat.sanity = 9;
        AddRule(NewRoom(cat), rule, 2);

        Settle();

        // For example, DrainsEnergy leaves 4 - 1 - 2 = 1. A sleeping cat keeps its sanity even
        // with a guest that drains it, and a slacker or key bearer spends no energy.
        Assert.Equal((energy, sanity), (cat.energy, cat.sanity));
    }

    [Fact]
    public void A_spent_cat_goes_mad_once_and_gets_tired_after_the_coins_are_counted()
    {
        Row<CatConfig>(1).crazyType = [IdOf(TagKind.Ill)];
        // With a certain worsening, a cat that was ill in time would also get Tag3. Its absence
        // shows that madness, here the illness itself, comes after that step.
        TagRow(TagKind.Ill).values = [0, 100];
        var cat = NewCat(1, TagKind.Awake);
        (cat.energy, cat.sanity) = (1, 2);
        var room = NewRoom(cat);
        AddRule(room, RuleKind.DrainsSanity, 5);
        AddRule(room, RuleKind.DrainsEnergy, 5);

        Settle();

        // Both values stop at 0, however much the two rules drain.
        Assert.Equal((0, 0), (cat.energy, cat.sanity));
        // Two draining rules still cause only one madness, and being tired is added last.
        Assert.Equal(["UpdateCoin", "AddTag cat1 Tag2", "AddTag cat1 Tag4"], Events);
    }

    [Fact]
    public void A_cat_with_no_madness_to_draw_stays_sane_and_an_empty_one_tires_without_working()
    {
        Row<CatConfig>(1).crazyType = [];
        // The key spares the cat the cost in energy but not in sanity, which falls from 1 to 0.
        var cat = NewCat(1, TagKind.Awake, TagKind.Key);
        (cat.energy, cat.sanity) = (0, 1);
        NewRoom(cat);

        Settle();

        Assert.Equal(0, cat.sanity);
        // No madness tag is added for the empty list, and Tired comes because the energy was
        // already 0.
        Assert.Equal([TagKind.Awake, TagKind.Key, TagKind.Tired], cat.tags.Select(tag => tag.Kind));
    }

    [Theory]
    [InlineData(1, 3, 2, 2)]
    [InlineData(4, 4, 4, 4)]
    public void The_lounge_restores_and_cures_while_the_hall_only_rests(
        int before, int loungeEnergy, int loungeSanity, int hallEnergy)
    {
        Cat resting = InLounge(NewCat(1, TagKind.Ill)), waiting = InHall(NewCat(2, TagKind.Ill));
        resting.energy = resting.sanity = waiting.energy = waiting.sanity = before;

        Settle();

        // The lounge gives 2 energy and 1 sanity, the hall 1 energy and no sanity, with 4 as the
        // limit. A cured tag stays in the cat's list, marked as expired.
        Assert.Equal((loungeEnergy, loungeSanity, true), (resting.energy, resting.sanity, resting.tags[0].isExpired));
        Assert.Equal((hallEnergy, before, false), (waiting.energy, waiting.sanity, waiting.tags[0].isExpired));
        Assert.Equal(["RemoveTag cat1 Tag2"], Events);
    }

    [Fact]
    public void A_cleansing_guest_cures_the_gravest_ailment_of_each_living_cat()
    {
        var room = NewRoom(NewCat(1, TagKind.Ill, TagKind.Dying), NewCat(2, TagKind.Ill, TagKind.Dying), NewCat(3, TagKind.Ill));
        room.cats[1].tags[1].isExpired = true;
        room.cats[2].isDie = true;
        AddRule(room, RuleKind.Cleanses);
        NewRoom(NewCat(4, TagKind.Ill));

        Settle();

        // Cat 1 loses only the graver Tag3. For cat 2 that one has already expired, so Tag2 goes
        // instead. The dead cat and the one in the other room keep theirs.
        Assert.Equal(["UpdateCoin", "RemoveTag cat1 Tag3", "RemoveTag cat2 Tag2"], Events);
    }

    [Fact]
    public void A_night_draws_for_coins_illness_and_a_victim_and_only_then_for_madness()
    {
        (TagRow(TagKind.FindsCoins).values, TagRow(TagKind.Ill).values) = ([1, 1000], [0, 50]);
        int[] madnesses = Row<CatConfig>(1).crazyType = [5, 6, 7, 9];
        var room = NewRoom();
        // Setting up the room may have drawn numbers, so the parallel generator is brought level
        // before the nights begin.
        CatchUpWithDraws();
        AddRule(room, RuleKind.InfectsFirst);
        Threaten(room, ConsequenceKind.OneInRoom);

        for (var night = 0; night < 20; night++)
        {
            var first = NewCat(1, TagKind.Awake, TagKind.FindsCoins, TagKind.Ill);
            // One day's cost brings this to 0, so a madness is drawn each night.
            first.sanity = 1;
            room.cats = [first, NewCat(2), NewCat(3)];

            // From here to the end of the loop, the order of the lines is the order of the draws.
            // The upper bound of Next is exclusive, hence 1001 for a find of up to 1000.
            Assert.Equal(Foreseen.Next(1, 1001), Settle().Discover);
            Assert.Equal(Foreseen.Next(100) < 50, first.Holds(TagKind.Dying));
            Assert.Equal([Foreseen.Next(3) + 1], DeadCats());
            // Holds even on nights when the first cat is the victim: a dead cat still draws its
            // madness.
            Assert.Equal(madnesses[Foreseen.Next(4)], first.tags[^1].configID);
        }
    }

    /// <summary>
    /// A vengeful guest's rule is broken with or without cats, so the given consequence strikes at
    /// each settlement.
    /// </summary>
    private static void Threaten(Room room, string consequence) =>
        AddRule(room, RuleKind.Vengeful).config.notreachConsequenceID = IdOf(consequence);

    /// <summary>
    /// Turns two delegates into an effect, so a test can record or change things at each of its two
    /// steps.
    /// </summary>
    private sealed class Effect(Action use, Action countDown) : IDailyEffect
    {
        public void Use() => use();

        public void UseInSettlement() => countDown();
    }
}
