namespace CatnapInn.Tests;

public sealed class EndingScreenTests : IDisposable
{
    private static readonly Vector2 Anywhere = new(375, 500);

    private readonly TestGame _game = TestGame.OnFirstDay();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(EndingId.Bankrupt, "n5")]
    [InlineData(EndingId.Escape, "n6")]
    public void An_ending_shows_at_once_with_the_day_and_its_text(int id, string description)
    {
        _game.EndDay();
        ConfigComponent.Instance.Require<EndingConfig>(id).des = "The end.";

        Open(id);

        var view = _game.Ending!.mainView;
        Assert.True(TestGame.CanTouch(view));
        Assert.Equal("- DAY 2 -", ((IEndingLayout)view).n4.Text);
        Assert.Equal("The end.", ((TextField)view.GetChild(description)!).Text);
    }

    [Theory]
    [InlineData(EndingId.Bankrupt)]
    [InlineData(EndingId.Escape)]
    public void Touches_do_nothing_for_a_second_and_then_lead_to_the_menu_once(int id)
    {
        Open(id);
        _game.Host.Wait(900);
        _game.Host.Click(TestGame.CentreOf(_game.Hud.n12));
        _game.Host.Wait(100);
        Assert.Equal(2, Stage.Root.Children.OfType<UIWindow>().Count());
        Assert.False(_game.Ending!.IsClosing);

        _game.Host.Click(Anywhere);
        _game.Host.Click(Anywhere);
        _game.Host.Wait(200);

        Assert.True(_game.IsAtMenu);
        Assert.True(_game.Day.IsDisposed);
        Assert.Single(Stage.Root.Children.OfType<UIWindow>());
    }

    [Fact]
    public void The_ending_of_a_second_run_comes_into_full_view_and_waits_its_second_too()
    {
        Open(EndingId.Bankrupt);
        _game.GoHome();
        _game.StartRun();
        _game.GetThroughMorning();

        Open(EndingId.TooManyLost);
        _game.Host.Wait(900);
        _game.Host.Click(Anywhere);

        var view = (UI_EndingFailure)_game.Ending!.mainView;
        Assert.Equal((1, 1, false), (view.Alpha, view.n0.Alpha, _game.Ending.IsClosing));
        Assert.Equal(ConfigComponent.Instance.Require<EndingConfig>(EndingId.TooManyLost).des, view.n5.Text);
    }

    private static void Open(int id)
    {
        if (id == EndingId.Escape) EndingUI.Open<EndingSuccessUI>(id).Forget();
        else EndingUI.Open<EndingFailureUI>(id).Forget();
    }
}
