/*
 * Checks the overlays that lie above the game's windows: the timer of the ad-free time and the
 * transition mask. The tests start the real game, let its time run with Wait and read the views on
 * the stage.
 */
namespace CatnapInn.Tests;

public sealed class OverlayTests : ServiceTest
{
    /// <summary>
    /// Single throws unless there is exactly one timer, so every reading also checks that no second
    /// one was made.
    /// </summary>
    private static UI_ADTime Timer => Stage.Root.Children.OfType<UI_ADTime>().Single();

    /// <summary>
    /// Fractions are cut, not rounded: 61.9 gives 1m1s. From an hour on the seconds are left out,
    /// so 3661.7 shows one hour and one minute.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.ChineseSimplified, 3661.7f, "1小时1分")]
    [InlineData(SystemLanguage.English, 61.9f, "1m1s")]
    public void The_ad_free_time_shows_in_whole_seconds_above_the_windows(SystemLanguage language, float seconds, string text)
    {
        Prepare(language);
        ShowTimer(seconds);

        Assert.Equal(text, Timer.n1.Text);
        Assert.Equal(Timer, Stage.Root.Children.MaxBy(view => view.SortOrder));
    }

    [Fact]
    public void The_timer_hides_when_the_time_is_up_and_returns_with_more()
    {
        ShowTimer(1);

        Host.Wait(800);
        Assert.True(Timer.Visible);
        Host.Wait(300);
        Assert.False(Timer.Visible);
        Assert.Equal("0分0秒", Timer.n1.Text);
        // The last frame may overshoot zero a little, but the count must stop there although the
        // game has run on.
        Assert.InRange(Player.freeADTime, -0.02f, 0);

        Player.freeADTime = 5;
        Host.Step();
        Assert.True(Timer.Visible);
    }

    [Fact]
    public void A_transition_ends_together_with_its_fade()
    {
        LaunchToMenu();
        var mask = Finish(UIManager.Instance.CreateGComponent<TransitionMaskUI>(Game.Instance.root, true, true))!;
        var cover = ((UI_TransitionMask)mask.mainView).n0;
        Assert.Equal(0, cover.Alpha);

        // The fade must still be running after 400 and be over after 550, with the task completed
        // and the final alpha reached at the same check.
        foreach (var (play, alpha) in ((Func<CTask>, float)[])[(mask.PlayTransition, 1), (mask.PlayReverseTransition, 0)])
        {
            var fade = play();
            Host.Wait(400);
            Assert.False(fade.IsCompleted);
            Assert.InRange(cover.Alpha, 0.01f, 0.99f);

            Host.Wait(150);
            Assert.True(fade.IsCompleted);
            Assert.Equal(alpha, cover.Alpha);
        }
    }

    private void ShowTimer(float seconds)
    {
        LaunchToMenu();
        Player.freeADTime = seconds;

        // Asking twice must give one overlay.
        ADTimeUI.ShowADTime();
        ADTimeUI.ShowADTime();
        // The overlay appears some frames after it was asked for; one more step lets it take up
        // the time.
        Host.Until(() => ADTimeUI.Instance is not null);
        Host.Step();
    }
}
