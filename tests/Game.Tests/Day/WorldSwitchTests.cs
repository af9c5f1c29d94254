/*
 * Watches the switch between the surface and the inner world: how it looks, what can be touched,
 * what can be heard, and how a story can cause it. Most tests unlock the inner world first,
 * because its button is of no use before. IsDark tells the worlds apart by brightness, as the
 * inner one is dark at the points sampled.
 */
namespace CatnapInn.Tests;

public sealed class WorldSwitchTests : DayTest
{
    [Fact]
    public void The_other_world_shows_through_a_hole_that_grows_from_the_button()
    {
        Open();
        Inn.UnlockInnerWorld();
        // One point lies just below the button and the other far off, so the hole reaches them at
        // different times.
        var (near, far) = (TestGame.CentreOf(Inn.Hud.n3) + new Vector2(0, 75), new Vector2(700, 200));
        Assert.Equal((false, false), (IsDark(near), IsDark(far)));

        Inn.Click(Inn.Hud.n3);
        Host.Until(() => IsDark(near));
        Assert.False(IsDark(far));

        Host.Until(() => !Inn.Day.IsSwitchingWorld);
        Assert.True(IsDark(far));
        Inn.SwitchWorld();
        Assert.Equal((false, false), (IsDark(near), IsDark(far)));
    }

    [Fact]
    public void Nothing_can_be_touched_during_a_switch_and_afterwards_only_the_new_world()
    {
        Open();
        Inn.UnlockInnerWorld();
        // The second click falls into the switch and must not turn it back.
        Inn.DoubleClick(Inn.Hud.n3);
        Assert.Equal((false, false), Touchable());

        Host.Wait(1500);
        Assert.Equal((false, true), Touchable());
        Assert.False(Inn.Day.currentIsBiao);

        (bool, bool) Touchable() =>
            (TestGame.CanTouch(Inn.Card(A, isBiao: true).mainView), TestGame.CanTouch(Inn.Card(A, isBiao: false).mainView));
    }

    [Fact]
    public void A_story_that_crosses_over_takes_the_day_with_it()
    {
        // Without options the opening leads straight to its sequel, whose storyWorld of 1 lies
        // inside.
        var (opening, sequel) = (Row<StoryConfig>(StoryId.Opening), Row<StoryConfig>(StoryId.ReviewLi));
        (opening.options, opening.nextIDs) = ([], [sequel.ID]);
        (sequel.options, sequel.nextIDs, sequel.storyWorld) = ([], [], 1);
        Open();

        Assert.False(Inn.Day.currentIsBiao);
        Assert.True(TestGame.CanTouch(Inn.Card(A, isBiao: false).mainView));
    }

    [Fact]
    public void The_inner_music_is_heard_only_inside()
    {
        Open();
        Inn.UnlockInnerWorld();
        // The third switch shows that the inner music comes back after it has been silenced.
        foreach (var isInside in new[] { true, false, true })
        {
            Inn.SwitchWorld();
            Host.Wait(2000);
            Assert.Equal(isInside, Inn.VolumeOf(Sound.InnerMusic) > 0);
            Assert.Equal(!isInside, Inn.VolumeOf(Sound.SurfaceMusic) > 0);
        }
    }

    private bool IsDark(Vector2 point)
    {
        const float Scale = 0.2f;
        using var picture = Host.Screenshot(Scale);
        // The point shrinks with the picture: (700, 200) is read at (140, 40).
        return picture.GetPixel((int)(point.X * Scale), (int)(point.Y * Scale)).Red < 100;
    }
}
