/*
 * Plays the end of a day through the real buttons and checks payment, the account screen, the
 * return of the cats and the step to the next morning. A test opens an inn with levelled tables,
 * drags cats into rooms or the lounge and presses the settle button, then reads the model and the
 * views. An occupied room earns 15 coins here, 10 for the cat's service and 5 from the guest, so a
 * day settled twice shows in the purse. Several tests interrupt the evening or press again at
 * awkward moments.
 */
namespace CatnapInn.Tests;

public sealed class EveningTests : DayTest
{
    private const int NoSuchRow = -1;

    /// <summary>
    /// Reads the stage anew at each use, so a test that needs one fixed set of coins keeps the list
    /// in a local.
    /// </summary>
    private static List<UI_Coin> Coins => [.. Stage.Root.Children.OfType<UI_Coin>()];

    [Fact]
    public void An_empty_room_makes_the_player_think_twice()
    {
        Open(rooms: 2);
        Fill(Inn.Room(0), A);
        Inn.Click(Inn.SettleButton);
        Assert.Equal("还有客人没有安排猫咪，确定结算吗", DialogText);

        Inn.Answer(confirm: false);
        // Gives an evening that had started in spite of the refusal time to pay out and be
        // noticed.
        Host.Wait(2000);
        Assert.Equal((0, false), (Shop.coin.value, Inn.Day.IsSettling));
    }

    [Fact]
    public void Twenty_coins_fly_from_each_occupied_room_into_the_purse()
    {
        Open(rooms: 3);
        Fill(Inn.Room(0), A);
        // Room 1 stays empty, so the inn asks first, and the test has to confirm before any coin
        // flies.
        Fill(Inn.Room(2), B);
        Inn.Click(Inn.SettleButton);
        Inn.Click(((ITooltipLayout)Inn.Dialog!.mainView).n6);

        var coins = Coins;
        // Counts coins less than 76 away from the height 180 below the room's top. For a room at
        // 100 that is between 204 and 356.
        int NearRoom(int room) => coins.Count(coin => Math.Abs(coin.Y - Inn.Room(room).mainView.Y - 180) < 76);
        Assert.Equal((20, 0, 20), (NearRoom(0), NearRoom(1), NearRoom(2)));

        // A coin leaves the stage when it lands, so its position is noted at every check, and the
        // last one noted is where it came down.
        var lastSeen = new Dictionary<View, Vector2>();
        Host.Until(() =>
        {
            Coins.ForEach(coin => lastSeen[coin] = coin.Position);
            return Coins is [];
        });
        var purse = Inn.Hud.n4.Self.LocalToRoot(new Vector2(5, 5));
        Assert.All(lastSeen.Values, landed => Assert.InRange(Vector2.Distance(purse, landed), 0, 1));
    }

    [Fact]
    public void The_F_key_flies_coins_that_are_worth_nothing_and_do_not_outlast_the_run()
    {
        Open(rooms: 2);
        Host.PressKey(Key.F);
        // Both rooms are empty and still send 20 coins each, while the purse stays at 0.
        Assert.Equal((40, 0), (Coins.Count, Shop.coin.value));

        Inn.GoHome();
        Assert.Empty(Coins);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Hammering_the_settle_button_settles_once_and_on_the_surface(bool isBiao)
    {
        Open();
        GoTo(isBiao);
        Fill(Inn.Room(0), A);
        // Taken once, so the clicks keep hitting the same spot whatever comes to lie over the
        // button.
        var button = TestGame.CentreOf(Inn.SettleButton);

        while (Inn.Screen<SettlementUI>() is null) Host.Click(button);
        Host.Wait(2000);

        // Settled once, the day brings 10 + 5 = 15. The surface is expected even when the test
        // began on the other side.
        Assert.Equal((Service + Pay, true), (Shop.coin.value, Inn.Day.currentIsBiao));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 0)]
    [InlineData(false, WorldUI.SwitchMs / 2)]
    public void A_second_click_that_gets_past_the_mask_settles_nothing_more(bool isBiao, long gapMs)
    {
        Open();
        GoTo(isBiao);
        Fill(Inn.Room(0), A);
        Shop.coin.value = 100;
        Row<DayConfig>(1).cost = 30;
        var button = Inn.SettleButton;

        Inn.Click(button);
        Host.Wait(gapMs);
        // Calls the button directly instead of through the pointer, so the mask over the screen
        // cannot stop it. Half of SwitchMs puts this call in the middle of the change of worlds.
        button.PerformClick();
        Host.Wait(WorldUI.TopMaskMs);

        // 100 + 10 + 5 - 30 = 85 in the purse, while the account still shows the 100 from before
        // the evening.
        Assert.Equal((100 + Service + Pay - 30, "100"), (Shop.coin.value, Inn.Account.n8.Text));
    }

