/*
 * Checks how RuleHelper.IsMeet judges a guest's rule from the cats in the room and, for some
 * kinds, from the lounge, the hall, the other rooms or the other rules. Each test sets the scene
 * with the helpers inherited from InnTest, adds rules with AddRule and asks IsMet for the verdict.
 * The verdict is worked out on each call, so a test can move or change cats and ask again about
 * the same rule.
 */
namespace CatnapInn.Model.Tests;

public sealed class RuleTests : InnTest
{
    /// <summary>
    /// The index is the position the rule is judged at; it matters when a charming cat leads the
    /// row, as position 0 is then treated differently.
    /// </summary>
    private static bool IsMet(Room room, Rule rule, int index = 0) => RuleHelper.IsMeet(room.guest!, rule, index);

    // The room holds cat 1 (service 10, 15 with its bonus) and an unnoticed cat 3 (service 30) disguised as cat 2.
    [Theory]
    [InlineData(RuleKind.AtLeastCats, true, 1)]
    [InlineData(RuleKind.AtLeastCats, false, 2)]
    [InlineData(RuleKind.ExactlyCats, true, 1)]
    [InlineData(RuleKind.ExactlyCats, false, 0)]
    [InlineData(RuleKind.ExactlyCats, false, 2)]
    [InlineData(RuleKind.WantsGender, true, 0)]
    [InlineData(RuleKind.WantsGender, false, 2)]
    [InlineData(RuleKind.WantsCat, true, 4, 2)]
    [InlineData(RuleKind.WantsCat, false, 3)]
    [InlineData(RuleKind.TotalService, true, 45)]
    [InlineData(RuleKind.TotalService, false, 46)]
    [InlineData(RuleKind.ServiceOfEach, true, 10)]
    [InlineData(RuleKind.ServiceOfEach, false, 11)]
    [InlineData(RuleKind.ShunsCat, true, 3)]
    [InlineData(RuleKind.ShunsCat, false, 4, 2)]
    [InlineData(RuleKind.NoSingleCat, true, 3)]
    [InlineData(RuleKind.NoSingleCat, false, 2)]
    public void A_rule_judges_the_cats_as_they_appear(string kind, bool isMet, params int[] values)
    {
        // The unnoticed cat is left out of the head count, which is 1, but adds its service: 15 +
        // 30 = 45. ServiceOfEach compares the plain service without the bonus, so 10 passes and 11
        // fails. The disguise hides the real identity, so cat 3 is not found as 3 but as 2.
        var room = NewRoom(NewCat(1), NewCat(3, TagKind.Unnoticed));
        room.cats[0].serviceAdd = 50;
        room.cats[1].disguiseID = 2;

        Assert.Equal(isMet, IsMet(room, AddRule(room, kind, values)));
    }

    [Theory]
    [InlineData(true, RuleKind.AtLeastCats, RuleKind.AllAwake, RuleKind.NoneAwake, RuleKind.BreakASurfaceRule)]
    [InlineData(true, RuleKind.MeetAllSurfaceRules, RuleKind.DrainsEnergy, RuleKind.DrainsSanity, RuleKind.InfectsFirst)]
    [InlineData(true, RuleKind.Cleanses, RuleKind.SparesEnergy, RuleKind.Teaches, RuleKind.SparesSanity)]
    [InlineData(false, RuleKind.ServiceOfEach, RuleKind.Vengeful, RuleKind.InfectsLast, "Rule150")]
    public void Without_cats_or_other_rules_each_kind_has_a_fixed_answer(bool isMet, params string[] kinds) =>
        Assert.All(kinds, kind =>
        {
            // A new room for each kind, since the rules about other rules would otherwise see
            // those added before.
            var room = NewRoom();
            Assert.Equal(isMet, IsMet(room, AddRule(room, kind, 0)));
        });

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_inner_rules_about_the_surface_follow_it(int catsWanted, bool allAreMet)
    {
        var room = NewRoom(NewCat(1));
        AddRule(room, RuleKind.WantsCat, 1);
        AddRule(room, RuleKind.AtLeastCats, catsWanted);

        // With one cat in the room, wanting 2 breaks just one of the two surface rules, which is
        // enough to flip both answers.
        Assert.Equal(allAreMet, IsMet(room, AddRule(room, RuleKind.MeetAllSurfaceRules)));
        Assert.Equal(!allAreMet, IsMet(room, AddRule(room, RuleKind.BreakASurfaceRule)));
    }

    [Fact]
    public void The_fullest_room_may_be_tied()
    {
        Room[] rooms = [NewRoom(NewCat(1)), NewRoom(NewCat(1), NewCat(2)), NewRoom(NewCat(3), NewCat(4))];

        // The rooms hold 1, 2 and 2 cats; both that share the maximum pass.
        Assert.Equal([false, true, true], rooms.Select(room => IsMet(room, AddRule(room, RuleKind.FullestRoom))));
    }

    [Fact]
    public void Some_guests_watch_the_lounge_and_the_hall_too()
    {
        var room = NewRoom();
        Rule[] rules = [AddRule(room, RuleKind.EmptyLounge), AddRule(room, RuleKind.NoSingleCat, 1)];
        InHall(NewCat(1));
        Assert.Equal([true, false], rules.Select(rule => IsMet(room, rule)));

        // The disguise makes a second cat 1 in the hall, so cat 1 is no longer single, while cat 3
        // ends the emptiness of the lounge.
        InHall(NewCat(2)).disguiseID = 1;
        InLounge(NewCat(3));
        Assert.Equal([false, true], rules.Select(rule => IsMet(room, rule)));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false, TagKind.Awake)]
    [InlineData(true, true, TagKind.Awake, TagKind.FeignsSleep)]
    public void A_cat_that_feigns_sleep_counts_as_both_awake_and_asleep(bool allAwake, bool noneAwake, params string[] tags)
    {
        // The first cat fits both rules at once, so the second one decides: asleep it spoils
        // AllAwake, plainly awake it spoils NoneAwake, and feigning it spoils neither.
        var room = NewRoom(NewCat(1, TagKind.Awake, TagKind.FeignsSleep), NewCat(2, tags));

        Assert.Equal(allAwake, IsMet(room, AddRule(room, RuleKind.AllAwake)));
        Assert.Equal(noneAwake, IsMet(room, AddRule(room, RuleKind.NoneAwake)));
    }

    [Fact]
    public void A_charming_cat_in_front_meets_the_first_surface_rule_and_no_other()
    {
        var room = NewRoom(NewCat(1, TagKind.Charming), NewCat(2));
        var tooMany = AddRule(room, RuleKind.AtLeastCats, 9);
        var all = AddRule(room, RuleKind.MeetAllSurfaceRules);

        // Two cats fall short of 9, so the pass at position 0 comes from the charm alone.
        Assert.Equal((true, false), (IsMet(room, tooMany, 0), IsMet(room, tooMany, 1)));
        Assert.Equal((true, false), (IsMet(room, all, 0), IsMet(room, all, 1)));
        // Position 0 does not help here: the charm leaves a vengeful guest's rule broken.
        Assert.False(IsMet(room, AddRule(room, RuleKind.Vengeful)));

        // Puts the charming cat second, where its tag has no effect on the rule.
        room.cats.Reverse();
        Assert.False(IsMet(room, tooMany, 0));
    }
}
