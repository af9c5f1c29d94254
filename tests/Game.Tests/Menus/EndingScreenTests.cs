/*
 * Opens endings over a day in progress and checks what they show and when they accept a touch. An
 * ending ignores touches for its first second; after that, one touch disposes the day and brings
 * back the menu. The number of UIWindow objects on the stage tells the states apart: two under an
 * open ending, one at the menu.
 */
namespace CatnapInn.Tests;

public sealed class EndingScreenTests() : GameTest(TestGame.OnFirstDay())
{
    private static readonly Vector2 Anywhere = new(375, 500);

    [Theory]
    [InlineData(EndingId.Bankrupt, "n5")]
    [InlineData(EndingId.Escape, "n6")]
    public void An_ending_shows_at_once_with_the_day_and_its_text(int id, string description)
    {
        // Moves the run on to its second day, which the heading must then name.
        Inn.EndDay();
        Row<EndingConfig>(id).des = "The end.";

        EndingUI.Open(id);

        var view = Inn.Ending!.mainView;
        Assert.True(TestGame.CanTouch(view));
        Assert.Equal("- DAY 2 -", ((IEndingLayout)view).n4.Text);
        Assert.Equal("The end.", ((TextField)view.GetChild(description)!).Text);
    }

    [Theory]
    [InlineData(EndingId.Bankrupt)]
    [InlineData(EndingId.Escape)]
    public void Touches_do_nothing_for_a_second_and_then_lead_to_the_menu_once(int id)
    {
        EndingUI.Open(id);
        Host.Wait(900);
        // Aimed at a button of the day beneath, so a touch that leaked through would open a third
        // window.
        Host.Click(TestGame.CentreOf(Inn.Hud.n12));
        Host.Wait(100);
        Assert.Equal(2, Stage.Root.Children.OfType<UIWindow>().Count());
        Assert.False(Inn.Ending!.IsClosing);

        // The second click must not lead to the menu again, hence the single window below.
        Inn.DoubleClick(Anywhere);
        Host.Wait(200);

        Assert.True(Inn.IsAtMenu);
        Assert.True(Inn.Day.IsDisposed);
        Assert.Single(Stage.Root.Children.OfType<UIWindow>());
    }

    [Fact]
    public void The_ending_of_a_second_run_comes_into_full_view_and_waits_its_second_too()
    {
        // Shows one ending and leaves it, so that any fading or elapsed delay it left behind would
        // spoil the next one.
        EndingUI.Open(EndingId.Bankrupt);
        Inn.GoHome();
        Inn.PlayToMorning();

        EndingUI.Open(EndingId.TooManyLost);
        Host.Wait(900);
        Host.Click(Anywhere);

        var view = (UI_EndingFailure)Inn.Ending!.mainView;
        Assert.Equal((1, 1, false), (view.Alpha, view.n0.Alpha, Inn.Ending.IsClosing));
        Assert.Equal(Row<EndingConfig>(EndingId.TooManyLost).des, view.n5.Text);
    }
}
