/*
 * Checks what a guest's card shows and what happens when one guest takes another's place. A test
 * edits config rows, then places cats or swaps guests and reads the cards of the surface (isBiao
 * true) and the inner world (isBiao false). ExpectOtherGuest has to run before the step that draws
 * the new guest. AssertShowsOtherGuest then puts cat A in the first room and compares both cards
 * with the new guest's row.
 */
using SkiaSharp;

namespace CatnapInn.Tests;

public sealed class GuestRoomTests : DayTest
{
    private Button Replace => ((IGuestRoomLayout)Inn.Room(0).mainView).n5;

    [Fact]
    public void The_ticks_and_the_pay_follow_the_cats_and_foretell_the_takings()
    {
        // With ruleIsDanger at 1, the first of the two rules is the marked one: its mark shows and
        // its text is red.
        var (two, named) = (RuleRow(RuleKind.AtLeastCats, 2), RuleRow(RuleKind.WantsCat, 1));
        (UsualGuest.rule, UsualGuest.ruleIsDanger, two.des) = ([two.ID, named.ID], 1, "至少{0}只");
        Open();
        Assert.Equal("至少2只", Needs()[0].n1.Text);
        Assert.Equal([(true, SKColors.Red), (false, SKColors.Black)], Needs().Select(need => (need.n0.Visible, need.n1.Color)));

        Fill(Inn.Room(0), A);
        // A is the cat wanted but is not yet two cats, so just the second tick shows, and the pay
        // reads 0 while the marked rule is unmet.
        Assert.Equal([false, true], Needs().Select(need => need.n2.Visible));
        Assert.Equal("0", GuestCard().n4.Text);

        Fill(Inn.Room(0), B);
        const int Takings = 2 * Service + Tip + Pay;
        Assert.All(Needs(), need => Assert.Equal((true, need.n1.Color), (need.n2.Visible, need.n2.Color)));
        Assert.Equal(($"{Takings}", $"{Takings}"), (GuestCard(isBiao: true).n4.Text, GuestCard(isBiao: false).n4.Text));

        Inn.Settle();
        Assert.Equal(Takings, Shop.coin.value);
    }

    [Fact]
    public void Inner_rules_show_only_inside_in_the_colour_of_their_kind_and_are_never_ticked()
    {
        RuleConfig[] rules = [RuleRow(RuleKind.SparesEnergy), RuleRow(RuleKind.EmptyLounge), RuleRow(RuleKind.Cleanses)];
        // Index counts from 0, so the rules get the colours 0, 1 and 2, shown as grey, red with
        // the mark, and green.
        foreach (var (color, rule) in rules.Index()) rule.color = color;
        UsualGuest.underRuie = [.. rules.Select(rule => rule.ID)];
        Open();

        Assert.Empty(Needs(isBiao: true));
        Assert.Equal(
            [(false, new SKColor(118, 118, 118)), (true, SKColors.Red), (false, new SKColor(61, 118, 49))],
            Needs(isBiao: false).Select(need => (need.n0.Visible, need.n1.Color)));
        Assert.DoesNotContain(Needs(isBiao: false), need => need.n2.Visible);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Replacing_a_guest_empties_that_room_and_shows_the_new_one_in_both_worlds(bool isBiao)
    {
        Open(rooms: 2);
        GoTo(isBiao);
        Fill(Inn.Room(0), B, A);
        Fill(Inn.Room(1), C);
        // The first guests are drawn already, so this change to day 1 reaches just the
        // replacement.
        ExpectOtherGuest(day: 1);

        Inn.ReplaceGuest(Inn.Room(0));

        // B and A join the end of the hall in the order they had in the room.
        AssertPlaces(hall: [D, B, A], lounge: [], [], [C]);
        Assert.Equal(("0", true), (Replace.Title, Replace.Greyed));
        AssertShowsOtherGuest();
    }

    [Fact]
    public void A_new_day_shows_its_own_guest()
    {
        Open();
        ExpectOtherGuest(day: 2);
        Inn.EndDay();
        AssertShowsOtherGuest();
    }

    [Fact]
    public void A_replacement_that_is_cancelled_or_cannot_be_afforded_changes_nothing()
    {
        Open();
        var guest = Shop.rooms[0].guest;
        Inn.Click(Replace);
        Assert.Equal("确认刷新客人？", DialogText);
        Inn.Answer(confirm: false);
        Assert.Equal(1, Shop.refreshGuest);

        Shop.refreshGuest = 0;
        Inn.Click(Replace);
        Assert.Equal("刷新次数不足", Inn.LastToast);
        Assert.Same(guest, Shop.rooms[0].guest);
    }

    [Fact]
    public void A_guest_who_will_not_leave_has_no_button_but_the_next_one_has()
    {
        UsualGuest.canExchange = 1;
        Open();
        Assert.False(TestGame.CanTouch(Replace));

        ExpectOtherGuest(day: 2);
        Inn.EndDay();
        // Day 1 used none of its 1 replacement, so it carries over and the new day makes it 2.
        Assert.Equal((true, "2"), (TestGame.CanTouch(Replace), Replace.Title));
    }

    [Fact]
    public void The_victim_of_a_vengeful_guest_is_missed_only_in_the_evening()
    {
        UsualGuest.underRuie = [RuleRow(RuleKind.Vengeful).ID];
        Open();
        Inn.ReplaceGuest(Inn.Room(0));
        AssertPlaces(hall: [A, B, C, D], lounge: [], [[]]);

        // The replacement alone left all four cats in the hall. Settling takes one of them, which
        // leaves 3.
        Inn.Settle();
        Assert.Equal((1, 3), (Shop.missingCatsCount, Shop.hall.Count));
    }

    private static void ExpectOtherGuest(int day)
    {
        Row<DayConfig>(day).randomGuests = [OtherGuest.ID];
        (OtherGuest.payAbility, OtherGuest.rule) = ([40, 40], [RuleRow(RuleKind.AtLeastCats, 3).ID]);
    }

    private void AssertShowsOtherGuest()
    {
        // One cat leaves the rule of three unmet, yet the card reads 50: 40 of pay and 10 for the
        // cat.
        Fill(Inn.Room(0), A);
        var (surface, inner) = (GuestCard(isBiao: true), GuestCard(isBiao: false));
        Assert.Equal((OtherGuest.name, OtherGuest.icon, "50"), (surface.n1.Text, surface.n2.ShownItem, surface.n4.Text));
        Assert.Equal((OtherGuest.underName, OtherGuest.underIcon, "50"), (inner.n1.Text, inner.n2.ShownItem, inner.n4.Text));
        Assert.Single(Needs(isBiao: true));
    }
}
