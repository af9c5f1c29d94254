/*
 * Launches the game with a spy in place of the advertising, crash-reporting and analytics
 * services, then checks which calls arrive, in what order, and what a failure among them stops.
 * Settings are filled in before the launch, because start-up acts on them. The other tests follow
 * the login-day count, which comes from a time service or, without one, from the device's clock.
 */
namespace CatnapInn.Tests;

public sealed class StartUpTests : ServiceTest
{
    private static readonly long Noon = TestHost.StartTime.ToUnixTimeMilliseconds();

    [Fact]
    public void The_outside_services_start_in_order_before_the_game_has_loaded()
    {
        (Settings.platform, Settings.adAppId, Settings.adAppKey) = (Platform.Other4399, "ads", "key");
        (Settings.crashReporterAppId, Settings.analyticsAppId) = ("crashes", "counts");

        Launch();

        // The missing component shows that loading has not got this far, so the calls below were
        // made ahead of it.
        Assert.Null(ATSDKComponent.Instance);
        // The whole list is compared, so order and repeats count: EnableExceptionHandler has to
        // come both before and after the crash reporter's Initialize.
        Assert.Equal(
            [
                "IAdSource.SetDebugLog(True)",
                "IAdSource.Initialize(ads, key)",
                "IAdSource.SetChannel(Other4399V1)",
                "ICrashReporter.EnableExceptionHandler()",
                "ICrashReporter.SetDebugMode(False)",
                "ICrashReporter.Initialize(crashes)",
                "ICrashReporter.EnableExceptionHandler()",
                "IAnalytics.EnableBackgroundSessions()",
                "IAnalytics.Initialize(counts, Other4399V1, )",
                "IAnalytics.Start()",
            ],
            Spy.Calls);
    }

    [Fact]
    public void A_service_that_fails_skips_the_later_ones_but_not_the_game()
    {
        // Advertising is first in the order, so its failure must leave the other two services
        // without a single call.
        Spy.FailOnce("IAdSource.Initialize", new IOException());

        LaunchToMenu();

        Host.ExpectFailure<IOException>();
        Assert.Empty(Spy.MethodsOf<ICrashReporter>().Concat(Spy.MethodsOf<IAnalytics>()));
    }

    [Fact]
    public void The_test_scenes_entry_object_starts_no_outside_service()
    {
        Host.Step();
        new SceneObject().Add<InitBattle>();
        Host.Until(() => IsMenuOpen);

        Assert.DoesNotContain(Spy.Calls, call => call.Contains(".Initialize(", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_a_time_service_the_devices_clock_counts_each_day_once()
    {
        List<int> counts = [];
        // The hours are offsets from the same start time, while the stored count carries over: 5
        // hours on is still day one, 24 makes it two, 25 adds nothing.
        foreach (var hours in (int[])[0, 5, 24, 25, 0])
        {
            Prepare().Clock.Advance(TimeSpan.FromHours(hours));
            LaunchToMenu();
            counts.Add(Counters.dayOfLogin);
        }

        // The last start lies before the stored day, which also counts.
        Assert.Equal([1, 1, 2, 2, 3], counts);
    }

    [Theory]
    [InlineData(Platform.Other, "/domestic")]
    [InlineData(Platform.GooglePlay, "/overseas")]
    [InlineData(Platform.AppStore, "/overseas")]
    public void A_slow_time_service_delays_only_the_count(Platform platform, string service)
    {
        using var server = new LoopbackServer();
        var mayAnswer = new TaskCompletionSource();
        // A week ahead, so that a timestamp taken from the device's clock could not pass for the
        // server's. The overseas answer is in whole seconds, so the final comparison also needs a
        // start time without odd milliseconds.
        var nextWeek = Noon + 7 * TimeHelper.OneDay;
        var answer = service == "/domestic" ? $$"""{ "server_time": {{nextWeek}} }""" : $"{nextWeek / 1000}";
        // The request hangs until the test releases it, which proves that the menu opens without
        // waiting for the answer.
        server.Serve(service, async context =>
        {
            await mayAnswer.Task;
            await context.Response.OutputStream.WriteAsync(System.Text.Encoding.UTF8.GetBytes(answer));
        });
        // Both addresses are configured but only the expected one is served, so choosing the wrong
        // one for the platform would leave the count at zero.
        Settings.platform = platform;
        (Settings.domesticTimeUrls, Settings.overseasTimeUrls) = ([server.Url("/domestic")], [server.Url("/overseas")]);

        LaunchToMenu();
        Assert.Equal(0, Counters.dayOfLogin);

        mayAnswer.SetResult();
        Host.UntilThreads(() => OnDisk.GetInt("DayOfLogin") == 1);
        Assert.Equal(nextWeek, Player.timestamp);
    }
}
