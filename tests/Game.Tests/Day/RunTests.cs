/*
 * Plays several days on end to reach each ending, then compares a second run with the first and a
 * restored run with the one that was saved. Work fills the first room and ends the day, so a run
 * reads as one call for each day. AssertEnding checks the ending and goes back to the menu. Rows
 * are changed before Open or OpenAsPlanned, so that the run starts under the rules the test wants.
 */
namespace CatnapInn.Tests;

/// <summary>Runs from the menu to an ending and back. Once the tables are set, only the pointer acts.</summary>
public sealed class RunTests : DayTest
{
    [Fact]
    public void An_inn_that_cannot_pay_its_rent_goes_bankrupt()
    {
        // The rent is one coin more than A earns on day 1. Day 2 earns nothing, so its evening
        // cannot pay.
        Row<DayConfig>(2).cost = Service + Pay + 1;
        Open();
        Work(A);
        Work();

        AssertEnding<EndingFailureUI>(EndingId.Bankrupt);
    }

    [Fact]
    public void The_third_cat_lost_ends_the_run()
    {
        MakeGuestsDeadly();
        Open(cats: 5);
        Work(A);
        Work(B);
        // Two losses are still bearable. Five cats at the start leave some over, so it is the
        // third loss that counts and not an empty inn.
        Assert.Null(Inn.Ending);
        Work(C);

        AssertEnding<EndingFailureUI>(EndingId.TooManyLost);
    }

    [Fact]
    public void Losing_the_apothecary_ends_the_run()
    {
        // At a cost of 0 the apothecary can be bought on day 1, before anything is earned. With
        // three cats at the start it becomes the fourth, D.
        Row<CatConfig>(CatId.Apothecary).cost = 0;
        MakeGuestsDeadly();
        Open(cats: 3);
        Inn.Buy();
        Work();
        Work(D);

        AssertEnding<EndingFailureUI>(EndingId.ApothecaryLost);
    }

    [Fact]
    public void The_apothecary_and_the_key_in_the_lounge_lead_the_way_out()
    {
        Row<CatConfig>(CatId.Apothecary).tags = [TagId.Awake, TagRow(TagKind.BrewsMedicine).ID];
        Open(cats: 3);
        Work(A, B, C);
        Inn.Buy();
        Work();
        Inn.Awaken(A);
        // Two cats explore each day. The last round starts at Goal or below and adds to it, so the
        // total ends above Goal, as the way out requires.
        for (var explored = 0; explored <= Goal; explored += 2 * Exploration) Work(A, D);

        var bearer = Assert.Single(Shop.GetCatWithTag(TagKind.Key));
        Fill(Inn.Lounge, bearer);
        Work();
        // The key in the lounge is not enough by itself. The ending comes once the apothecary lies
        // there too.
        Assert.Null(Inn.Ending);

        Fill(Inn.Lounge, D, bearer);
        Inn.Settle();
        Assert.Null(Inn.Screen<SettlementUI>());
        AssertEnding<EndingSuccessUI>(EndingId.Escape);
    }

    [Fact]
    public void The_way_out_ends_the_evening_before_any_of_it_is_settled()
    {
        // The first cat holds the key from the start.
        Row<CatConfig>(1).tags = [TagRow(TagKind.Key).ID];
        Open();
        Fill(Inn.Room(0), B);
        Fill(Inn.Lounge, D, A);

        Inn.Click(Inn.SettleButton);
        // The wait gives a settlement screen time to appear, so its absence below means something.
        Host.Wait(2 * WorldUI.TopMaskMs);

        Assert.Equal(EndingId.Escape, Assert.IsType<EndingSuccessUI>(Inn.Ending).endingConfigID);
        Assert.Null(UIManager.Instance.GetComponent<SettlementUI>());
        // Day, coins and exploration stand as they did before the click, and B is still in its
        // room.
        Assert.Equal((1, 0, 0), (Shop.day.value, Shop.coin.value, Shop.explore));
        AssertPlaces(hall: [C], lounge: [D, A], [B]);
    }

    [Fact]
    public void A_morning_that_ends_the_run_builds_nothing_of_its_day_and_brings_nothing_over_the_ending()
    {
        Row<CatConfig>(CatId.Apothecary).cost = 0;
        Plan(cats: 3);
        // The room earns Service + Pay, one coin short of the rent, so the run ends as day 1
        // closes.
        Row<DayConfig>(1).cost = Service + Pay + 1;

        // Were the second day built, it would add a room, tell the apothecary's story and warn of its rent.
        (Row<DayConfig>(2).guestCount, Row<DayConfig>(2).cost) = (2, 30);
        OpenAsPlanned();
        Inn.Buy();
        Fill(Inn.Room(0), A);

        Inn.Settle();
        Inn.Continue();
        Host.Wait(2 * WorldUI.TopMaskMs);

        Assert.Equal(EndingId.Bankrupt, Assert.IsType<EndingFailureUI>(Inn.Ending).endingConfigID);
        // One room and an unchanged mark show that day 2 was not begun, although its row asks for
        // two rooms.
        Assert.Equal((1, PlotMark.Reached), (Shop.rooms.Count, Shop.markNo4));
        foreach (var world in new[] { Inn.Day.World(isBiao: true), Inn.Day.World(isBiao: false) })
        {
            Assert.Single(world.guestRoomUIs);
            Assert.Null(world.dialogueUI);
        }

        Assert.Equal(
            [nameof(UI_EndingFailure), nameof(UI_Explore)],
            Stage.Root.Children.OfType<UIWindow>().Select(window => window.ContentPane!.GetType().Name).Order());
    }

