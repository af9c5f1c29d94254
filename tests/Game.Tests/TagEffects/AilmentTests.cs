/*
 * Checks the tags that harm cats: illness and its penalty, death, contagion, relapse, and the
 * dangers of being alone. The tests give tags to the cats of an opened day, place the cats, and
 * run a settlement or a whole day. The cats stand in the hall in the order A, B, C, D, which
 * decides who is whose neighbour.
 */
namespace CatnapInn.Tests;

public sealed class AilmentTests : DayTest
{
    [Theory]
    [InlineData(TagKind.Ill)]
    [InlineData(TagKind.Dying)]
    public void An_illness_takes_its_share_once_and_gives_it_back_when_it_ends(string kind)
    {
        Open();
        // The share is 30 percent in both worlds: 10 falls to 7 and 20 to 14. Were it taken twice,
        // the 10 would not show as 7.
        var illness = Give(A, kind, 30, 0);
        Assert.Equal(("7", "14"), (Inn.Face(A, isBiao: true).n2.Text, Inn.Face(A, isBiao: false).n2.Text));

        A.Expire(illness);
        Assert.Equal(("10", "20"), (Inn.Face(A, isBiao: true).n2.Text, Inn.Face(A, isBiao: false).n2.Text));
    }

    /// <summary>
    /// The first two rows show that the risk alone decides. The others keep it at 100 and add one
    /// protection, so survival can only come from that.
    /// </summary>
    [Theory]
    [InlineData(100, false, null, null, true)]
    [InlineData(0, false, null, null, false)]
    [InlineData(100, true, null, null, false)]
    [InlineData(100, false, TagKind.Key, null, false)]
    [InlineData(100, false, null, TagKind.Protector, false)]
    public void A_dying_cat_is_saved_by_luck_the_lounge_the_key_or_a_protector(
        int risk, bool rests, string? ownTag, string? neighboursTag, bool dies)
    {
        Open();
        Give(A, TagKind.Dying, 0, risk);
        if (ownTag is not null) Give(A, ownTag);
        if (neighboursTag is not null) Give(B, neighboursTag);
        Fill(rests ? Inn.Lounge : Inn.Room(0), A, B);

        Inn.Settle();

        Assert.Equal(dies, A.isDie);
    }

    /// <summary>
    /// Carrier 3 has cat 2 on its left; carrier 0 has nobody there, so cat 1 falls ill. Comparing
    /// the whole list also shows that only one cat is struck.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(3, 2)]
    public void Contagion_strikes_the_left_neighbour_or_failing_that_the_right_one(int carrier, int victim)
    {
        Open();
        Give(Shop.hall[carrier], TagKind.Contagious);
        Inn.Settle();
        Assert.Equal([Shop.hall[victim]], Shop.GetAllCat().Where(cat => cat.IsValid(TagKind.Ill)));
    }

    [Theory]
    [InlineData(TagKind.Immune)]
    [InlineData(TagKind.Protector)]
    public void Contagion_stops_at_a_cat_that_cannot_catch_it(string shield)
    {
        Open();
        Give(A, shield);
        // A is B's left neighbour and so the one to be struck. That nobody is ill means contagion
        // doesn't turn to C instead.
        Give(B, TagKind.Contagious);
        Inn.Settle();
        Assert.Empty(Shop.GetCatWithTag(TagKind.Ill));
    }

    [Fact]
    public void A_relapse_exchanges_the_illness_with_its_penalty_and_badge_for_the_graver_one()
    {
        Open();
        // The graver illness takes 50 percent, so the face must show 5 of 10; a 30 percent penalty
        // left over would lower it further. Its risk of 100 must not strike on the day of the
        // relapse, as A is still there afterwards.
        TagRow(TagKind.Dying).values = [50, 100];
        Give(A, TagKind.Ill, 30, 100);
        Give(B, TagKind.Contagious);

        Inn.EndDay();

        Assert.Equal([TagKind.Dying], A.tags.Select(tag => tag.Kind));
        Assert.Equal([TagRow(TagKind.Dying).icon], Badges(A));
        Assert.Equal("5", Inn.Face(A).n2.Text);
    }

    [Fact]
    public void Of_the_cats_who_cannot_be_alone_only_one_without_company_or_key_dies()
    {
        Open(rooms: 2);
        // A and B are each alone in a room, but B has the key, while C and D keep each other
        // company in the hall.
        foreach (var cat in Shop.hall) Give(cat, TagKind.DiesAlone);
        Give(B, TagKind.Key);
        Fill(Inn.Room(0), A);
        Fill(Inn.Room(1), B);

        Inn.Settle();

        Assert.Equal([A], Shop.missingCats);
    }

    [Fact]
    public void Only_an_awake_cat_broods_and_only_alone()
    {
        Open();
        foreach (var cat in Shop.hall) Give(cat, TagKind.BroodsAlone);
        Give(A, TagKind.Awake);
        Give(C, TagKind.Awake);
        Fill(Inn.Room(0), A);
        Fill(Inn.Lounge, B);

        Inn.Settle();

        // A is awake and alone and loses one. B is alone but not awake, and C is awake but has D
        // beside it, so both keep 4.
        Assert.Equal((3, 4, 4), (A.sanity, B.sanity, C.sanity));
    }
}
