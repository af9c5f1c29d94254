/*
 * Walks through both tutorials and checks the picture, the lit hole and the frame at every stop. A
 * tutorial starts from a story option; Begin clicks it and waits for the first move, and Step then
 * checks one stop and taps to reach the next. Steps therefore have to run in the order of the
 * pictures, since each leaves the guide at the following one. At the end the day must be usable
 * again, with no guide, dialogue or popup left.
 */
using SkiaSharp;

namespace CatnapInn.Tests;

public sealed class TutorialTests : StoryTest
{
    private const int MoveMs = 340;

    private UI_Guide Guide => (UI_Guide)Inn.Screen<GuideUI>()!.mainView;

    /// <summary>
    /// Single also fails when an old picture is left beside the new one.
    /// </summary>
    private Container Picture => (Container)Assert.Single(Guide.Children, child => child != Guide.n0);

    [Fact]
    public void The_first_tutorial_lights_up_the_hall_a_room_the_lounge_and_the_settle_button()
    {
        Begin(StoryOptionType.SurfaceTutorial);
        var (room, lounge, settle) = (Inn.Room(0).mainView, Inn.Lounge.mainView, Inn.SettleButton);

        Step("Guide1", Inn.Hall.mainView, hole: SKRect.Create(0, 1084, 750, 230), frame: null);
        Step("Guide2", room, hole: SKRect.Create(20, room.Y - 5, 710, 240), frame: new(0, room.Y));
        Step("Guide3", lounge, hole: SKRect.Create(12, lounge.Y - 10, 310, 220), frame: new(0, lounge.Y));
        Step("Guide4", settle, hole: SKRect.Create(settle.X, settle.Y, 270, 110), frame: settle.Position);

        AssertBackInTheDay();
    }

    [Fact]
    public void The_second_tutorial_lights_up_the_medicine_a_room_and_the_way_back()
    {
        GoTo(isBiao: false);
        Begin(StoryOptionType.InnerTutorial);
        var (medicine, room, button) = (((UI_ExploreLi)Inn.Hud).n14, Inn.Room(0).mainView, Inn.Hud.n3);
        // The hole is compared in root coordinates, so the button's corner is converted from its
        // own.
        var corner = button.LocalToRoot(Vector2.Zero);

        Step("Guide5", medicine, hole: SKRect.Create(medicine.X - 4, medicine.Y - 4, 77, 77), frame: medicine.Position);
        Step("Guide6", room, hole: SKRect.Create(room.X, room.Y, 750, 230), frame: room.Position);
        Step("Guide7", button, hole: SKRect.Create(corner.X, corner.Y, 200, 150), frame: corner);

        AssertBackInTheDay();
        // The last stop was tapped on the very button that leads back, and the world must not have
        // changed by it.
        Assert.False(Inn.Day.currentIsBiao);
    }

    [Fact]
    public void A_double_click_on_the_option_does_not_skip_the_first_picture()
    {
        // The second click follows after 100 ms, well within the 340 ms allowed for a move, and
        // must not count as the tap that goes on.
        Inn.DoubleClick(Offer(StoryOptionType.SurfaceTutorial), gapMs: 100);

        Assert.Equal("Guide1", Picture.ItemName);
    }

    private void Begin(int optionType)
    {
        Host.Click(Offer(optionType));
        Host.Wait(MoveMs);
    }

    /// <summary>Checks one stop, and goes on by tapping the very thing that it explains, which must not react.</summary>
    private void Step(string picture, View subject, SKRect hole, Vector2? frame)
    {
        var (shown, centre) = (Guide.n0.n1, TestGame.CentreOf(subject));
        Assert.Equal(picture, Picture.ItemName);
        Assert.Equal((true, hole), (shown.Visible, SKRect.Create(shown.X, shown.Y, shown.Width, shown.Height)));
        // The tap below goes to this point, so it lands inside the lit hole and not on the dark
        // part around it.
        Assert.True(hole.Contains(centre.X, centre.Y));
        if (frame is not null) Assert.Equal(frame, Picture.GetChildAt(0).Position);

        Host.Click(centre);
        Host.Wait(MoveMs);
    }

    private void AssertBackInTheDay()
    {
        // A guide that was still open would be a second window here.
        Assert.Single(Stage.Root.Children.OfType<UIWindow>());
        Assert.Null(Inn.Dialogue);
        Assert.Null(Inn.Popup);
        Assert.True(TestGame.CanTouch(Inn.Hud.n12));
    }
}
