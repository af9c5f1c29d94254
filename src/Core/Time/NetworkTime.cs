/*
 * Gets one number from at most two addresses, where 0 means that none of them gave a time. Fetch
 * goes through the list in order and picks the parser by position and region. Ask makes the
 * request and turns every exception into 0, so a failure only moves the loop on to the next
 * address.
 */
using System.Globalization;
using System.Text.Json;

namespace CatnapInn.Core;

/// <summary>Asks public time services, one after the other, until one of them answers.</summary>
internal static class NetworkTime
{
    private const int ServicesPerRegion = 2;

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(5);

    // The web defaults match names in any case, and read a number whether or not it is quoted.
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web);

    public static async Task<long> Fetch(IReadOnlyList<string> addresses, bool isInternal, TimeProvider clock)
    {
        for (var index = 0; index < Math.Min(addresses.Count, ServicesPerRegion); index++)
        {
            // A blank entry still uses up its position, so the one after it keeps its own parser.
            if (string.IsNullOrWhiteSpace(addresses[index])) continue;

            Func<string, long> read = index > 0 ? ReadEnvelope : isInternal ? ReadServerTime : ReadSeconds;
            var time = await Ask(addresses[index], read, clock).ConfigureAwait(false);
            if (time != 0) return time;
        }
        return 0;
    }

    private static async Task<long> Ask(string address, Func<string, long> read, TimeProvider clock)
    {
        try
        {
            // GetAsync buffers the whole body before it returns, so this limit covers the download
            // as well as the connection, and a body above the size limit throws.
            using var limit = new CancellationTokenSource(Timeout, clock);
            using var client = new HttpClient { MaxResponseContentBufferSize = WebRequest.MaxTextBytes };
            using var reply = await client.GetAsync(address, limit.Token).ConfigureAwait(false);
            return read(await reply.Content.ReadAsStringAsync().ConfigureAwait(false));
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"The time service {address} failed: {failure.Message}");
            return 0;
        }
    }

    private static long ReadServerTime(string text) => JsonSerializer.Deserialize<PDDTimestampData>(text, Json)?.server_time ?? 0;

    private static long ReadEnvelope(string text) => JsonSerializer.Deserialize<TimestampResponse>(text, Json)?.Data?.T ?? 0;

    private static long ReadSeconds(string text)
    {
        var seconds = long.Parse(text, CultureInfo.InvariantCulture);
        // A reply of 1700000000 becomes 1700000000000. On overflow the multiplication throws,
        // which Ask reports and turns into 0.
        return seconds >= 1 ? checked(seconds * TimeSpan.MillisecondsPerSecond) : seconds;
    }

    private sealed record PDDTimestampData(long server_time);

    private sealed record TimestampResponse(string? Api, string? V, List<string>? Ret, TimestampData? Data);

    private sealed record TimestampData(long? T);
}
