/*
 * Checks the state of the inn itself: its counters, the listing and finding of cats, and who can
 * be put in danger. Tests fill the hall, lounge and rooms of the shared Inn and query it directly,
 * without a settlement. Finding goes by object identity, and protection depends on where a cat
 * sits in its row.
 */
namespace CatnapInn.Model.Tests;

public sealed class ShopTests : InnTest
{
    [Fact]
    public void Each_change_of_a_counter_is_announced_once()
    {
        Inn.day.value = 1;
        Inn.day.value = 2;
        Inn.coin.value = 5;
        Inn.wakeUpMedicine.value = 1;

        // Setting the day to 1 changes nothing and stays silent. The medicine counter announces
        // itself with the same event as the coins.
        Assert.Equal(["NextDay", "UpdateCatState", "UpdateCoin", "UpdateCoin"], Events);
    }

    [Fact]
    public void Cats_are_listed_from_the_hall_through_the_lounge_to_the_rooms_and_numbered_within_their_row()
    {
        // The room is filled first on purpose, so the listing cannot simply follow the order of
        // arrival.
        NewRoom(NewCat(4), NewCat(3, TagKind.Ill));
        InLounge(NewCat(2));
        InHall(NewCat(1, TagKind.Ill, TagKind.Ill));
        Inn.UpdateRoomIndex();

        Assert.Equal([(1, 0), (2, 0), (4, 0), (3, 1)], Inn.GetAllCat().Select(cat => (cat.configID, cat.index)));
        Assert.Equal([1, 3], Inn.GetCatWithTag(TagKind.Ill).Select(cat => cat.configID));
        // Cat 1 carries the tag twice: it is listed once as a cat, but both of its tags count.
        Assert.Equal(3, Inn.GetTag(TagKind.Ill).Count);
    }

    [Fact]
    public void Cats_and_tags_are_found_as_objects_and_not_by_their_table_row()
    {
        // All three cats and tags share the same table rows, so only a comparison by object can
        // tell them apart.
        Cat inHall = InHall(NewCat(1, TagKind.Ill)), inLounge = InLounge(NewCat(1, TagKind.Ill)), inRoom = NewCat(1, TagKind.Ill);
        var room = NewRoom(inRoom);
        Cat[] cats = [inHall, inLounge, inRoom];

        Assert.Equal([true, false, false], cats.Select(cat => Inn.IsTagInHall(cat.tags[0])));
        Assert.Equal([false, true, false], cats.Select(cat => Inn.IsTagInCrushRoom(cat.tags[0])));
        Assert.Equal([null, null, room], cats.Select(cat => Inn.GetTagInRoom(cat.tags[0])));
        Assert.Same(room.cats, Inn.RowOf(inRoom));
        // A cat that is nowhere at the inn gets an empty row, not null.
        Assert.Empty(Inn.RowOf(NewCat(1)));
    }

    [Fact]
    public void Danger_spares_the_neighbours_of_a_protector_but_not_the_protector()
    {
        NewRoom(NewCat(1), NewCat(2, TagKind.Protector), NewCat(3), NewCat(4));

        // Endanger kills as it is asked, one cat after another. Cat 2 is dead by the time cat 3 is
        // tried and still shields it.
        Assert.Equal([false, true, false, true], Inn.GetAllCat().Select(Inn.Endanger));
        Assert.Equal([2, 4], DeadCats());
    }

    [Fact]
    public void The_key_saves_its_bearer_in_any_state_while_a_protector_must_be_at_work()
    {
        // Both tags of cat 1 are expired: the key still saves it, but the protection no longer
        // covers cat 2.
        InHall(NewCat(1, TagKind.Key, TagKind.Protector)).tags.ForEach(tag => tag.isExpired = true);
        InHall(NewCat(2));

        Assert.Equal([false, true], Inn.hall.Select(Inn.Endanger));
    }

    [Fact]
    public void The_explored_share_keeps_its_fraction()
    {
        Inn.explore = 5;

        // The goal is 40, so 5 makes 12.5; whole-number division would lose the half.
        Assert.Equal(12.5, Inn.ExploredPercent);
    }

    [Fact]
    public void A_record_follows_a_change_of_its_row_id()
    {
        var cat = NewCat(1);

        cat.configID = 3;

        // The row is looked up by the current id, not the one the cat was made with.
        Assert.Same(Row<CatConfig>(3), cat.config);
    }
}
