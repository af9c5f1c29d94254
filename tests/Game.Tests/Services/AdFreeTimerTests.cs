/*
 * Checks the overlay that counts down the ad-free time: its text, its place above other views, and
 * when it hides and returns. ShowTimer launches to the menu, sets the time and waits for the
 * overlay.
 */
namespace CatnapInn.Tests;

public sealed class AdFreeTimerTests : ServiceTest
{
    /// <summary>
    /// Single throws if there are two overlays, so each use also checks for duplicates.
    /// </summary>
    private static UI_ADTime Timer => Stage.Root.Children.OfType<UI_ADTime>().Single();

    [Theory]
    [InlineData(SystemLanguage.ChineseSimplified, 3661.7f, "1小时1分")]
    [InlineData(SystemLanguage.English, 61.9f, "1m1s")]
    public void The_ad_free_time_shows_in_whole_seconds_above_the_windows(SystemLanguage language, float seconds, string text)
    {
        Prepare(language);
        ShowTimer(seconds);

        // 3661.7 seconds are 1 hour, 1 minute and 1.7 seconds, of which the two largest units are
        // shown; 61.9 gives 1m1s.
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
        // The countdown stops within a frame of zero, although 1100 ms have passed for one second
        // of time.
        Assert.InRange(Player.freeADTime, -0.02f, 0);

        Player.freeADTime = 5;
        Host.Step();
        Assert.True(Timer.Visible);
    }

    private void ShowTimer(float seconds)
    {
        LaunchToMenu();
        Player.freeADTime = seconds;

        // Asking twice must give one overlay.
        ADTimeUI.ShowADTime();
        ADTimeUI.ShowADTime();
        Host.Until(() => ADTimeUI.Instance is not null);
        Host.Step();
    }
}
