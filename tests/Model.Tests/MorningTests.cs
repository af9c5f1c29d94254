/*
 * Checks what happens between two days: endings, new rooms, rent, replacements, tags that count
 * down and the final clearing. Each test puts the inn into a state, calls one step of Morning or a
 * helper beside it, and compares what is left. The calendar has rent on days 2 and 5, and later
 * days are treated as the last one where rent is concerned.
 */
namespace CatnapInn.Model.Tests;

public sealed class MorningTests : InnTest
{
    [Theory]
    [InlineData(3, -1, PlotMark.Told, 1, EndingId.TooManyLost)]
    [InlineData(2, -1, PlotMark.Told, 1, EndingId.Bankrupt)]
    [InlineData(2, 0, PlotMark.Told, 1, EndingId.ApothecaryLost)]
    [InlineData(2, 0, PlotMark.Told, CatId.Apothecary, null)]
    [InlineData(2, 0, PlotMark.Reached, 1, null)]
    public void The_first_failure_that_applies_ends_the_run(int lost, int coins, int mark, int cat, int? ending)
    {
        (Inn.missingCatsCount, Inn.coin.value, Inn.markNo4) = (lost, coins, mark);
        InHall(NewCat(cat));

        // The order is lost cats, then debt, then the apothecary. The first case meets all three
        // and reports the lost cats. Having 0 coins is not yet debt, and a missing apothecary
        // matters at the mark Told but not at Reached.
        Assert.Equal(ending, Morning.FailureEnding(Inn));
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void The_run_is_won_when_the_key_meets_the_apothecary_in_the_lounge(bool apothecaryRests, bool keyRests, bool isWon)
    {
        (apothecaryRests ? Inn.crushRoom : Inn.hall).Add(NewCat(CatId.Apothecary));
        (keyRests ? Inn.crushRoom : Inn.hall).Add(NewCat(1, TagKind.Key));

        // Both cats must be in the lounge; either one left in the hall prevents the win.
        Assert.Equal(isWon, Endings.IsWon(Inn));
    }

    [Fact]
    public void Rooms_open_as_the_calendar_grows_with_booked_guests_or_else_drawn_ones()
    {
        List<(int Day, int Room, int Guest)> opened = [];

        // The loop moves the inn's own day. AddRange reads the rooms at once, so each is noted
        // with the day on which it opened.
        for (; Inn.day.value <= 7; Inn.day.value++)
            opened.AddRange(Morning.OpenRooms(Inn).Select(room => (Inn.day.value, room.index, room.guest!.configID)));

        Assert.Equal([(1, 0, 2), (1, 1, 1), (2, 2, 2), (5, 3, 2)], opened);
        Assert.Equal(4, Inn.rooms.Count);
    }

    [Theory]
    [InlineData(1, 1, 20)]
    [InlineData(2, 0, 20)]
    [InlineData(3, 2, 30)]
    [InlineData(99, 0, 30)]
    public void The_next_rent_is_counted_from_today(int day, int inDays, int cost) =>
        Assert.Equal((inDays, cost), DayTable.NextRent(day));

    [Fact]
    public void After_the_last_rent_none_is_announced()
    {
        // A cost of 0 means that the day has no rent, so nothing is left to find after day 2.
        Row<DayConfig>(5).cost = 0;

        Assert.Null(DayTable.NextRent(3));
        Assert.Null(DayTable.NextRent(99));
    }

    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(0, true, 2)]
    [InlineData(2, true, 3)]
    public void Replacements_are_refilled_up_to_the_cap(int before, bool hasHelper, int after)
    {
        TagRow(TagKind.FindsGuests).values = [1];
        InHall(NewCat(1, TagKind.FindsGuests)).tags[0].isEnable = hasHelper;
        Inn.refreshGuest = before;

        Morning.RefillReplacements(Inn);

        // A morning brings 1, and an enabled helper 1 more. Starting from 2 with a helper would
        // make 4, but the cap is 3.
        Assert.Equal(after, Inn.refreshGuest);
    }

    [Fact]
    public void A_gambler_draws_new_service_values_every_morning()
    {
        // Equal bounds make each draw certain, so the old list of one entry must give way to ten
        // eights.
        TagRow(TagKind.RandomService).values = [8, 8];
        var cat = InHall(NewCat(1, TagKind.RandomService));
        cat.serviceList = [1];

        Morning.CountDownTags(Inn);

        Assert.Equal(Enumerable.Repeat(8, 10), cat.serviceList);
    }

    [Fact]
    public void A_drowsy_cat_falls_asleep_when_its_count_runs_out_and_its_cards_hear_of_it_afterwards()
    {
        var cat = InHall(NewCat(1, TagKind.Drowsy, TagKind.Awake));
        cat.sleepCd = 2;
        // Checked while the event is being raised: the cat must already be asleep when listeners
        // hear of the removed tag.
        EventManager.Instance.AddEventListener(CustomEventType.RemoveTag, _ => Assert.False(cat.IsAwake));
        Morning.CountDownTags(Inn);
        Assert.True(cat.IsAwake);

        Morning.CountDownTags(Inn);
        // The extra morning shows that the count stays at 0 and that falling asleep is announced
        // only once.
        Morning.CountDownTags(Inn);

        Assert.Equal((false, 0), (cat.IsAwake, cat.sleepCd));
        Assert.Equal(["RemoveTag cat1 Tag1", "UpdateAwakeState"], Events);
    }

    [Fact]
    public void An_awake_brewer_has_a_dose_on_the_first_morning_and_then_at_its_interval()
    {
        TagRow(TagKind.BrewsMedicine).values = [3];
        InHall(NewCat(1, TagKind.BrewsMedicine, TagKind.Awake));
        // This brewer is asleep and adds nothing.
        InHall(NewCat(2, TagKind.BrewsMedicine));
        List<int> doses = [];

        while (doses.Count < 7)
        {
            Morning.CountDownTags(Inn);
            doses.Add(Inn.wakeUpMedicine.value);
        }

        // With an interval of 3 the doses come on mornings 1, 4 and 7.
        Assert.Equal([1, 1, 1, 2, 2, 2, 3], doses);
    }

    [Fact]
    public void Expired_tags_disguises_and_the_dead_are_cleared_away()
    {
        var cat = InHall(NewCat(1, TagKind.Awake, TagKind.Ill, TagKind.Tired));
        (cat.tags[1].isExpired, cat.inDisguise, cat.disguiseID) = (true, true, 3);
        InHall(NewCat(2)).isDie = true;
        Inn.missingCats.Add(NewCat(3));

        Morning.CleanUp(Inn);

        // Only the expired illness goes; the other two tags keep their order.
        Assert.Equal([TagKind.Awake, TagKind.Tired], cat.tags.Select(tag => tag.Kind));
        // Ending the disguise gives the cat its own identity back, 1 instead of 3.
        Assert.Equal((false, 1), (cat.inDisguise, cat.Identity));
        Assert.Equal([cat], Inn.hall);
        Assert.Empty(Inn.missingCats);
    }
}
