namespace CatnapInn.Core;

/// <summary>The game's clocks. Unless a name says otherwise, a time is in milliseconds and an instant counts from 1970.</summary>
public static class TimeHelper
{
    public const long OneDay = 86_400_000;
    public const long Hour = 3_600_000;
    public const long Minute = 60_000;

    private const long Second = 1000;
    private const int FallbackDate = 20201010;

    private static readonly long epoch = DateTime.UnixEpoch.Ticks;
    private static readonly ProcessWide<long> _clientFrame = new();
    private static readonly ProcessWide<IReadOnlyList<string>> _internalURL = new(() => []);
    private static readonly ProcessWide<IReadOnlyList<string>> _overseasURL = new(() => []);

    /// <summary>Game time: the sum of all frames that were not paused.</summary>
    public static long clientFrame
    {
        get => _clientFrame.Value;
        set => _clientFrame.Value = value;
    }

    private static DateTime epochDateTime => TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch, App.Current.Clock.LocalTimeZone);

    public static long ClientNow() => ClientNowMicroseconds() / TimeSpan.TicksPerMillisecond;

    public static int ClientNowSeconds() => (int)(ClientNow() / Second);

    /// <summary>There is no server clock, so this is the client's.</summary>
    public static int ServerNowSeconds() => ClientNowSeconds();

    /// <summary>Counts ticks of 100 nanoseconds, despite its name.</summary>
    public static long ClientNowMicroseconds() => App.Current.Clock.GetUtcNow().UtcTicks - epoch;

    public static long ClientFrame() => clientFrame;

    public static DateTime DateTimeNow() => App.Current.Clock.GetLocalNow().DateTime;

    /// <summary>The local date of an instant as the number yyyymmdd; a fixed date for an instant outside the calendar.</summary>
    public static int TimeToInt(long timeStamp)
    {
        try
        {
            var date = epochDateTime.AddMilliseconds(timeStamp);
            return date.Year * 10_000 + date.Month * 100 + date.Day;
        }
        catch (ArgumentOutOfRangeException)
        {
            return FallbackDate;
        }
    }

    /// <summary>A number of seconds as a short text of its two largest units, such as "1h5m".</summary>
    public static string TimeToHSM(int miao, bool isEnglish = false) => TimeSpan.FromSeconds(miao) switch
    {
        { Days: >= 1 } span => isEnglish ? $"{span.Days}d{span.Hours}h" : $"{span.Days}天{span.Hours}小时",
        { Hours: >= 1 } span => isEnglish ? $"{span.Hours}h{span.Minutes}m" : $"{span.Hours}小时{span.Minutes}分",
        _ => isEnglish ? $"{miao / 60}m{miao % 60}s" : $"{miao / 60}分{miao % 60}秒",
    };

    /// <summary>Names the two time services of each region, in the order they are asked. Empty ones are skipped.</summary>
    public static void SetEndpoints(IReadOnlyList<string> domestic, IReadOnlyList<string> overseas) =>
        (_internalURL.Value, _overseasURL.Value) = (domestic, overseas);

    /// <summary>The time according to the domestic or the overseas services; 0 when none of them answers.</summary>
    public static async CTask<long> ServerNow(bool isInternal) =>
        await GetNetworkTimeAsync(isInternal ? _internalURL.Value : _overseasURL.Value, isInternal);

    public static Task<long> GetNetworkTimeAsync(IReadOnlyList<string> addresses, bool isInternal) =>
        NetworkTime.Fetch(addresses, isInternal, App.Current.Clock);
}
