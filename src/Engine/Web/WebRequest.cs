using System.Net;
using System.Net.Http.Headers;
using System.Runtime.CompilerServices;
using System.Text;

namespace CatnapInn.Engine;

/// <summary>
/// One request to an http, https or file address. It starts at once, never throws, and ends on the main thread
/// in a later frame. Poll it or await it; then look at <see cref="Error"/>.
/// </summary>
public sealed class WebRequest : IDisposable
{
    /// <summary>Far more than any text that a server has reason to send, so that a hostile one can't fill the memory.</summary>
    public const int MaxTextBytes = 4 << 20;

    private const string FileScheme = "file://";
    private const int ChunkSize = 64 << 10;

    private static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(15);

    // Long enough for the largest content file on a slow line, and still a bound on a server that drips.
    private static readonly TimeSpan DefaultDeadline = 4 * DefaultTimeout;

    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });
    private static readonly ProcessWide<int> Unfinished = new();

    private readonly TaskCompletionSource<WebRequest> _done = new();
    private readonly CancellationTokenSource _cancel = new();
    private readonly TimeSpan _timeout;
    private readonly TimeSpan _deadline;
    private readonly string? _targetFile;
    private readonly string? _draft;
    private readonly long _size;
    private long _bytesExpected;
    private long _bytesReceived;
    private bool _isAborted;

    private WebRequest(
        string url,
        HttpContent? upload,
        string? targetFile,
        TimeSpan? timeout,
        TimeSpan? deadline,
        string? draft = null,
        long size = 0)
    {
        (Url, _targetFile, _draft, _size) = (url, targetFile, draft, size);
        (_timeout, _deadline) = (timeout ?? DefaultTimeout, deadline ?? DefaultDeadline);
        Unfinished.Value++;

        var app = App.Current;
        Task.Run(() => TransferAsync(upload))
            .ContinueWith(transfer => app.NextFrame(() => Finish(transfer)), TaskScheduler.Default);
    }

    /// <summary>How many requests have not ended yet.</summary>
    public static int InFlight => Unfinished.Value;

    public string Url { get; }
    public bool IsDone => _done.Task.IsCompleted;

    /// <summary>Why the request failed; null when it didn't. Any HTTP status but a success is a failure.</summary>
    public string? Error { get; private set; }

    /// <summary>The HTTP status, or 0 when no server answered.</summary>
    public int StatusCode { get; private set; }

    /// <summary>The answer's body, also that of a refusal. Empty for a download.</summary>
    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
    public long BytesReceived => Volatile.Read(ref _bytesReceived);

    /// <summary>From 0 to 1. It stays 0 until the end when the server doesn't tell the size.</summary>
    public float Progress => IsDone ? 1 : _bytesExpected > 0 ? (float)BytesReceived / _bytesExpected : 0;

    private bool IsFile => Url.StartsWith(FileScheme, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The time-out is the longest silence to put up with, so a slow but steady answer does arrive;
    /// the deadline is the longest the whole transfer may take, so a server that drips its answer is given up too.
    /// Past either the request fails as timed out.
    /// </summary>
    public static WebRequest Get(string url, TimeSpan? timeout = null, TimeSpan? deadline = null) =>
        new(url, null, null, timeout, deadline);

    /// <summary>Saves the answer as a file. A failed download leaves what was there before.</summary>
    /// <param name="draft">Where the answer is written until it is whole; see <see cref="AtomicFile"/>.</param>
    /// <param name="size">
    /// The file's size in bytes, when it is known and above 0. An answer of another size fails, since a server that
    /// gives neither a length nor chunks ends a file cut short as if it were whole.
    /// </param>
    public static WebRequest Download(
        string url,
        string path,
        TimeSpan? timeout = null,
        TimeSpan? deadline = null,
        string? draft = null,
        long size = 0) =>
        new(url, null, path, timeout, deadline, draft, size);

    /// <summary>Sends the body as UTF-8.</summary>
    public static WebRequest Post(
        string url, string body, string contentType, TimeSpan? timeout = null, TimeSpan? deadline = null) =>
        new(url, new StringContent(body, new MediaTypeHeaderValue(contentType)), null, timeout, deadline);

    public TaskAwaiter<WebRequest> GetAwaiter() => _done.Task.GetAwaiter();

    /// <summary>Aborts the request if it is still under way; it then ends with an error.</summary>
    public void Dispose()
    {
        _isAborted = true;
        _cancel.Cancel();
    }

    private void Finish(Task<byte[]> transfer)
    {
        try
        {
            Bytes = transfer.GetAwaiter().GetResult();
            if (StatusCode != 0 && !IsSuccess(StatusCode)) Error = $"HTTP {StatusCode} {(HttpStatusCode)StatusCode}";
        }
        catch (OperationCanceledException)
        {
            Error = _isAborted ? "Request aborted" : "Request timed out";
        }
        catch (Exception problem)
        {
            Error = problem.Message;
        }

        Unfinished.Value--;
        _done.SetResult(this);
    }

    private static bool IsSuccess(int status) => status is >= 200 and < 300;

    private async Task<byte[]> TransferAsync(HttpContent? upload)
    {
        _cancel.CancelAfter(_timeout);
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(_cancel.Token);
        limit.CancelAfter(_deadline);
        if (IsFile)
        {
            await using var file = File.OpenRead(LocalPath());
            return await ReceiveAsync(file, file.Length, _targetFile, limit.Token);
        }

        using var request = new HttpRequestMessage(upload is null ? HttpMethod.Get : HttpMethod.Post, Url) { Content = upload };
        using var response = await Client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, limit.Token);
        StatusCode = (int)response.StatusCode;
        await using var body = await response.Content.ReadAsStreamAsync(limit.Token);
        var targetFile = IsSuccess(StatusCode) ? _targetFile : null;
        return await ReceiveAsync(body, response.Content.Headers.ContentLength ?? 0, targetFile, limit.Token);
    }

    /// <summary>Callers put "file://" before a plain path, in which '#' and '%' mean nothing special.</summary>
    private string LocalPath()
    {
        var plain = Url[FileScheme.Length..];
        return File.Exists(plain) ? plain : new Uri(Url).LocalPath;
    }

    /// <param name="limit">Ends with the deadline, with a silence or with an abort.</param>
    private async Task<byte[]> ReceiveAsync(Stream source, long length, string? targetFile, CancellationToken limit)
    {
        _bytesExpected = length;
        using var file = targetFile is null ? null : new AtomicFile(targetFile, draft: _draft);
        using var memory = new MemoryStream();
        var chunk = new byte[ChunkSize];
        while (await source.ReadAsync(chunk, limit) is > 0 and var count)
        {
            if (file is not null) file.Append(chunk.AsSpan(0, count));
            else if (memory.Length + count <= MaxTextBytes) memory.Write(chunk, 0, count);
            else throw new InvalidDataException($"The answer is longer than {MaxTextBytes} bytes.");
            Interlocked.Add(ref _bytesReceived, count);
            _cancel.CancelAfter(_timeout);
        }

        if (file is not null && _size > 0 && BytesReceived != _size)
        {
            throw new InvalidDataException($"The file has {BytesReceived} bytes instead of {_size}.");
        }

        file?.Commit();
        return memory.ToArray();
    }
}
