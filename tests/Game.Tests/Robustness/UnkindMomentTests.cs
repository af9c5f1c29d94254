namespace CatnapInn.Tests;

/// <summary>What the monkey has found, in as few steps as show it.</summary>
public sealed class UnkindMomentTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnFirstDay();

    [Fact]
    public void A_stall_in_the_evening_does_not_open_the_day_to_touches()
    {
        _game.Click((View)_game.Hud.n7);
        _game.Answer(confirm: true);

        _game.Host.Step(TimeSpan.FromMilliseconds(2 * WorldUI.TopMaskMs));

        Assert.Null(_game.Screen<SettlementUI>());
        Assert.False(TestGame.CanTouch(_game.Hall.mainView));
    }

    [Fact]
    public void A_dialogue_that_closes_beneath_another_leaves_that_one_open()
    {
        _game.World.ShowDialogue(StoryId.ReviewBiao);
        var lower = _game.Dialogue!;
        _game.World.ShowDialogue(StoryId.Opening);
        _game.Host.Until(() => lower.TakesInput);

        lower.Close();
        _game.Host.Until(() => lower.IsDisposed);

        Assert.Equal(StoryId.Opening, _game.Dialogue?.storyConfig.ID);
    }

    public void Dispose() => _game.Dispose();
}
