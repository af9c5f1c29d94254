/*
 * Checks the hall as a scrolling row and the stack beside it from which cats are bought. The hall
 * exists once in each world, and the two copies must agree on their scroll offset, their cards and
 * the cats left in the stack. Scrolling tests drive the pointer or the wheel and compare offsets;
 * buying tests set Shop.coin, buy through Inn and look at the coins, the order and the layout.
 */
namespace CatnapInn.Tests;

public sealed class HallTests : DayTest
{
    [Fact]
    public void A_touch_that_sets_off_sideways_scrolls_the_hall_and_never_lifts_the_card()
    {
        Open(cats: 9);
        var order = Shop.hall.ToArray();
        Host.Press(TestGame.CentreOf(Inn.Card(D).mainView));
        // The sideways start decides the whole touch: the later glide up to the room keeps X and
        // must neither lift the card nor scroll further.
        Host.Glide(Host.Pointer - new Vector2(200, 0));
        Host.Glide(TestGame.CentreOf(Inn.Room(0).mainView) with { X = Host.Pointer.X });
        Inn.Drop();

        Assert.Equal(-200, Scroll(isBiao: true), tolerance: 5);
        AssertPlaces(hall: order, lounge: [], [[]]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_other_hall_follows_a_flick_and_the_wheel(bool isBiao)
    {
        Open(cats: 12);
        GoTo(isBiao);
        var from = TestGame.CentreOf(Inn.Card(D).mainView);

        Host.Drag(from, from - new Vector2(150, 0), frames: 8);
        Host.Wait(1500);
        var coasted = Scroll(isBiao);
        // The finger moved by 150, so an offset beyond -200 shows that the hall coasted on after
        // the release.
        Assert.True(coasted < -200);
        Assert.Equal(coasted, Scroll(!isBiao));

        Host.Wheel(from, 2);
        Host.Wait(200);
        Assert.True(Scroll(isBiao) > coasted);
        Assert.Equal(Scroll(isBiao), Scroll(!isBiao));
    }

    [Fact]
    public void The_hall_that_was_left_does_not_pull_the_shown_one_back()
    {
        Open(cats: 12);
        Inn.UnlockInnerWorld();
        var over = TestGame.CentreOf(Inn.Card(B).mainView);
        // Sets the surface hall scrolling just before the switch, so that it still has movement
        // left to pass on if nothing stops it.
        Host.Wheel(over, -1);
        Inn.SwitchWorld();

        Host.Wheel(over, -3);
        var scrolled = Scroll(isBiao: false);
        // Time enough for any leftover movement of the hidden hall to show up in the shown one.
        Host.Wait(1500);

        Assert.Equal((scrolled, scrolled), (Scroll(isBiao: false), Scroll(isBiao: true)));
    }

    [Fact]
    public void A_card_can_be_touched_wherever_it_is_seen()
    {
        Open(cats: 9);
        Host.Click(new Vector2(690, TestGame.CentreOf(Inn.Card(A).mainView).Y));
        Assert.Equal(Shop.hall[4].config.name, Inn.Popup?.n3.Text);
    }

    [Fact]
    public void Cards_travel_from_and_to_the_far_end_of_a_long_hall()
    {
        Open(cats: 10);
        var cats = Shop.hall.ToArray();
        Inn.Drag(cats[^1], Inn.Room(0));
        Inn.Drag(A, Inn.Hall);
        Host.Wait(1500);

        // The range leaves out the first cat, which went to the end, and the last, which went to
        // the room.
        AssertPlaces(hall: [.. cats[1..^1], A], lounge: [], [cats[^1]]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Exactly_enough_coins_buy_the_top_cat_from_both_stacks(bool isBiao)
    {
        Open();
        GoTo(isBiao);
        // Counted before buying, as both stacks must shrink by one from here.
        var forSale = Inn.Store.Stack.Count;
        Shop.coin.value = Price - 1;
        Assert.Null(Inn.Buy());
        Assert.Equal("猫币不足", Inn.LastToast);

        Shop.coin.value = Price;
        var bought = Inn.Buy()!;

        Assert.Equal((5, "0"), (bought.configID, Inn.Hud.n4.n1.Text));
        AssertPlaces(hall: [A, B, C, D, bought], lounge: [], [[]]);
        Assert.Equal(forSale - 1, RowOf(isBiao: true).cardStoreUI!.cardCatStoreBiaoUis.Count);
        Assert.Equal(forSale - 1, RowOf(isBiao: false).cardStoreUI!.cardCatStoreLiUis.Count);
    }

    [Fact]
    public void Cats_are_sold_by_join_time_and_then_in_table_order_each_at_the_price_shown()
    {
        // The rows must be edited between planning and opening, because the stack is put in order
        // when the day opens.
        Plan(cats: 3);
        foreach (var (id, joinTime) in new[] { (7, 2), (6, 3), (8, 2) })
            (Row<CatConfig>(id).joinTime, Row<CatConfig>(id).cost) = (joinTime, id * 10);
        OpenAsPlanned();
        Shop.coin.value = 1000;

        // Cats 7 and 8 share join time 2 and keep their table order; 6 follows with 3. The top of
        // the stack is its last element.
        foreach (var id in new[] { 7, 8, 6 })
        {
            Assert.Equal($"{id * 10}", ((ICardCatStoreLayout)Inn.Store.Stack[^1].mainView).n2.Text);
            Assert.Equal(id, Inn.Buy()!.configID);
        }

        // The prices 70, 80 and 60 add up to 210 of the 1000 coins.
        Assert.Equal((790, PlotMark.NotReached), (Shop.coin.value, Shop.markNo4));
    }

    [Fact]
    public void A_double_click_buys_one_cat_and_its_presentation_leaves_its_tags_running()
    {
        Open();
        Row<CatConfig>(5).tags = [TagRow(TagKind.Steady).ID];
        // There is money for two cats, so a second purchase would not fail for lack of coins and
        // would be noticed.
        Shop.coin.value = 2 * Price;

        Inn.DoubleClick(Inn.StoreButton);
        Host.Wait(600);
        if (Inn.Screen<FindNewCatUI>() is { } presentation) Inn.Click(presentation.mainView);
        Host.Wait(600);

        Assert.Equal((Price, 5), (Shop.coin.value, Shop.hall.Count));
        Assert.True(Inn.Cat(5).IsValid(TagKind.Steady));
    }

    [Fact]
    public void The_stack_rests_at_the_edge_until_the_hall_pushes_it_out()
    {
        Open();
        Assert.Equal(605, Inn.Store.mainView.X);

        Shop.coin.value = 2 * Price;
        Inn.Buy();
        var last = Inn.Card(Inn.Buy()!);
        Host.Wait(600);

        // The stack now keeps a gap of 10 to the right edge of the last card instead of its
        // resting place.
        Assert.Equal(last.ScreenX + last.mainView.Width + 10, Inn.Store.mainView.LocalToRoot(Vector2.Zero).X, tolerance: 0.5);
    }

    [Fact]
    public void Once_the_last_cat_is_sold_both_halls_take_up_the_room_of_the_stack()
    {
        // All cats but one start in the hall, which leaves a single cat for sale.
        Open(cats: Rows<CatConfig>().Length - 1);
        Shop.coin.value = 2 * Price;
        var last = Inn.Buy()!;

        Assert.Equal((730, 730), (RowOf(isBiao: true).mainView.Width, RowOf(isBiao: false).mainView.Width));
        Assert.False(TestGame.CanTouch(Inn.Store.mainView));
        // The popup opens from the last card, so the emptied stack no longer catches touches meant
        // for it.
        Assert.Equal(last.config.name, Inn.OpenPopup(last).n3.Text);
    }

    private CardSlotUI RowOf(bool isBiao) => Inn.Day.World(isBiao).bottomAreaInExploreUI.cardSlotUI;

    /// <summary>
    /// The offset falls below zero as the cards move left: dragging them by 200 gives about -200.
    /// </summary>
    private float Scroll(bool isBiao) => RowOf(isBiao).invisibleList.ContentOffset.X;
}
