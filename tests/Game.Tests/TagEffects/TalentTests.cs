/*
 * Checks tags whose effect depends on where a cat stands or who is beside it, and the drowsy cat
 * that falls asleep. The tests place cats in the rooms or the lounge and read the result from the
 * faces, the guest card and the needs, partly at once and partly after a settlement.
 */
namespace CatnapInn.Tests;

public sealed class TalentTests : DayTest
{
    [Fact]
    public void A_slacker_works_only_at_the_front_or_beside_an_overseer()
    {
        Open();
        Give(A, TagKind.Slacker, 40);
        Give(C, TagKind.Overseer);
        Fill(Inn.Room(0), A, B);
        Assert.Equal(("10", "25"), Figures());

        // Behind B the slacker loses 40 percent, 10 to 6, and the guest card falls by the same 4.
        // C then joins at the end, next to A, and lifts the penalty; moved to the front, C has B
        // between them and it returns.
        Inn.Drag(A, Inn.Room(0), place: 1);
        Assert.Equal(("6", "21"), Figures());

        Inn.Drag(C, Inn.Room(0));
        Assert.Equal(("10", "35"), Figures());

        Inn.Drag(C, Inn.Room(0), place: 0);
        Assert.Equal(("6", "31"), Figures());

        (string, string) Figures() => (Inn.Face(A).n2.Text, GuestCard().n4.Text);
    }

    [Fact]
    public void The_last_cat_of_a_room_goes_unnoticed_as_soon_as_it_is_put_down()
    {
        // The guest wants exactly one cat. A alone counts as none, B before A makes one, and A
        // before B makes two, since only the last place hides A.
        UsualGuest.rule = [RuleRow(RuleKind.ExactlyCats, 1).ID];
        Open();
        Give(A, TagKind.Unnoticed);
        Fill(Inn.Room(0), A);
        Assert.False(Needs()[0].n2.Visible);

        Inn.Drag(B, Inn.Room(0), place: 0);
        Assert.True(Needs()[0].n2.Visible);

        Inn.Drag(A, Inn.Room(0), place: 0);
        Assert.False(Needs()[0].n2.Visible);

        Inn.Drag(A, Inn.Lounge);
        Assert.False(A.IsValid(TagKind.Unnoticed));
    }

    [Theory]
    [InlineData(true, 30)]
    [InlineData(false, 20)]
    public void A_guide_helps_the_others_explore_from_the_lounge_alone(bool rests, int progress)
    {
        // B alone brings 20. From the lounge A adds 50 percent of that, making 30, while A's own
        // figure stays as it was; from the hall A adds nothing.
        Open();
        Give(A, TagKind.LoungeGuide, 50);
        Give(B, TagKind.Awake);
        Fill(Inn.Room(0), B);
        if (rests) Fill(Inn.Lounge, A);

        Inn.Settle();

        Assert.Equal((progress, Exploration), (Inn.Day.progress, A.GetExplore()));
    }

    [Fact]
    public void Energy_and_healing_reach_both_neighbours_and_no_further()
    {
        Open();
        foreach (var cat in Shop.hall)
        {
            cat.energy = 1;
            Give(cat, TagKind.Ill, 30, 0);
        }

        Give(B, TagKind.Energising);
        Give(B, TagKind.Healer);
        Inn.EndDay();

        // B stands between A and C, who gain a point and lose their illness. D is out of reach,
        // and B doesn't help itself.
        Assert.Equal([2, 1, 2, 1], Shop.hall.Select(cat => cat.energy));
        Assert.Equal(["10", "7", "10", "7"], Shop.hall.Select(cat => Inn.Face(cat).n2.Text));
    }

    [Fact]
    public void A_drowsy_cat_that_falls_asleep_loses_its_awake_look_and_can_be_awakened_again()
    {
        Open();
        // Two doses are needed, as the cat is awakened twice.
        Inn.UnlockInnerWorld(medicine: 2);
        Give(A, TagKind.Drowsy);
        Inn.Awaken(A);

        Inn.EndDay();

        var person = Inn.Face(A, isBiao: false);
        Assert.Equal((A.config.icon2, false, 166), (person.n1.ShownItem, person.n5.Visible, person.n4.Y));
        Assert.DoesNotContain(TagRow(TagKind.Awake).icon, Badges(A));
        Assert.Empty(Inn.Day.GetTagEffectBase(TagKind.Awake));

        // The second awakening only proves something because the first has ended completely, with
        // its look, badge and effect gone.
        Inn.Awaken(A);
        Assert.True(A.IsValid(TagKind.Awake));
    }
}
