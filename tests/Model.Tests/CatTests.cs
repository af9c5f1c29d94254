/*
 * Checks how a cat's tags and bonuses turn into its service, its exploring and the tags it gains.
 * Tests that change table rows do so before they build cats, because a new cat takes its tags and
 * their durations from the rows. The helpers of InnTest place cats in the hall or the lounge, and
 * Events holds what was announced, in order. Most expected numbers start from a base of 10 and
 * drop fractions.
 */
namespace CatnapInn.Model.Tests;

public sealed class CatTests : InnTest
{
    [Fact]
    public void A_new_cat_has_the_stats_and_tags_of_its_row()
    {
        (Row<CatConfig>(1).tags, Row<CatConfig>(1).sanity) = ([4, 2], 3);
        (TagRow(TagKind.Tired).time, TagRow(TagKind.Ill).time) = (2, -1);

        // A time of -1 in the row becomes a duration of 0 in the tag, while a time of 2 is taken
        // as it is.
        var cat = new Cat(1);

        Assert.Equal((4, 3), (cat.energy, cat.sanity));
        Assert.Equal([(4, 2), (2, 0)], cat.tags.Select(tag => (tag.configID, tag.duration)));
        Assert.DoesNotContain(cat.tags, tag => tag.isNew || cat.IsValid(tag));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(9, 9)]
    [InlineData(12, 9)]
    public void A_gambler_serves_at_the_draw_for_its_position_or_at_the_last_one(int position, int entry)
    {
        Row<CatConfig>(1).tags = [IdOf(TagKind.RandomService)];
        TagRow(TagKind.RandomService).values = [1, 1000];
        // Foreseen yields the same numbers as the game's random source. The row's upper bound of
        // 1000 is included, hence 1001 here.
        int[] draws = [.. Enumerable.Range(0, 10).Select(_ => Foreseen.Next(1, 1001))];

        var cat = new Cat(1) { index = position, serviceGrowUp = 3 };

        Assert.Equal(draws, cat.serviceList);
        // Position 12 is past the ten draws and uses the last, entry 9. Growth of 3 is added on
        // top of the draw.
        Assert.Equal(draws[entry] + 3, cat.GetBaseService());
    }

    [Fact]
    public void A_talent_that_needs_an_awake_cat_sleeps_with_it()
    {
        // With this set, the tag is valid only while the cat also has the Awake tag.
        TagRow(TagKind.Protector).needSoder = 1;

        Assert.False(NewCat(1, TagKind.Protector).IsValid(TagKind.Protector));
        Assert.True(NewCat(1, TagKind.Protector, TagKind.Awake).IsValid(TagKind.Protector));
    }

    [Fact]
    public void Only_the_first_tag_decides_whether_a_kind_is_valid_but_every_valid_one_dazes()
    {
        TagRow(TagKind.Dazed).values = [3];
        var cat = NewCat(1, TagKind.Dazed, TagKind.Dazed, TagKind.Dazed);
        cat.tags[0].isExpired = true;

        // The lookup by kind stops at the first tag, which is expired, though two valid ones
        // follow it. The service value goes through the tags one by one and loses 3 for each valid
        // one.
        Assert.False(cat.IsValid(TagKind.Dazed));
        Assert.Equal(10 - 3 - 3, cat.GetBaseService());
    }

    [Theory]
    [InlineData(-30, false, 11)]
    [InlineData(0, true, 22)]
    [InlineData(-30, true, 18)]
    public void Percentages_are_added_up_and_their_share_is_cut_toward_zero(int serviceAdd, bool isAlone, int service)
    {
        TagRow(TagKind.Loner).values = [50];
        var cat = InHall(NewCat(1, TagKind.Loner));
        if (!isAlone) InHall(NewCat(2));
        cat.serviceAdd = serviceAdd;

        // The share is cut, not the total: 30% off 15 is -4.5, cut to -4, which leaves 11. Alone,
        // 50% adds 7.5, cut to 7, for 22. Together they make 20%, which adds 3, for 18.
        Assert.Equal(service, cat.GetService(15));
    }