    [Theory]
    [InlineData(100)]
    [InlineData(700)]
    public void An_evening_stops_with_its_day_screen_in_either_pause(int afterMs)
    {
        Open();
        Fill(Inn.Room(0), A);
        Inn.Click(Inn.SettleButton);
        Host.Wait(afterMs);

        // Closes the day in the middle of its evening. Anything that carried on afterwards would
        // leave a view on the stage.
        Inn.Day.Close();
        Host.Wait(WorldUI.TopMaskMs);

        Assert.Empty(Stage.Root.Children);
    }

    [Fact]
    public void No_card_can_be_moved_while_the_day_is_being_settled()
    {
        Open();
        Fill(Inn.Room(0), A);
        Inn.Click(Inn.SettleButton);
        Host.Until(() =>
        {
            // Asserted inside the condition, so it is tested at each check until the account opens
            // and not just at the end. A lies in a room and B in the hall.
            Assert.False(TestGame.CanTouch(Inn.Card(A).mainView) || TestGame.CanTouch(Inn.Card(B).mainView));
            return Inn.Screen<SettlementUI>() is not null;
        });

        Host.Wait(4000);
        Assert.False(TestGame.CanTouch(Inn.Card(B).mainView));
    }

    [Fact]
    public void The_dead_are_counted_once_and_the_living_return_to_the_hall_lounge_first()
    {
        Open(cats: 5, rooms: 2);
        Fill(Inn.Room(1), A);
        Fill(Inn.Room(0), C, B);
        Fill(Inn.Lounge, D);
        C.isDie = true;

        Inn.EndDay();

        // Cat 5 never left the hall and stays first. D follows from the lounge, then B from room 0
        // and A from room 1, so the order goes by room and not by who was placed first.
        AssertPlaces(hall: [Inn.Cat(5), D, B, A], lounge: [], [], []);
        Assert.Equal(1, Shop.missingCatsCount);
        Assert.All(Inn.World.guestRoomUIs, room => Assert.Equal(24, room.mainView.X));
    }

    [Theory]
    [InlineData(0, "0", "122")]
    [InlineData(30, "-30", "92")]
    public void The_account_shows_the_figures_of_the_day(int rent, string shownRent, string surplus)
    {
        Row<DayConfig>(1).cost = rent;
        Open();
        Shop.coin.value = 100;
        Give(A, TagKind.Awake);
        Give(A, TagKind.FindsCoins, 7, 7);
        Fill(Inn.Room(0), A);

        Inn.Settle();

        var account = Inn.Account;
        // 100 coins, 15 earned and 7 found make 122. A rent of 30 brings that down to 92.
        Assert.Equal(
            ["第1天", "100", "15", "7", shownRent, surplus],
            new[] { account.n15, account.n8, account.n9, account.n11, account.n12, account.n13 }.Select(field => field.Text));
    }

    [Theory]
    [InlineData(0, "+20", 50)]
    [InlineData(-20, "", 30)]
    [InlineData(-23, "-3", 27)]
    public void The_green_bar_moves_on_from_the_yellow_one_by_the_progress_of_the_day(int growth, string text, int total)
    {
        Open();
        (Shop.explore, A.exploreGrowUp) = (30, growth);
        Give(A, TagKind.Awake);
        Fill(Inn.Room(0), A);
        Inn.Settle();
        Host.Wait(1000);

        var account = Inn.Account;
        // The yellow bar stays at the 30 from before. The green one adds 20 plus the growth: -23
        // gives 30 + 20 - 23 = 27 and the text -3, and a change of 0 shows no text.
        Assert.Equal((30, total, text), (Math.Round(account.n18.Value), Math.Round(account.n17.Value), account.n20.Text));
    }

    [Fact]
    public void Going_on_at_once_and_twice_starts_one_day_and_loses_no_progress()
    {
        Open();
        Give(A, TagKind.Awake);
        Fill(Inn.Room(0), A);
        Inn.Settle();
        // Presses as soon as the button can be touched, without the wait that other tests leave
        // for the bars.
        Host.Until(() => TestGame.CanTouch(Inn.Account.n3));

        Inn.DoubleClick(Inn.Account.n3);
        Inn.GetThroughMorning();

        // A second press that counted would make it day 3, and progress cut short would fall below
        // 20.
        Assert.Equal((2, Exploration), (Shop.day.value, Shop.explore));
        Assert.Equal(Exploration, ((UI_ExploreLi)Inn.Day.World(isBiao: false).mainView).n16.Value, precision: 3);
    }

