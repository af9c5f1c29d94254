/*
 * Follows the start of a day: the date, the rent notice, new rooms, stories, and what becomes of
 * them when the player leaves early. Plan sets the tables without starting, so a test can still
 * change a row before StartRun or OpenAsPlanned. After StartRun or Continue the morning is still
 * under way, and Host.Wait moves it on by milliseconds, which lets a test look at it midway.
 */
namespace CatnapInn.Tests;

public sealed class NewDayTests : DayTest
{
    [Fact]
    public void The_first_day_is_dated_at_once_and_tells_its_story_a_moment_later()
    {
        Plan();
        Inn.StartRun();
        Assert.Equal(("第1天", "0"), (Inn.Hud.n7.n1.Text, Inn.Hud.n4.n1.Text));
        Assert.False(Inn.Hud.n3.Visible || Inn.Hud.n15.Visible || Inn.Hud.n18.Visible);

        Host.Wait(700);
        // The room is ready at 700 ms with no story yet, and by 900 ms the opening has begun.
        Assert.Equal("1", ((IGuestRoomLayout)Inn.Room(0).mainView).n5.Title);
        Assert.Null(Inn.Dialogue);
        Host.Wait(200);
        Assert.Equal(StoryId.Opening, Inn.Dialogue?.storyConfig.ID);
    }

    [Fact]
    public void New_rooms_slide_in_above_the_old_ones_in_both_worlds()
    {
        Plan(rooms: 3);
        // Day 1 keeps one room, so the other two arrive on the second morning.
        Row<DayConfig>(1).guestCount = 1;
        OpenAsPlanned();
        Inn.EndDay();

        foreach (var isBiao in new[] { true, false })
        {
            var world = Inn.Day.World(isBiao);
            Assert.Equal(
                [new(0, -250), new(0, -500), new(0, -750)],
                world.guestRoomUIs.Select(room => room.mainView.Position - world.crushRoomUI.mainView.Position));
        }
    }

    [Fact]
    public void The_rent_is_counted_down_to_and_warned_of_on_its_day_alone()
    {
        Row<DayConfig>(3).cost = 30;
        Open();
        // Exactly the rent and no more: paying it on day 3 must not end the run.
        Shop.coin.value = 30;
        Assert.Equal("2天后应交房租30", Inn.Hud.n4.n2.Text);

        Assert.Equal(("1天后应交房租30", null), NextMorning());
        Assert.Equal(("今日房租30", "今日结束要交房租了！"), NextMorning());
        // The warning has to be answered before the evening can be settled.
        Inn.Answer(confirm: true);
        Assert.Equal(("", null), NextMorning());
        Assert.Null(Inn.Ending);

        (string, string?) NextMorning()
        {
            Inn.Settle();
            Inn.Continue();
            Host.Wait(1000);
            return (Inn.Hud.n4.n2.Text, DialogText);
        }
    }

    [Fact]
    public void Leaving_in_the_middle_of_the_morning_brings_no_story_or_warning_to_the_menu()
    {
        Plan();
        Row<DayConfig>(1).cost = 30;
        Inn.StartRun();
        Inn.GoHome();
        // This is long enough for the story and the warning, both due on day 1, to appear if
        // leaving had not stopped them.
        Host.Wait(3000);

        Assert.Null(Inn.Dialog);
        Assert.True(Inn.IsAtMenu);
    }

    [Fact]
    public void Leaving_just_before_the_rent_warning_of_a_later_day_leaves_the_menu_clear()
    {
        Row<DayConfig>(2).cost = 30;
        Open();
        Inn.Settle();
        Inn.Continue();

        Inn.GoHome();
        Host.Wait(3000);

        Assert.Null(Inn.Dialog);
        Assert.True(Inn.IsAtMenu);
    }

    [Fact]
    public void The_morning_after_the_apothecary_came_opens_the_inner_world()
    {
        Open(cats: 3);
        Shop.coin.value = Price;
        // The rent makes a warning due on the same morning as the story, which shows that the
        // dialog comes in its inner form.
        Row<DayConfig>(2).cost = 1;
        Inn.Buy();
        Assert.False(Inn.Hud.n3.Visible);

        Inn.Settle();
        Inn.Continue();
        Host.Until(() => Inn.Dialog is not null);

        Assert.IsType<TooltipLiUI>(Inn.Dialog);
        Assert.Equal((false, StoryId.Apothecary), (Inn.Day.currentIsBiao, Inn.Dialogue?.storyConfig.ID));
        Inn.ClearTheScreen();
        Inn.SwitchWorld();
        Assert.True(Inn.Day.currentIsBiao && Inn.Hud.n3.Visible && Inn.Hud.n15.Visible);
    }

    [Fact]
    public void Exploring_the_whole_inn_tells_of_the_way_out_once_and_lets_either_world_recall_it()
    {
        Open();
        Inn.UnlockInnerWorld();
        Shop.explore = Goal + 1;
        Inn.Settle();
        Inn.Continue();
        Host.Until(() => Inn.Dialogue is not null);
        Assert.Equal(StoryId.WayOut, Inn.Dialogue!.storyConfig.ID);
        Inn.ClearTheScreen();

        foreach (var (isBiao, story) in new[] { (false, StoryId.ReviewLi), (true, StoryId.ReviewBiao) })
        {
            GoTo(isBiao);
            Inn.Click(Inn.Hud.n18);
            Assert.Equal(story, Inn.Dialogue?.storyConfig.ID);
            Inn.ClearTheScreen();
        }

        // The loop ended on the surface. The next morning stays there, as the way out is not told
        // again.
        Inn.EndDay();
        Assert.True(Inn.Day.currentIsBiao);
    }

    [Fact]
    public void A_run_goes_on_past_the_last_day_of_the_table()
    {
        Open();
        // Rent of 10 on two evenings without work takes 100 down to 80, so the last row also
        // serves the days after it.
        var last = Rows<DayConfig>().MaxBy(row => row.ID)!;
        (last.cost, last.randomGuests, Shop.coin.value) = (10, [OtherGuest.ID], 100);
        Shop.day.value = last.ID;
        Inn.GetThroughMorning();

        Inn.EndDay();
        Inn.EndDay();

        Assert.Equal(("今日房租10", 80, OtherGuest.name), (Inn.Hud.n4.n2.Text, Shop.coin.value, GuestCard().n1.Text));
    }
}
