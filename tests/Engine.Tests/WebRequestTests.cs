/*
 * Runs web requests against local servers and checks their result, their errors and the files they
 * leave. For raw answers a listener is played by hand: Answer takes one connection on a pool
 * thread, reads the request and sends a fixed text. Larger or slower answers come from a
 * LoopbackServer. Meanwhile the main thread keeps the host going, mostly through Finish, until the
 * request is done. Failures are expected in Error and not as exceptions.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace CatnapInn.Engine.Tests;

public sealed class WebRequestTests : IDisposable
{
    /// <summary>
    /// The length is in bytes: this one character takes 3 in UTF-8.
    /// </summary>
    private const string Ok = "HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: 3\r\n\r\n猫";
    private const string NotFound = "HTTP/1.1 404 Not Found\r\nConnection: close\r\nContent-Length: 4\r\n\r\ngone";
    /// <summary>
    /// Promises 900 bytes and sends 4 before the connection closes, so the answer has a good status
    /// but is incomplete.
    /// </summary>
    private const string CutShort = "HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: 900\r\n\r\nhalf";

    // The server drips more often than the silence that the request puts up with, so only the deadline ends it.
    private static readonly TimeSpan DripPause = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan Silence = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan WholeTransfer = TimeSpan.FromSeconds(3);

    private readonly TestHost _host = new();
    /// <summary>
    /// Port 0 lets the system pick a free one. The real port is known only after Start, so Url must
    /// not be read before the constructor has run.
    /// </summary>
    private readonly TcpListener _server = new(IPAddress.Loopback, 0);
    private readonly TemporaryFolder _folder = new();
    /// <summary>
    /// Filled by the thread in Answer. The test reads it once the answer has arrived, when the
    /// reading is over.
    /// </summary>
    private string _received = "";

    public WebRequestTests() => _server.Start();

    private string Url => $"http://{_server.LocalEndpoint}/cats";

    public void Dispose()
    {
        _server.Dispose();
        _folder.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void An_awaited_post_sends_its_json_and_resumes_with_the_answer()
    {
        // A body may arrive after the headers, so the server reads on until it has the JSON and
        // not just the blank line.
        Answer(Ok, afterReading: "{\"code\":1}");
        WebRequest? done = null;
        async void Post() => done = await WebRequest.Post(Url, "{\"code\":1}", "application/json");

        _host.Step();
        Post();
        _host.UntilThreads(() => done is not null);

        Assert.Equal((null, "猫", 3L), (done!.Error, done.Text, done.BytesReceived));
        Assert.StartsWith("POST /cats", _received);
        Assert.Contains("application/json", _received);
    }

    [Theory]
    [InlineData(Ok, "猫")]
    [InlineData(NotFound, "old")]
    [InlineData(CutShort, "old")]
    public void A_download_replaces_its_file_only_when_it_succeeds(string answer, string expected)
    {
        File.WriteAllText(_folder["cats"], "old");
        Answer(answer);

        var request = Finish(WebRequest.Download(Url, _folder["cats"]));

        Assert.Equal(answer == Ok, request.Error is null);
        // Comparing the whole folder also shows that a failed download leaves no partial file
        // beside the old one.
        Assert.Equal([expected], Directory.GetFiles(_folder.Path).Select(File.ReadAllText));
    }

    [Fact]
    public void A_silent_server_times_out() =>
        Assert.Equal("Request timed out", Finish(WebRequest.Get(Url, TimeSpan.FromMilliseconds(50))).Error);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_server_that_drips_its_answer_times_out_at_the_deadline(bool toFile)
    {
        using var server = new LoopbackServer();
        var url = server.Drip("/drip", DripPause);
        File.WriteAllText(_folder["cats"], "old");

        var request = Finish(toFile
            ? WebRequest.Download(url, _folder["cats"], Silence, WholeTransfer)
            : WebRequest.Get(url, Silence, WholeTransfer));

        Assert.Equal("Request timed out", request.Error);
        // Some bytes did arrive, so the request was under way when the deadline ended it.
        Assert.True(request.BytesReceived > 0);
        Assert.Equal(["old"], Directory.GetFiles(_folder.Path).Select(File.ReadAllText));
    }

    /// <summary>
    /// A text of exactly the limit passes, and one byte more fails. With a length header the excess
    /// is known beforehand; a chunked answer has none, so the bytes must be counted as they come. A
    /// download of the same size goes to a file and is let through.
    /// </summary>
    [Theory]
    [InlineData(0, true, false, true)]
    [InlineData(1, true, false, false)]
    [InlineData(1, false, false, false)]
    [InlineData(1, false, true, true)]
    public void Only_a_text_answer_is_bounded(int beyondTheBound, bool tellsItsLength, bool toFile, bool succeeds)
    {
        using var server = new LoopbackServer();
        var body = new byte[WebRequest.MaxTextBytes + beyondTheBound];
        var url = server.Serve("/big", context =>
        {
            if (tellsItsLength) context.Response.ContentLength64 = body.Length;
            else context.Response.SendChunked = true;
            return context.Response.OutputStream.WriteAsync(body).AsTask();
        });

        var request = Finish(toFile ? WebRequest.Download(url, _folder["big"]) : WebRequest.Get(url));

        Assert.Equal(succeeds, request.Error is null);
        // A refused answer yields no bytes at all, not the part that fitted.
        Assert.Equal(succeeds ? body.Length : 0, toFile ? new FileInfo(_folder["big"]).Length : request.Bytes.Length);
    }

    [Fact]
    public void Disposing_aborts_a_request()
    {
        var request = WebRequest.Get(Url);

        request.Dispose();

        // An aborted request still becomes done. Otherwise whoever waits for it, like Finish,
        // would wait on.
        Assert.Equal("Request aborted", Finish(request).Error);
    }

    [Theory]
    [InlineData("")]
    [InlineData("//Android/versionInfo.txt")]
    [InlineData("gopher://127.0.0.1/")]
    [InlineData("file:///no/such/file")]
    public void A_useless_address_is_an_error_and_not_an_exception(string url) =>
        Assert.NotNull(Finish(WebRequest.Get(url)).Error);

    /// <summary>
    /// In the first name "%" starts no valid escape and "#" would begin a fragment, so the path
    /// must be taken as it stands. In the second, "%20" has to be turned into a space to find the
    /// file.
    /// </summary>
    [Theory]
    [InlineData("100% #1 猫.txt", "100% #1 猫.txt")]
    [InlineData("a b.txt", "a%20b.txt")]
    public void A_local_file_is_read_whether_or_not_its_path_is_escaped(string name, string inAddress)
    {
        File.WriteAllText(_folder[name], "purr");

        var request = Finish(WebRequest.Get("file://" + _folder[inAddress]));

        Assert.Equal((null, "purr"), (request.Error, request.Text));
    }

    private WebRequest Finish(WebRequest request)
    {
        // Steps the host while waiting instead of blocking this thread.
        _host.UntilThreads(() => request.IsDone);
        return request;
    }

    /// <summary>
    /// Serves a single connection. By default it reads up to the blank line that ends the headers,
    /// which is all that a request without a body sends.
    /// </summary>
    private void Answer(string response, string afterReading = "\r\n\r\n") => Task.Run(() =>
    {
        using var client = _server.AcceptSocket();
        var buffer = new byte[4096];
        // The end is tested before receiving, as another Receive would block once the client has
        // sent everything. A count of 0 means that the client has closed, and ends the loop too.
        while (!_received.EndsWith(afterReading, StringComparison.Ordinal) && client.Receive(buffer) is > 0 and var count)
            _received += Encoding.UTF8.GetString(buffer, 0, count);
        client.Send(Encoding.UTF8.GetBytes(response));
    });
}
