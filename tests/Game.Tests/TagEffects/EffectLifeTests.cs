/*
 * Checks the life of tag effects: how they start with a tag, count down, act once in a settlement,
 * and end by expiry, cure or the loss of their cat. Tags come from the cat's table row, from Give,
 * or from a direct AddTag event, and the day keeps the running effects in tagEffectBases. Where a
 * test alters a tag's time, it does so before the tag is made. EndDay or Settle then lets the
 * effects act.
 */
namespace CatnapInn.Tests;

public sealed class EffectLifeTests : DayTest
{
    [Fact]
    public void Every_tag_of_the_table_starts_an_effect_and_all_but_a_few_are_valid_from_then_on()
    {
        // The row is filled before the day opens, so that the cat already arrives with a tag of
        // every kind.
        Row<CatConfig>(1).tags = [.. Rows<TagConfig>().Select(row => row.ID)];
        Open();

        // The effect's class name equals the Kind of its tag, in the same order, so renaming such
        // a class breaks the link with the table.
        Assert.Equal(A.tags.Select(tag => tag.Kind), Inn.Day.tagEffectBases.Select(effect => effect.GetType().Name));
        Assert.Equal(
            ["Tag7", "Tag9", "Tag13", "Tag14", "Tag15", "Tag16", "Tag20", "Tag36"],
            A.tags.Where(tag => !A.IsValid(tag)).Select(tag => tag.Kind));

        // Expire leaves the tag in the list, otherwise ForEach would fail on a changed list; the
        // tags remain there, switched off.
        A.tags.ForEach(A.Expire);
        Assert.Empty(Inn.Day.tagEffectBases);
        Assert.DoesNotContain(A.tags, tag => tag.isEnable);
    }

    [Fact]
    public void A_tag_counts_down_from_the_day_after_it_was_gained()
    {
        Open();
        TagRow(TagKind.Dazed).time = 2;
        // A new tag is spared on the first evening: its 2 days become 1 on the second and it ends
        // on the third. Meanwhile its value of 4 is taken off as points, 10 - 4 = 6.
        Give(A, TagKind.Dazed, 4).isNew = true;
        var forEver = Give(A, TagKind.Immune);

        Inn.EndDay();
        Inn.EndDay();
        Assert.Equal((1, "6"), (A.tags[0].duration, Inn.Face(A).n2.Text));

        Inn.EndDay();
        Assert.Equal([forEver], A.tags);
        Assert.Equal($"{Service}", Inn.Face(A).n2.Text);
    }

    [Theory]
    [InlineData(TagKind.Tired, 1)]
    [InlineData(TagKind.Fearful, 4)]
    public void Getting_over_anything_but_tiredness_restores_sanity(string kind, int sanity)
    {
        Open();
        TagRow(kind).time = 1;
        Give(A, kind);
        A.sanity = 1;

        Inn.EndDay();

        Assert.Equal(sanity, A.sanity);
        Assert.Empty(Badges(A));
        // The drag shows that the recovered cat can be put to work again.
        Inn.Drag(A, Inn.Room(0));
        Assert.Equal([A], Shop.rooms[0].cats);
    }

    [Fact]
    public void An_effect_acts_once_a_day_though_its_cat_has_two_cards_and_survives_their_moves()
    {
        Open();
        Give(A, TagKind.Energising);
        B.energy = 1;
        Inn.Drag(A, Inn.Lounge);
        Fill(Inn.Room(0), A, B);

        Inn.EndDay();

        // One point more means one action, although A has a card in both worlds and was moved
        // twice.
        Assert.Equal(2, B.energy);
    }

    [Fact]
    public void A_cured_cat_no_longer_dies_of_its_illness()
    {
        Open();
        A.Expire(Give(A, TagKind.Dying, 0, 100));
        Inn.EndDay();
        Assert.Contains(A, Shop.hall);
    }

    /// <summary>
    /// The first tag has a risk of 0 and the second of 100. With one day left the first runs out in
    /// this settlement and ends the second before it can act; with two days left the second kills.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void An_effect_that_an_earlier_one_ends_does_not_act_in_the_same_settlement(int daysLeft, bool dies)
    {
        Open();
        TagRow(TagKind.Dying).time = daysLeft;
        Give(A, TagKind.Dying, 0, 0);

        // A second relapse leaves a cat with two of the kind, and getting over the first ends them both.
        var fatal = TagRow(TagKind.Flavour8);
        (fatal.scriptName, fatal.values) = (TagKind.Dying, [0, 100]);
        A.tags.Add(new Tag(fatal.ID, isNew: false));
        // The tag has to be in the list already, because the event passes on its last entry.
        EventManager.Instance.Dispatch(CustomEventType.AddTag, new CustomEventArgs(A, A.tags[^1]));
        Inn.Settle();

        Assert.Equal(dies, A.isDie);
    }

    [Fact]
    public void An_illness_that_is_healed_on_its_last_day_is_not_also_got_over()
    {
        Open();
        TagRow(TagKind.Ill).time = 1;
        Give(B, TagKind.Healer);
        var illness = Give(A, TagKind.Ill);
        A.sanity = 1;

        Inn.Settle();

        // Getting over the illness would have raised the sanity, so a value of 1 shows that only
        // the healing counted.
        Assert.Equal((true, 1), (illness.isExpired, A.sanity));
    }

    [Fact]
    public void The_effects_of_a_lost_cat_end_with_it()
    {
        Open();
        Give(A, TagKind.DiesAlone);
        Give(A, TagKind.Contagious);
        var survivor = Give(B, TagKind.Immune);
        Fill(Inn.Room(0), A);

        Inn.EndDay();

        Assert.Equal([survivor], Inn.Day.tagEffectBases.Select(effect => effect.tag));
    }

    [Fact]
    public void An_effect_is_found_by_its_cat_and_answers_only_the_call_for_its_own_tag()
    {
        Open();
        Give(A, TagKind.Energising);
        var called = Give(D, TagKind.Energising);
        // A and D have the same kind of tag. The call names D's, so its neighbour C gains energy
        // while A's neighbour B stays at 1.
        B.energy = C.energy = 1;

        EventManager.Instance.Dispatch(CustomEventType.UseTag, new CustomEventArgs(called));

        Assert.True(B.energy == 1 && C.energy > 1);
        Assert.Same(called, Inn.Day.GetTagEffectBase(D, TagKind.Energising)!.tag);
        Assert.Null(Inn.Day.GetTagEffectBase(B, TagKind.Energising));
    }
}