    [Fact]
    public void A_steady_cat_ignores_everything_but_its_growth_in_exploring()
    {
        var cat = InHall(NewCat(1, TagKind.Steady));
        (cat.serviceAdd, cat.exploreAdd) = (50, 50);
        cat.AddBaseService(5);
        cat.AddBaseExplore(2);

        // Service growth isn't even stored, and the 99 passed in has no effect. Exploring keeps
        // its growth of 2 but not the 50% bonus.
        Assert.Equal((0, 10, 10, 12), (cat.serviceGrowUp, cat.GetBaseService(), cat.GetService(99), cat.GetExplore()));
    }

    [Fact]
    public void Every_valid_pathfinder_at_the_inn_helps_every_explorer()
    {
        TagRow(TagKind.Pathfinder).values = [25];
        var cat = InHall(NewCat(1, TagKind.Pathfinder));
        InLounge(NewCat(2, TagKind.Pathfinder));
        InLounge(NewCat(3, TagKind.Pathfinder)).tags[0].isEnable = false;
        cat.exploreAdd = -5;

        // The cat's own tag and the one in the lounge give 25% each, the disabled one nothing.
        // With the -5 that makes 45% of 10, cut to 4.
        Assert.Equal(14, cat.GetExplore());
    }

    [Fact]
    public void Frailty_lengthens_a_new_tag()
    {
        TagRow(TagKind.Frail).values = [0, 50];
        TagRow(TagKind.Tired).time = 3;

        // Half of 3 is 1.5, cut to 1, so one Frail tag makes 4. Two make 6.
        Assert.Equal(4, NewCat(1, TagKind.Frail).AddTag(NewTag(TagKind.Tired)).Tag.duration);
        Assert.Equal(6, NewCat(1, TagKind.Frail, TagKind.Frail).AddTag(NewTag(TagKind.Tired)).Tag.duration);
    }

    [Fact]
    public void A_second_tag_of_a_kind_only_renews_the_first_and_is_not_announced()
    {
        TagRow(TagKind.Ill).time = 3;
        var cat = NewCat(1);
        var first = NewTag(TagKind.Ill);
        cat.Grant(first);
        // Lowered so that the renewal to 3 can be seen.
        first.duration = 1;

        cat.Grant(NewTag(TagKind.Ill));

        Assert.Equal([first], cat.tags);
        Assert.Equal(3, first.duration);
        Assert.Equal(["AddTag cat1 Tag2"], Events);
    }

    [Fact]
    public void A_second_illness_can_turn_deadly_and_then_lasts_as_long_as_an_illness()
    {
        (TagRow(TagKind.Ill).time, TagRow(TagKind.Ill).values) = (3, [30, 100]);
        TagRow(TagKind.Dying).time = 9;
        var cat = NewCat(1, TagKind.Ill);

        cat.Grant(NewTag(TagKind.Ill));

        // The illness is only marked as expired and stays in the list, so the cat holds both tags
        // for now. The duration of 3 comes from the row of the illness, not from the 9 of the
        // deadly tag.
        Assert.True(cat.tags is [{ isExpired: true }, { configID: TagId.Dying, isExpired: false, isNew: true, duration: 3 }]);
        Assert.Equal(["AddTag cat1 Tag3", "RemoveTag cat1 Tag2"], Events);
    }

    [Fact]
    public void Neighbours_are_told_apart_by_side_and_a_row_does_not_wrap_round()
    {
        const string kind = TagKind.Protector;
        List<Cat> row = [NewCat(1, kind), NewCat(2), NewCat(3), NewCat(4, kind)];

        // Only cat 2 has a protector on its left. Cat 1 doesn't see cat 4 across the end of the
        // row.
        Assert.Equal([false, true, false, false], row.Select(cat => TagHelper.IsLeftExistTagEnabled(row, cat, kind)));
        Assert.Equal([false, false, true, false], row.Select(cat => TagHelper.IsRightExistTagEnabled(row, cat, kind)));
    }
}