    [Fact]
    public void The_lost_are_listed_first_and_the_living_with_what_changed()
    {
        (Constants.revenue, Constants.basicCost) = ([2], [4, 0]);
        (TagRow(TagKind.Dazed).time, TagRow(TagKind.Frail).time, TagRow(TagKind.Frail).showType) = (1, 1, TagShowType.Hidden);
        Open();
        Give(B, TagKind.Dazed);
        Give(B, TagKind.Frail);
        Give(B, TagKind.Immune);
        Fill(Inn.Room(0), A, C);
        C.isDie = true;

        Inn.Settle();

        var lines = Inn.Account.n24.Children.Cast<UI_CatInSettlement>().ToList();
        // C comes first as the lost cat. B and D stayed in the hall, and A comes back from the
        // room after them.
        Assert.Equal(
            [(C.config.name, true), (B.config.name, false), (D.config.name, false), (A.config.name, false)],
            lines.Select(line => (line.Children.OfType<ICardCatLayout>().Single().n3.Text, line.n0.Visible)));
        // Both of B's tags with a time of 1 run out, but the hidden one gets no entry. The lost C
        // has none either.
        Assert.Equal(
            ["", $"结算_减{TagRow(TagKind.Dazed).name}", "", $"+2 结算_加{TagRow(TagKind.Tired).name}"],
            lines.Select(line => string.Join(' ', line.n3.Children.Cast<UI_TagInSettlement>().Select(Change))));

        Inn.Continue();
        Assert.True(B.IsValid(TagKind.Immune));

        // An entry shows either a number of its own or an icon with a tag, so whichever is visible
        // is turned into text.
        static string Change(UI_TagInSettlement entry) =>
            entry.n2.Visible ? entry.n2.Text : entry.n0.ShownItem + entry.Children.OfType<UI_Tag>().Single().n1.Text;
    }

    [Theory]
    [InlineData(false, typeof(InvalidOperationException))]
    [InlineData(true, typeof(NullReferenceException))]
    public void A_settlement_screen_that_cannot_open_lets_the_day_go_on_as_if_it_had_closed_at_once(
        bool failsInside, Type failure)
    {
        // Tomorrow's guest differs from today's, so his card shows that the evening went on to new
        // guests although the screen failed.
        Row<DayConfig>(2).randomGuests = [OtherGuest.ID];
        Open();
        Fill(Inn.Room(0), A);
        var mend = failsInside ? LoseACatWithoutARow() : KeepAnAccountOpen();

        Inn.Click(Inn.SettleButton);
        Host.Wait(WorldUI.TopMaskMs);

        Assert.IsType(failure, Host.ExpectFailure<Exception>());
        Assert.Equal((false, 1, OtherGuest.name), (Inn.Day.IsSettling, Shop.day.value, GuestCard().n1.Text));
        Assert.All(Inn.World.guestRoomUIs, room => Assert.Equal(24, room.mainView.X));
        // Takes the obstacle away, so that the next evening can prove that the account opens
        // again.
        mend();
        Inn.Settle();
        Assert.NotNull(Inn.Screen<SettlementUI>());
    }

    [Fact]
    public void The_reset_button_replays_the_day_with_the_guests_of_tomorrow()
    {
        Row<DayConfig>(2).randomGuests = [OtherGuest.ID];
        Open();
        Fill(Inn.Room(0), A);
        Inn.Settle();
        Host.Wait(1000);

        Inn.Click(Inn.Account.n2);
        Host.Until(() => TestGame.CanTouch(Inn.SettleButton));
        // The day number stays at 1, but the guest already comes from the row of day 2.
        Assert.Equal((1, OtherGuest.name), (Shop.day.value, GuestCard().n1.Text));

        Fill(Inn.Room(0), A);
        Inn.EndDay();
        // The replayed day pays again: two evenings of 15 make 30 coins, though only one day has
        // passed.
        Assert.Equal((2, 2 * (Service + Pay)), (Shop.day.value, Shop.coin.value));
    }

    /// <summary>A screen of the account that is still there, so that the window manager opens no other.</summary>
    private static Action KeepAnAccountOpen()
    {
        // Registers the screen without showing it through the day. The returned action removes it
        // again.
        UIManager.Instance.AddComponent<SettlementUI>();
        return () => UIManager.Instance.RemoveComponent<SettlementUI>();
    }

    /// <summary>Only the account lists the lost, so only it stumbles on a lost cat whose row has gone.</summary>
    private Action LoseACatWithoutARow()
    {
        // The constructor gets a real id, and the initializer then replaces it with one that has
        // no row.
        var lost = new Cat(CatId.Apothecary) { configID = NoSuchRow };
        Shop.missingCats.Add(lost);
        return () => Shop.missingCats.Remove(lost);
    }
}
