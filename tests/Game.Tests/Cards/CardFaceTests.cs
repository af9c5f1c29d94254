/*
 * Checks what a card's two faces show for a cat: picture, name, number, frame, badges and meters.
 * The tests edit table rows or give tags, act through Inn, and read the face that Inn.Face returns
 * for the surface or the inner world. Rows that shape a cat from its first display, such as its
 * tags and energy, are changed before Open; tags given with Give come after it.
 */
using SkiaSharp;

namespace CatnapInn.Tests;

public sealed class CardFaceTests : DayTest
{
    [Fact]
    public void A_card_shows_a_cat_and_its_service_on_the_surface_and_a_person_and_their_exploration_inside()
    {
        Open();
        var (cat, person) = (Inn.Face(A, isBiao: true), Inn.Face(A, isBiao: false));

        Assert.Equal((A.config.icon1, A.config.name, $"{Service}"), (cat.n1.ShownItem, cat.n3.Text, cat.n2.Text));
        Assert.Equal((A.config.icon2, A.config.name, $"{Exploration}"), (person.n1.ShownItem, person.n3.Text, person.n2.Text));
        Assert.Equal(("表_卡牌_底框", "里_卡牌_纯底框"), Frames(A));
    }

    [Fact]
    public void The_frame_tells_the_worst_condition_from_the_first_fill_on()
    {
        (TagRow(TagKind.Tired).cardColor, TagRow(TagKind.Dazed).cardColor, TagRow(TagKind.Dying).cardColor) = (1, 2, 3);
        // The worst tag comes first here and has the highest cardColor, 3; as the tags expire the
        // frame has to fall back to 2 and then to 1.
        Row<CatConfig>(1).tags = [TagId.Dying, TagRow(TagKind.Dazed).ID, TagId.Tired];
        Open();
        Assert.Equal(("表_卡牌_底框濒死", "里_卡牌_纯底框濒死"), Frames(A));

        A.Expire(A.tags[0]);
        Assert.Equal(("表_卡牌_底框精神错乱", "里_卡牌_纯底框错乱"), Frames(A));

        // Index 1 still means the dazed tag, so this step relies on the expired one keeping its
        // place in A.tags.
        A.Expire(A.tags[1]);
        Assert.Equal(("表_卡牌_底框疲惫", "里_卡牌_纯底框疲惫"), Frames(A));
    }

    [Fact]
    public void Badges_are_ordered_by_row_and_go_with_their_tags()
    {
        Open();
        TagRow(TagKind.Steady).icon = "";
        var (tired, _, awake, ill) =
            (Give(A, TagKind.Tired), Give(A, TagKind.Steady), Give(A, TagKind.Awake), Give(A, TagKind.Ill));
        // The tags were given as tired, awake, ill, so the order of arrival cannot account for
        // this result.
        Assert.Equal([awake.config.icon, ill.config.icon, tired.config.icon], Badges(A));

        A.Expire(ill);
        Assert.Equal([awake.config.icon, tired.config.icon], Badges(A, isBiao: false));
        Assert.Empty(Badges(B));
    }

    [Fact]
    public void The_number_is_green_above_the_usual_service_and_red_below_it()
    {
        Open();
        Give(A, TagKind.Loner, 50);
        Give(B, TagKind.Ill, 30, 0);
        Fill(Inn.Room(0), A);

        // The usual service is 10: A, alone in its room, gets 50% more, B loses 30%, and C is left
        // as it was.
        Assert.Equal([("15", ColorHelper.Green2), ("7", SKColors.Red), ("10", SKColors.Black)], new[] { A, B, C }.Select(Number));
    }

    [Fact]
    public void A_changing_service_is_revealed_only_in_a_room_and_depends_on_the_place()
    {
        Row<CatConfig>(1).tags = [TagRow(TagKind.RandomService).ID];
        Open();
        // Fixed values replace the random ones, one for each place in the room: 7 for the first
        // and 13 for the second.
        A.serviceList = [7, 13];
        Assert.Equal(("???", "???"), (Inn.Face(A).n2.Text, Inn.OpenPopup(A).n4.Text));

        Fill(Inn.Room(0), A, B);
        Assert.Equal("7", Inn.Face(A).n2.Text);
        Inn.Drag(A, Inn.Room(0), place: 1);
        Assert.Equal(("13", "13"), (Inn.Face(A).n2.Text, Inn.OpenPopup(A).n4.Text));

        Inn.Drag(A, Inn.Lounge);
        Assert.Equal("???", Inn.Face(A).n2.Text);
    }

    [Fact]
    public void The_meters_show_what_a_day_of_work_cost()
    {
        Row<CatConfig>(1).energy = 3;
        Constants.basicCost = [1, 3];
        Open();
        Give(A, TagKind.Awake);
        Fill(Inn.Room(0), A);
        Inn.EndDay();

        // Energy 3 less a cost of 1 leaves two of three pips, and the second meter drops from four
        // to one by the cost of 3. The inner face draws the first meter with four pips, two of
        // them full.
        Assert.Equal(("##-", "#---"), (Pips(Inn.Face(A).n4), Pips(Inn.Face(A).n5)));
        Assert.Equal(("##--", "#---"), (Pips(Inn.Face(A, isBiao: false).n4), Pips(Inn.Face(A, isBiao: false).n5)));
        Assert.Equal("####", Pips(Inn.Face(B).n4));
        var popup = Inn.OpenPopup(A);
        Assert.Equal(("##--", "#---"), (Pips(popup.n11), Pips(popup.n13)));
    }

    /// <summary>
    /// Writes a meter as text, '#' for a full pip and '-' for an empty one. Hidden pips are left
    /// out, so the length of the text is the number of pips shown.
    /// </summary>
    private static string Pips(IMeterLayout meter) => string.Concat(
        from pip in new IPipLayout[] { meter.n0, meter.n1, meter.n2, meter.n3 }
        where pip.Self.Visible
        select pip.c1.SelectedIndex == 1 ? '#' : '-');

    private (string, SKColor) Number(Cat cat) => (Inn.Face(cat).n2.Text, Inn.Face(cat).n2.Color);

    private (string?, string?) Frames(Cat cat) =>
        (Inn.Face(cat, isBiao: true).n0.ShownItem, Inn.Face(cat, isBiao: false).n0.ShownItem);
}
