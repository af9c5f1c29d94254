/*
 * Checks the two halves of replacing a guest: Dismiss uses up a replacement and lets a vengeful
 * guest kill, and Admit seats a new guest.
 */
namespace CatnapInn.Model.Tests;

public sealed class GuestReplacementTests : InnTest
{
    [Theory]
    [InlineData(RuleKind.EmptyLounge, 2, 0)]
    [InlineData(RuleKind.Vengeful, 2, 1)]
    [InlineData(RuleKind.Vengeful, 0, 0)]
    public void Dismissing_a_guest_spends_a_replacement_and_a_vengeful_one_takes_a_cat(string rule, int cats, int deaths)
    {
        Inn.refreshGuest = 2;
        Inn.hall.AddRange(Enumerable.Range(1, cats).Select(id => NewCat(id)));
        var room = NewRoom();
        AddRule(room, rule);

        GuestReplacement.Dismiss(Inn, room);

        // One of the two replacements goes in each case. With an empty hall the vengeful guest
        // finds no victim, and the dismissal still succeeds.
        Assert.Equal((1, deaths), (Inn.refreshGuest, DeadCats().Length));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(99)]
    public void The_new_guest_is_one_of_today(int day)
    {
        var room = NewRoom();
        // Day 99 lies beyond the calendar and still gets the guest of its last day.
        Inn.day.value = day;

        GuestReplacement.Admit(Inn, room);

        Assert.Equal(2, room.guest!.configID);
    }
}
