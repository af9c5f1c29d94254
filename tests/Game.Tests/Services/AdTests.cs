/*
 * Drives ATSDKComponent through scripted videos and checks the answers its callback gets, together
 * with the ad counter, the ad guide flag and the saves. Watch queues a script on the local ad
 * source, asks for a video and steps the host until the script has had time to play out. Answers
 * collect in _answers, which starts empty in every case because xUnit builds a new instance for
 * each.
 */
using static CatnapInn.AdEventKind;

namespace CatnapInn.Tests;

public sealed class AdTests : ServiceTest
{
    private readonly List<bool> _answers = [];

    private static ATSDKComponent Component => ATSDKComponent.Instance;

    /// <summary>
    /// Closed brings the answer, so a reward that comes after it brings a second one: Started,
    /// Closed, Rewarded gives false and then true. A video that fails to play gives no answer.
    /// </summary>
    [Theory]
    [InlineData(new[] { Started, Rewarded, Closed }, new[] { true })]
    [InlineData(new[] { Started, Rewarded, Clicked, Ended, Closed }, new[] { true })]
    [InlineData(new[] { Started, Closed }, new[] { false })]
    [InlineData(new[] { Started, Closed, Rewarded }, new[] { false, true })]
    [InlineData(new[] { Started, PlayFailed }, new bool[0])]
    public void A_video_answers_by_whether_it_was_rewarded(AdEventKind[] video, bool[] answers)
    {
        LaunchToMenu();
        var saves = 0;
        // Added after the launch, so saves made while starting are not counted.
        EventManager.Instance.AddEventListener(CustomEventType.AsyncSave, _ => saves++);

        Watch(video);

        Assert.Equal(answers, _answers);
        Assert.Equal(video.Count(kind => kind == Rewarded), Counters.adCount);
        Assert.Equal(video.Contains(Rewarded), Player.adGuide);
        // Saves follow Closed and not the reward: a late reward raises adCount to 1 but adds no
        // second save.
        Assert.Equal(video.Count(kind => kind == Closed), saves);
        Assert.True(Logged("""Developer onAdVideoStartEvent------->{"Source":"local"}"""));
    }

    [Fact]
    public void A_reward_does_not_carry_over_to_the_next_video()
    {
        LaunchToMenu();

        Watch(Rewarded, Closed);
        Watch(Closed);

        Assert.Equal([true, false], _answers);
    }

    [Fact]
    public void A_callback_that_fails_is_not_rewarded_again()
    {
        LaunchToMenu();
        Ads.AddVideo(Rewarded);

        // The script has one event, so the five steps leave room for a repeated reward, which
        // would raise adCount to 2.
        Component.ShowAutoAD(_ => throw new IOException());
        Host.Step(5);

        Host.ExpectFailure<IOException>();
        Assert.Equal(1, Counters.adCount);
    }

    /// <summary>
    /// Free time wins over test mode: with 30 seconds left nothing is counted either way, while
    /// test mode alone counts one ad.
    /// </summary>
    [Theory]
    [InlineData(30, false, 0)]
    [InlineData(30, true, 0)]
    [InlineData(0, true, 1)]
    public void Free_time_and_test_mode_reward_at_once_without_a_video(float freeSeconds, bool isTestMode, int adsCounted)
    {
        LaunchToMenu();
        // No video is queued, so being ready later can come only from the free time or test mode.
        Assert.False(Component.IsADReady());
        (Player.freeADTime, Define.TestMode) = (freeSeconds, isTestMode);

        Component.ShowAutoAD(_answers.Add);

        Assert.True(Component.IsADReady());
        Assert.Equal([true], _answers);
        Assert.Equal(adsCounted, Counters.adCount);
        Assert.DoesNotContain("Show", Spy.MethodsOf<IAdSource>());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(ATSDKComponent.AdsOff, false)]
    public void Videos_load_unless_ads_are_switched_off(int level, bool isReady)
    {
        // The level is stored before the launch, so it is in place when the component starts
        // loading.
        Host.App.Preferences.SetInt("adTimeLevel", level);
        Ads.AddVideo(Rewarded);

        LaunchToMenu();

        Assert.Equal(isReady, Component.IsADReady());
    }

    [Fact]
    public void A_disposed_component_hears_and_loads_nothing_more()
    {
        Settings.placementId = "lobby";
        LaunchToMenu();
        Ads.AddVideo(Closed);
        // The second video leaves something to load. A component that still reacted after its
        // disposal could make the placement ready again.
        Ads.AddVideo(Closed);

        Component.ShowAutoAD(_answers.Add);
        Assert.True(Ads.IsReady("lobby"));
        Component.Dispose();
        Host.Step(3);

        Assert.Empty(_answers);
        Assert.False(Ads.IsReady("lobby"));
    }

    private void Watch(params AdEventKind[] video)
    {
        Ads.AddVideo(video);
        Component.ShowAutoAD(_answers.Add);
        Host.Step(video.Length + 2);
    }
}