    [Fact]
    public void A_second_run_looks_and_plays_as_the_first_did()
    {
        // The rows are set once for both runs, so a difference between the albums must come from
        // something the first run left behind.
        UsualGuest.rule = [RuleRow(RuleKind.AtLeastCats, 1).ID];
        (TagRow(TagKind.Tired).cardColor, Constants.basicCost) = (1, [4, 0]);
        // No takings of this short run come near 1000, so the second evening ends it.
        Row<DayConfig>(2).cost = 1000;
        Row<CatConfig>(CatId.Apothecary).tags = [TagId.Awake, TagRow(TagKind.BrewsMedicine).ID];
        foreach (var row in Rows<CatConfig>()) row.cost = 0;
        Plan(cats: 3);

        Assert.Equal(PlayAndPhotograph(), PlayAndPhotograph());
    }

    [Fact]
    public void A_restored_run_goes_on_where_it_stood()
    {
        Row<CatConfig>(2).tags = [TagRow(TagKind.Slacker).ID];
        TagRow(TagKind.Slacker).values = [40];
        Open(rooms: 2);
        Work(A);
        Fill(Inn.Room(1), C, B);
        Fill(Inn.Lounge, A);
        Give(C, TagKind.Ill, 30, 0);
        Shop.explore = 40;
        // The changes to C and to the exploration were made directly, so the shop is saved after
        // them and before leaving.
        PlayerComponent.Instance.SaveRoom(Shop);
        Inn.GoHome();

        OpenAsPlanned();

        AssertPlaces(hall: [D], lounge: [A], [], [C, B]);
        Assert.Equal(("第2天", "15"), (Inn.Hud.n7.n1.Text, Inn.Hud.n4.n1.Text));
        Assert.Equal(40, ((UI_ExploreLi)Inn.Day.World(isBiao: false).mainView).n16.Value, precision: 3);
        // A cat brings in 10. C loses 30 percent to its illness and B 40 percent to its tag, which
        // gives 7 and 6, and with the guest's pay of 5 the card reads 18.
        Assert.Equal(("7", "6", "18"), (Inn.Face(C).n2.Text, Inn.Face(B).n2.Text, GuestCard(room: 1).n4.Text));

        Work(D);
        // The 15 coins of day 1 grow by 18 from the second room and by 15 from D, which makes 48.
        Assert.Equal((3, 15 + 18 + 15, 2), (Shop.day.value, Shop.coin.value, Shop.rooms.Count));
    }

    /// <summary>Every guest takes the cats that come to it asleep.</summary>
    private static void MakeGuestsDeadly()
    {
        // The rule just asks for cats that are awake. The loss comes from the consequence attached
        // to leaving it unmet.
        var rule = RuleRow(RuleKind.AllAwake);
        rule.notreachConsequenceID = Rows<ConsequenceConfig>().First(row => row.scriptName == ConsequenceKind.AllInRoom).ID;
        UsualGuest.underRuie = [rule.ID];
    }

    private void Work(params Cat[] cats)
    {
        Fill(Inn.Room(0), cats);
        Inn.EndDay();
    }

    private void AssertEnding<T>(int id) where T : EndingUI
    {
        // IsType accepts no derived type, so the kind of ending screen is checked along with its
        // id.
        Assert.Equal(id, Assert.IsType<T>(Inn.Ending).endingConfigID);
        Inn.GoHome();
        Assert.False(Inn.IsInRun);
    }

    /// <summary>A short run through most screens, which ends in ruin. Returns a fingerprint of each screen.</summary>
    private List<string> PlayAndPhotograph()
    {
        List<string> album = [];
        OpenAsPlanned();
        Photograph("morning");
        Fill(Inn.Room(0), B, A);
        for (var i = 0; i < 5; i++) Inn.Buy();
        Inn.OpenPopup(A);
        Photograph("popup");
        Inn.Settle();
        Photograph("account");
        Inn.Continue();
        Inn.GetThroughMorning();
        Inn.Awaken(C);
        Fill(Inn.Lounge, A, C);
        Photograph("awakened");
        Inn.SwitchWorld();
        Photograph("switched");
        Inn.EndDay();
        Inn.GoHome();
        return album;

        void Photograph(string scene)
        {
            // The pointer goes away and running animations get time to finish, since a single
            // differing pixel changes the hash.
            Host.Leave();
            Host.Wait(3000);

            // The world button twinkles without end.
            var button = Inn.Hud.n3;
            button.Alpha = 0;
            using var picture = Host.Screenshot(scale: 0.5f);
            button.Alpha = 1;
            // The scene's name stands before the hash, so a failed comparison tells which screen
            // differs.
            album.Add($"{scene} {Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(picture.GetPixelSpan()))}");
        }
    }
}
