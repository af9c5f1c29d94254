namespace CatnapInn.Runtime;

/// <summary>Downloads one address and reports its end once, through a task or a callback.</summary>
public sealed class WebRequestAsync : Entity
{
    public WebRequest? request;
    public CTask<WebRequest>? tcs;
    public Action<WebRequest>? callback;
    public long totalByte;
    public string? fileName;

    public float Progress => request?.Progress ?? 0;

    public long ByteDownloaded => request?.BytesReceived ?? 0;

    /// <summary>The task fails when the request does.</summary>
    public CTask<WebRequest> DownloadAsync(string url)
    {
        Send(url);
        return tcs = CTask<WebRequest>.Create();
    }

    /// <summary>The callback is called only when the request succeeds.</summary>
    public void DownloadAsync(string url, Action<WebRequest> onDone)
    {
        callback = onDone;
        Send(url);
    }

    [CustomMethod(CustomMethodType.Update)]
    public void Update()
    {
        if (request is not { IsDone: true } done) return;

        var (task, onDone) = (tcs, callback);
        (tcs, callback) = (null, null);
        if (done.Error is { } error)
        {
            task?.SetException(new IOException($"request error: {error}"));
            return;
        }

        task?.SetResult(done);
        onDone?.Invoke(done);
    }

    protected override void OnDisposing()
    {
        request?.Dispose();
        (request, tcs, callback) = (null, null, null);
    }

    private void Send(string url) => request = WebRequest.Get(url.Replace(" ", "%20", StringComparison.Ordinal));
}
