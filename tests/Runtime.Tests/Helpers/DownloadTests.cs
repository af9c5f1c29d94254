/*
 * Runs WebRequestAsync against a loopback server, both as an awaited task and with a callback. The
 * component hangs on Root, so the host's frames drive the request to its end. Further frames are
 * stepped afterwards to expose late or repeated completions.
 */
namespace CatnapInn.Runtime.Tests;

public sealed class DownloadTests : RuntimeTest
{
    [Fact]
    public void An_awaited_download_gives_its_request_and_then_leaves_the_pooled_task_alone()
    {
        using var server = new LoopbackServer();
        var download = Root.AddComponent<WebRequestAsync>();

        var request = Complete(download.DownloadAsync(server.Serve("/cat nap", "purr")));
        // A finished task may go back to the pool, so this one can be the very object just
        // awaited. If the download completed its task again in a later frame, this one would be
        // completed by mistake.
        var reused = CTask<WebRequest>.Create();
        Host.Step(3);

        Assert.Equal(("purr", server.Url("/cat%20nap")), (request.Text, request.Url));
        Assert.Equal((1, 4), (download.Progress, download.ByteDownloaded));
        Assert.False(reused.IsCompleted);

        download.Dispose();
        Assert.Equal((0, 0), (download.Progress, download.ByteDownloaded));
    }

    [Fact]
    public void A_refused_download_fails_its_task()
    {
        using var server = new LoopbackServer();
        var download = Root.AddComponent<WebRequestAsync>();

        var failure = Assert.Throws<IOException>(() => Complete(download.DownloadAsync(server.Url("/missing"))));
        Host.Step(3);

        Assert.Equal("request error: HTTP 404 NotFound", failure.Message);
    }

    [Theory]
    [InlineData(200, 1)]
    [InlineData(500, 0)]
    public void A_callback_hears_of_a_success_once_and_never_of_a_failure(int status, int expectedCalls)
    {
        using var server = new LoopbackServer();
        var (download, calls) = (Root.AddComponent<WebRequestAsync>(), 0);

        download.DownloadAsync(server.Serve("/nap", "purr", status), _ => calls++);
        Host.Until(() => download.request!.IsDone);
        // The extra frames give a second callback, or one wrongly sent for the 500 answer, time to
        // show up in the count.
        Host.Step(3);

        Assert.Equal(expectedCalls, calls);
    }
}
