/*
 * Checks generated ids, the formatting of dates and durations, and the network time that
 * TimeHelper fetches. The clock and time zone are set through Host, so no result depends on the
 * machine. For network time, a loopback server plays the services: a test hands its endpoints to
 * SetEndpoints, calls ServerNow and lets Host run until the task completes.
 */
namespace CatnapInn.Core.Tests;

public sealed class TimeTests : CoreTest
{
    private const string Envelope = """{ "api": "time", "v": "1", "ret": ["ok"], "data": { "t": "123456" } }""";

    [Fact]
    public void Ids_keep_rising_when_the_wall_clock_steps_back()
    {
        var (first, second) = (IdGenerater.GenerateId(), IdGenerater.GenerateId());
        Host.Clock.AdjustTime(TestHost.StartTime.AddHours(-1));

        // Ids go on by exactly one although the clock now stands an hour earlier, so a step back
        // cannot repeat one.
        Assert.Equal([first + 1, first + 2, first + 3], [second, IdGenerater.GenerateId(), IdGenerater.GenerateId()]);
    }

    /// <summary>
    /// The first instant is noon UTC, so an offset of 13 hours moves it to the next day, and five
    /// hours before the epoch falls in 1969. Values beyond the range of dates give the fixed key
    /// 20201010 instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(1709640000000, 0, 20240305)]
    [InlineData(1709640000000, 13, 20240306)]
    [InlineData(0, -5, 19691231)]
    [InlineData(long.MaxValue, 0, 20201010)]
    [InlineData(long.MinValue, 0, 20201010)]
    public void A_date_key_is_the_local_date_and_never_fails(long instant, int offsetHours, int expected)
    {
        Host.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("test", TimeSpan.FromHours(offsetHours), null, null));
        Assert.Equal(expected, TimeHelper.TimeToInt(instant));
    }

    /// <summary>
    /// 90061 seconds are 1 day, 1 hour, 1 minute and 1 second, of which the last two are dropped. A
    /// zero in the second unit stays, as in 1h0m, and below an hour the minutes are shown even when
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(90061, "1d1h", "1天1小时")]
    [InlineData(86399, "23h59m", "23小时59分")]
    [InlineData(3600, "1h0m", "1小时0分")]
    [InlineData(59, "0m59s", "0分59秒")]
    public void A_duration_shows_its_two_largest_units(int seconds, string english, string chinese) =>
        Assert.Equal((english, chinese), (TimeHelper.TimeToHSM(seconds, isEnglish: true), TimeHelper.TimeToHSM(seconds)));

    /// <summary>
    /// Domestic replies are JSON whose time may be text or a number under a name in any case; the
    /// others are plain seconds, so 15 becomes 15000. Zero or unreadable replies move on to the
    /// second service, and 0 comes back when both fail.
    /// </summary>
    [Theory]
    [InlineData(true, """{ "server_time": "777" }""", Envelope, 777, 1)]
    [InlineData(true, """{ "SERVER_TIME": 777 }""", Envelope, 777, 1)]
    [InlineData(true, "<html>", Envelope, 123456, 2)]
    [InlineData(false, "15\n", Envelope, 15000, 1)]
    [InlineData(false, "0", Envelope, 123456, 2)]
    [InlineData(false, "soon", """{ "data": {} }""", 0, 2)]
    public void The_time_services_are_asked_in_turn_until_one_answers(
        bool domestic, string first, string second, long expected, int requests)
    {
        using var server = new LoopbackServer();
        string[] endpoints = [server.Serve("/first", first, status: 500), server.Serve("/second", second)];
        // Only the list under test is filled, so an answer cannot come from the other one.
        TimeHelper.SetEndpoints(domestic ? endpoints : [], domestic ? [] : endpoints);

        var time = TimeHelper.ServerNow(domestic);
        Host.UntilThreads(() => time.IsCompleted);

        Assert.Equal((expected, requests), (time.GetResult(), server.Requests.Count));
    }

    [Fact]
    public void A_service_that_stalls_is_given_up_for_the_next()
    {
        using var server = new LoopbackServer();
        TimeHelper.SetEndpoints([server.Stall("/first"), server.Serve("/second", Envelope)], []);

        var time = TimeHelper.ServerNow(isInternal: true);
        // The clock may be stepped only once the request has arrived; stepped earlier, the five
        // seconds could pass before the wait for a reply begins.
        Host.UntilThreads(() => server.Requests.Count == 1);
        Host.Step(TimeSpan.FromSeconds(5));
        Host.UntilThreads(() => time.IsCompleted);

        Assert.Equal(123456, time.GetResult());
    }

    [Fact]
    public void A_reply_beyond_the_bound_of_a_text_counts_as_a_malformed_one()
    {
        using var server = new LoopbackServer();
        // Two bytes over the limit. Trimmed, the text would read as 15 seconds, so a result of
        // 123456 shows that the length made it fail.
        var padded = new string(' ', WebRequest.MaxTextBytes) + "15";
        TimeHelper.SetEndpoints([], [server.Serve("/first", padded), server.Serve("/second", Envelope)]);

        var time = TimeHelper.ServerNow(isInternal: false);
        Host.UntilThreads(() => time.IsCompleted);

        Assert.Equal(123456, time.GetResult());
    }

    [Fact]
    public void Without_endpoints_the_network_time_is_zero_at_once()
    {
        Assert.True(TimeHelper.ServerNow(true) is { IsCompleted: true, Result: 0 });
        // Blank addresses count as no endpoints, so the task is again complete at once.
        TimeHelper.SetEndpoints([], ["", ""]);
        Assert.True(TimeHelper.ServerNow(false) is { IsCompleted: true, Result: 0 });
    }
}
