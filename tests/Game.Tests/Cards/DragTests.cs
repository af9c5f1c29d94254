/*
 * Checks dragging cards between the hall, the lounge and the rooms, as one touch or as separate
 * presses, moves and releases. A cat changes rows while its card is still being carried, so
 * several tests look at Shop before the drop as well as after it. AssertPlaces then compares the
 * hall, the lounge and each room in turn with the expected order; an empty room is written as [].
 * The remaining tests cover refusals, the spacing and drawing order of cards, and the line between
 * a click and a drag.
 */
namespace CatnapInn.Tests;

public sealed class DragTests : DayTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dragged_card_takes_its_twin_and_its_cat_along(bool isBiao)
    {
        Open(rooms: 2);
        GoTo(isBiao);

        Inn.Drag(B, Inn.Room(1));
        Inn.Drag(A, Inn.Lounge);
        // B is already in this room, so place 0 puts D in front of it.
        Inn.Drag(D, Inn.Room(1), place: 0);
        AssertPlaces(hall: [C], lounge: [A], [], [D, B]);

        Inn.Drag(B, Inn.Room(0));
        Inn.Drag(A, Inn.Hall, place: 0);
        AssertPlaces(hall: [A, C], lounge: [], [B], [D]);
    }

    [Fact]
    public void A_card_takes_the_place_of_the_one_it_is_dropped_on_and_goes_last_on_bare_floor()
    {
        Open();
        Fill(Inn.Room(0), A);
        var floor = Inn.Room(0).cardSlotUI.invisibleList;

        Inn.Lift(B);
        // This point near the right end of the row is clear of A's card, so B goes last. C is then
        // dropped on B's centre and pushes it one place back.
        Host.MoveTo(floor.LocalToRoot(new Vector2(floor.Width - 20, 90)));
        Inn.Drop();
        Inn.Lift(C);
        Host.MoveTo(Centre(B));
        Inn.Drop();

        AssertPlaces(hall: [D], lounge: [], [A, C, B]);
    }

    [Fact]
    public void One_touch_can_carry_a_card_through_several_rows()
    {
        Open();
        Inn.Lift(A);
        Inn.Carry(A, Inn.Room(0));
        // The touch is still held here: the room has the cat before the card is dropped.
        Assert.Equal([A], Shop.rooms[0].cats);

        Inn.Carry(A, Inn.Lounge);
        Inn.Drop();

        AssertPlaces(hall: [B, C, D], lounge: [A], [[]]);
        Assert.Equal("0", GuestCard().n4.Text);
    }

    [Fact]
    public void Crossing_a_neighbour_swaps_the_two_and_no_other_for_a_tenth_of_a_second()
    {
        Open();
        Inn.Lift(A);
        // The pointer jumps over B, C and D at once, yet after 50 ms A has changed places with B
        // alone.
        Host.MoveTo(Centre(D) + new Vector2(5, 0));
        Host.Wait(50);
        Assert.Equal([B, A, C, D], Shop.hall);

        // The swaps with C and D follow a tenth of a second apart, so 300 ms leaves time for both.
        Host.Wait(300);
        Inn.Drop();
        AssertPlaces(hall: [B, C, D, A], lounge: [], [[]]);
        Assert.Equal([0, 1, 2, 3], Shop.hall.Select(cat => cat.index));
    }

    /// <summary>
    /// The first case is both full and tired and expects the message about the full room, so that
    /// check comes before the one for the ailment. The wording for a tired cat depends on the world
    /// shown.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, TagKind.Tired, "房间已满")]
    [InlineData(true, false, false, TagKind.Tired, "这只猫太疲惫了，需要休息")]
    [InlineData(false, false, false, TagKind.Tired, "这个人太疲惫了，需要休息")]
    [InlineData(true, false, false, TagKind.Fearful, "这个人有恐惧症，不能住在房间里")]
    [InlineData(false, true, true, TagKind.Fearful, "休息室已满")]
    [InlineData(true, true, false, TagKind.Fearful, "这个人有恐惧症，不能住在房间里")]
    public void A_row_that_refuses_a_cat_says_why(bool isBiao, bool toLounge, bool isFull, string ailment, string why)
    {
        Open(rooms: 2);
        GoTo(isBiao);
        Constants.roomMaxNum = Constants.loungeMaxNum = 1;
        CardAreaUI target = toLounge ? Inn.Lounge : Inn.Room(0);
        if (isFull) Fill(target, B);
        Fill(Inn.Room(1), A);
        // The ailment comes after A has been placed, since a room would refuse a tired or fearful
        // cat.
        Give(A, ailment);

        Inn.Drag(A, target);

        Assert.Equal([why], Inn.Toasts);
        Assert.Equal([A], Shop.rooms[1].cats);
        // The refused card has to return to its resting position as well as to its row.
        Assert.Equal(Vector2.Zero, Inn.Card(A).mainView.Position);
    }

    [Fact]
    public void A_tired_cat_may_rest_in_the_lounge()
    {
        Open();
        Give(A, TagKind.Tired);
        Inn.Drag(A, Inn.Lounge);
        Assert.Equal([A], Shop.crushRoom);
        Assert.Empty(Inn.Toasts);
    }

    [Fact]
    public void A_fearful_cat_will_not_leave_the_hall()
    {
        Open();
        Give(A, TagKind.Fearful);
        Host.Drag(Centre(A), TestGame.CentreOf(Inn.Room(0).mainView));
        Host.Wait(600);

        Assert.Equal(["这个人缩成一团"], Inn.Toasts);
        AssertPlaces(hall: [A, B, C, D], lounge: [], [[]]);
    }

    [Fact]
    public void A_move_counts_even_when_the_last_row_passed_over_refused_the_card()
    {
        Open();
        Constants.loungeMaxNum = 1;
        // B fills the single place in the lounge, so the last row that A passes over turns it away
        // and A stays in the room it had already entered.
        Fill(Inn.Lounge, B);

        Inn.Lift(A);
        Inn.Carry(A, Inn.Room(0));
        Inn.Carry(A, Inn.Lounge);
        Inn.Drop();

        Assert.Equal("休息室已满", Inn.LastToast);
        AssertPlaces(hall: [C, D], lounge: [B], [A]);
        Assert.Equal($"{Service + Pay}", GuestCard().n4.Text);
    }

    [Fact]
    public void The_row_that_a_card_left_forgets_it()
    {
        Open();
        Fill(Inn.Room(0), A, B, C);
        Inn.Drag(A, Inn.Hall);
        Host.Wait(500);

        AssertPlaces(hall: [D, A], lounge: [], [B, C]);
        Assert.All(Inn.World.Areas, area => Assert.Equal(0, area.cardSlotUI.mainView.SortOrder));
        // The two cards left are numbered anew from 0, without a gap where A was.
        Assert.Equal([0, 1], Inn.Room(0).cardSlotUI.Cards.Select(card => card.cardVisibleUI.mainView.SortOrder));
    }

    [Fact]
    public void A_lifted_card_is_drawn_over_the_neighbour_it_covers()
    {
        Open();
        Inn.Drag(A, Inn.Hall, place: 0);
        Inn.Lift(A);
        Host.MoveTo(Host.Pointer + new Vector2(100, 0));
        Host.Wait(400);
        using var withNeighbour = Host.Screenshot();
        // Hiding the neighbour must not change a pixel of the strip to the right of the pointer;
        // if B were drawn above the lifted card, the two pictures would differ there.
        Inn.Card(B).cardVisibleUI.mainView.Visible = false;
        using var without = Host.Screenshot();

        var (x, y) = ((int)Host.Pointer.X, (int)Host.Pointer.Y);
        foreach (var column in Enumerable.Range(x, 40))
            Assert.Equal(without.GetPixel(column, y), withNeighbour.GetPixel(column, y));
    }

    [Fact]
    public void A_card_grows_under_the_pointer_and_more_while_it_is_carried()
    {
        Open();
        var card = Inn.Card(A).cardVisibleUI.mainView;
        Host.MoveTo(Centre(A));
        Host.Wait(200);
        Assert.Equal(1.07f, card.Scale.X, precision: 3);

        Assert.Equal(1, Inn.TimesHeard(Sound.CardLift, () => Inn.Lift(A)));
        // This point is outside the rows, so the drop below sends the card back to its place in
        // the hall.
        Host.MoveTo(new Vector2(150, 200));
        Host.Wait(200);
        Assert.Equal(1.2f, card.Scale.X, precision: 3);
        Assert.InRange(Vector2.Distance(Host.Pointer, TestGame.CentreOf(card)), 0, 1);

        Inn.Drop();
        Assert.Equal(1, card.Scale.X, precision: 3);
        AssertPlaces(hall: [A, B, C, D], lounge: [], [[]]);
    }

    [Theory]
    [InlineData(false, 9)]
    [InlineData(true, 4)]
    public void The_cards_of_a_crowded_row_close_ranks_to_fit_it(bool isLounge, int most)
    {
        Open(cats: most);
        Constants.roomMaxNum = Constants.loungeMaxNum = most;
        CardAreaUI area = isLounge ? Inn.Lounge : Inn.Room(0);
        var list = area.cardSlotUI.invisibleList;

        // Each drag removes a cat from Shop.hall, so the loop runs over a copy.
        foreach (var cat in Shop.hall.ToArray())
        {
            Inn.Drag(cat, area);
            // Cards take 130 each while they fit. Nine would need 1170, so once the row is full
            // they overlap, still using all but 10 of its width at least.
            Assert.InRange(list.ContentSize.X, Math.Min(list.ChildCount * 130, list.Width - 10), list.Width);
        }

        Assert.Empty(Shop.hall);
    }

    /// <summary>
    /// Holding for 300 ms or moving by 30 turns the touch into something other than a click, while
    /// a movement of 4 is still forgiven.
    /// </summary>
    [Theory]
    [InlineData(50, 0, true)]
    [InlineData(50, 4, true)]
    [InlineData(300, 0, false)]
    [InlineData(50, 30, false)]
    public void Only_a_short_still_touch_opens_the_popup(int heldMs, int movedX, bool opens)
    {
        Open();
        Host.Press(Centre(B));
        Host.Wait(heldMs);
        Host.Release(Host.Pointer + new Vector2(movedX, 0));
        Host.Wait(200);

        Assert.Equal(opens, Inn.Popup is not null);
    }

    private Vector2 Centre(Cat cat) => TestGame.CentreOf(Inn.Card(cat).mainView);
}
