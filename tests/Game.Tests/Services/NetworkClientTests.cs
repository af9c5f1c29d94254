/*
 * Checks the network clients against a loopback server: the PUT of HttpComponent, the
 * WebSocketComponent, and the debug client NetManager with its GameStart panel. The handlers Echo,
 * Take and CloseFirst play the peer and differ in how they end a connection. They run beside the
 * game and pass on what they saw through concurrent queues or task completion sources, while the
 * tests step the host until the expected state appears. For the debug client the tests read the
 * host's log lines.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.WebSockets;
using System.Text;

namespace CatnapInn.Tests;

public sealed class NetworkClientTests : ServiceTest
{
    /// <summary>
    /// Has to match the start of the log line exactly, since LoggedTexts cuts off as many
    /// characters as this has.
    /// </summary>
    private const string Received = "接收的服务器消息：";
    private const string ThreadEnded = "接收信息线程结束。";
    private const string Closed = "WebSocket Closed";

    // 1024 is not a multiple of three, so the first piece ends inside a character.
    private static readonly string LongText = new('猫', 500);
    /// <summary>
    /// Used only where the server never answers, so that the whole time is waited out.
    /// </summary>
    private static readonly TimeSpan Impatient = TimeSpan.FromMilliseconds(100);

    // Long enough to connect on a busy machine, short enough to wait for a close that is never answered.
    private static readonly TimeSpan BriefPatience = TimeSpan.FromSeconds(1);

    private readonly LoopbackServer _server = new();
    private readonly ConcurrentQueue<string> _serverHeard = new();
    private readonly ConcurrentQueue<string> _clientHeard = new();
    /// <summary>
    /// Holds back the silent peer until Dispose, so that it cannot answer a close while the test is
    /// running.
    /// </summary>
    private readonly TaskCompletionSource _testEnded = new();
    private readonly string _echo;

    /// <summary>
    /// Set here and not in an initializer, because the handler calls an instance method.
    /// </summary>
    public NetworkClientTests() => _echo = AsSocket(_server.Serve("/echo", async context =>
        await Echo((await context.AcceptWebSocketAsync(subProtocol: null)).WebSocket)));

    /// <summary>
    /// Evaluated anew on each reading, so a waiting loop sees lines that were logged in the
    /// meantime.
    /// </summary>
    private IEnumerable<string> LoggedTexts =>
        Host.LogLines.Where(line => line.StartsWith(Received, StringComparison.Ordinal)).Select(line => line[Received.Length..]);

    public override void Dispose()
    {
        // Releases a peer that still waits before the server is closed. The game ends first, then
        // the server.
        _testEnded.TrySetResult();
        using (_server) base.Dispose();
    }

    [Fact]
    public void A_put_answers_with_the_status_even_of_an_error_and_fails_only_without_a_reply()
    {
        // Only a PUT gets the 503, so the status in the answer also proves the method.
        var url = _server.Serve("/put", context =>
        {
            context.Response.StatusCode = context.Request.HttpMethod == "PUT" ? 503 : 200;
            return Task.CompletedTask;
        });
        var http = Root().AddComponent<HttpComponent, string>(url);

        Assert.Contains("StatusCode: 503", Finish(http.Send()));

        // With the server gone there is no reply at all, which must throw, unlike an error status.
        _server.Dispose();
        Assert.Throws<HttpRequestException>(() => Finish(http.Send()));
        // The exception is also noted by the host, apart from reaching the caller, and is taken
        // from there.
        Host.ExpectFailure<HttpRequestException>();
    }

    [Fact]
    public void The_component_hands_on_texts_in_pieces_with_every_character_whole()
    {
        var socket = Connect();

        Finish(socket.Send("ten letter"));
        Finish(socket.Send(LongText));
        // One piece for the short text and two for the long one. Its 500 characters take 1500
        // bytes; the first 1024 hold 341 whole characters, 1023 bytes, and the odd byte has to
        // wait for the remaining 159 characters.
        Host.UntilThreads(() => _clientHeard.Count == 3);
        socket.CloseClientWebSocket();
        Host.UntilThreads(() => !socket.IsReceiving);

        Assert.Equal(["ten letter", LongText[..341], LongText[341..]], _clientHeard);
        Assert.Equal(["Binary ten letter", $"Binary {LongText}", "Close NormalClosure"], _serverHeard);
    }

    /// <summary>
    /// The first order ends the connection with a close message, the second breaks it off without
    /// one.
    /// </summary>
    [Theory]
    [InlineData("close")]
    [InlineData("die")]
    public void The_components_loop_ends_with_the_connection(string order)
    {
        var socket = Connect();
        Assert.True(socket.IsReceiving);

        Finish(socket.Send(order));
        Host.UntilThreads(() => !socket.IsReceiving);

        // Once the loop has ended, receiving gives null and sending does nothing, and neither may
        // throw or wait for a peer.
        Assert.Null(Finish(socket.ReceiveAsync()));
        Finish(socket.Send("anyone?"));
        Assert.Empty(_clientHeard);
    }

    /// <summary>
    /// Every behaviour of the peer is tried from both threads, because neither a missing answer nor
    /// a broken connection may keep the socket open.
    /// </summary>
    [Theory]
    [InlineData("answers", false)]
    [InlineData("answers", true)]
    [InlineData("stays silent", false)]
    [InlineData("stays silent", true)]
    [InlineData("hangs up", false)]
    [InlineData("hangs up", true)]
    public void However_the_peer_takes_a_close_the_socket_is_dropped_and_the_close_told_once(string peer, bool offTheMainThread)
    {
        var url = AsSocket(_server.Serve("/peer", async context => await Take(peer, context)));
        var socket = Root().AddComponent<WebSocketComponent>();
        socket.Timeout = BriefPatience;
        Finish(socket.ConnectAsync(url, _clientHeard.Enqueue));

        // Task.Run makes the close start on a pool thread, while the host goes on stepping here.
        if (offTheMainThread) Finish(Task.Run(socket.CloseClientWebSocket));
        else socket.CloseClientWebSocket();
        Host.UntilThreads(() => Logged(Closed) && !socket.IsReceiving);
        // Closing a socket that is already dropped must not log the message a second time.
        socket.CloseClientWebSocket();
        Host.Step();

        Assert.Single(Host.LogLines, Closed);
        Assert.Null(Finish(socket.ReceiveAsync()));
    }

    [Theory]
    [InlineData("component")]
    [InlineData("debug client")]
    public void A_peer_that_closes_first_has_its_close_answered_at_once(string client)
    {
        // Carries the peer's verdict from the server's handler to the test.
        TaskCompletionSource<string> peerSaw = new();
        var url = AsSocket(_server.Serve("/first", async context => peerSaw.SetResult(await CloseFirst(context))));

        if (client == "component")
        {
            var socket = Root().AddComponent<WebSocketComponent>();
            Finish(socket.ConnectAsync(url, _clientHeard.Enqueue));
            // The peer waits only for BriefPatience, so a client that reads the close but answers
            // late ends in "no answer".
            Assert.Equal("answered NormalClosure", Finish(peerSaw.Task));
            Host.UntilThreads(() => Logged(Closed) && !socket.IsReceiving);
            Assert.Equal(["hello"], _clientHeard);
            Assert.Single(Host.LogLines, Closed);
        }
        else
        {
            Host.Step();
            NetManager.M_Instance.Connect(url);
            Assert.Equal("answered NormalClosure", Finish(peerSaw.Task));
            Host.UntilThreads(() => Logged(ThreadEnded));
            Assert.Equal(["hello"], LoggedTexts);
            Assert.True(Logged("连接已断开。"));
        }
    }

    [Fact]
    public void A_silent_server_times_both_clients_out()
    {
        var silent = AsSocket(_server.Stall("/silent"));
        var socket = Root().AddComponent<WebSocketComponent>();
        (socket.Timeout, NetManager.M_Instance.Timeout) = (Impatient, Impatient);

        Assert.Throws<WebSocketException>(() => Finish(socket.ConnectAsync(silent, _clientHeard.Enqueue)));
        // No step lies between this call and the log check, so Connect must have given up and
        // logged by the time it returns. The component reports the same timeout as an exception.
        NetManager.M_Instance.Connect(silent);

        Assert.False(socket.IsReceiving);
        Assert.True(Logged("连接出错：") && Logged("WebSokcet状态：Closed"));
    }

    [Theory]
    [InlineData("close")]
    [InlineData("die")]
    public void The_debug_client_logs_what_arrives_until_the_connection_ends(string order)
    {
        Host.Step();
        NetManager.M_Instance.Connect(_echo);

        NetManager.M_Instance.Send(LongText);
        // The long text is logged in two pieces, which joined must give every character back.
        Host.UntilThreads(() => LoggedTexts.Count() == 2);
        NetManager.M_Instance.Send(order);
        Host.UntilThreads(() => Logged(ThreadEnded));

        Assert.Equal(LongText, string.Concat(LoggedTexts));
    }

    [Fact]
    public void The_debug_panel_sends_what_was_typed_and_disconnects()
    {
        // Click positions of the two buttons, which must follow the panel's layout.
        Vector2 send = new(160, 20), disconnect = new(250, 20);
        Host.Step();
        new SceneObject().Add(new GameStart { address = _echo });
        // Nothing has been typed yet, so this click must leave nothing with the server, whose list
        // below starts with the typed text.
        Host.Click(send);

        // The first Backspace meets an empty text and must do no harm. The second has to remove
        // the whole fish, which takes two UTF-16 units, leaving the cat's word and the exclamation
        // mark.
        Host.App.PostText($"{Input.Backspace}喵🐟{Input.Backspace}!");
        Host.Click(send);
        Host.UntilThreads(() => Logged(Received + "喵!"));
        Host.Click(disconnect);
        Host.UntilThreads(() => Logged("连接已断开。") && Logged(ThreadEnded));

        Assert.Equal(["Binary 喵!", "Close NormalClosure"], _serverHeard);
    }

    [Fact]
    public void The_debug_panel_does_not_hold_up_a_frame_while_it_connects()
    {
        Host.Step();
        new SceneObject().Add(new GameStart { address = AsSocket(_server.Stall("/silent")) });

        // The request has reached the server while frames went on, and without an error in the log
        // the attempt must still be pending.
        Host.UntilThreads(() => _server.Requests.Count == 1);
        Assert.False(Logged("连接出错："));

        // Breaks the pending connection, so the attempt ends without waiting for the client's
        // timeout.
        _server.Dispose();
        Host.UntilThreads(() => Logged("WebSokcet状态："));
    }

    /// <summary>
    /// The server hands out HTTP addresses, but a WebSocket client needs the ws scheme.
    /// </summary>
    private static string AsSocket(string url) => url.Replace("http://", "ws://");

    private Entity Root()
    {
        // The step creates the host if there is none yet, before any entity is made.
        Host.Step();
        return new Entity { parent = new Scene() };
    }

    private WebSocketComponent Connect()
    {
        var socket = Root().AddComponent<WebSocketComponent>();
        Finish(socket.ConnectAsync(_echo, _clientHeard.Enqueue));
        return socket;
    }

    /// <summary>Meets the client's close in one of three ways.</summary>
    private async Task Take(string peer, HttpListenerContext context)
    {
        var socket = (await context.AcceptWebSocketAsync(subProtocol: null)).WebSocket;
        // Not even the close is read before the test has ended.
        if (peer == "stays silent") await _testEnded.Task;
        // One byte is enough, since the client sends nothing but its close.
        await socket.ReceiveAsync(new byte[1], default);
        if (peer == "hangs up") socket.Abort();
        else await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", default);
    }

    /// <summary>Says hello, closes, and tells how the client answered within the time that a close deserves.</summary>
    private static async Task<string> CloseFirst(HttpListenerContext context)
    {
        var socket = (await context.AcceptWebSocketAsync(subProtocol: null)).WebSocket;
        await socket.SendAsync("hello"u8.ToArray(), WebSocketMessageType.Text, endOfMessage: true, default);
        // Sends the close without waiting for the answer, so that the wait below can be timed.
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", default);
        using var patience = new CancellationTokenSource(BriefPatience);
        try
        {
            var answer = await socket.ReceiveAsync(new byte[1], patience.Token);
            // CloseStatus holds the status that the client sent, not the one sent above.
            return answer.MessageType == WebSocketMessageType.Close ? $"answered {socket.CloseStatus}" : "went on talking";
        }
        catch (OperationCanceledException)
        {
            return "no answer";
        }
        catch (WebSocketException)
        {
            return "hung up";
        }
    }

    /// <summary>Sends each message back, except that "close" ends the connection in good order and "die" without it.</summary>
    private async Task Echo(WebSocket socket)
    {
        // Larger than the 1500 bytes of the long text, since each result is taken as a whole
        // message.
        var buffer = new byte[4096];
        // After "close" the loop reads on until the client's own close arrives. After "die" the
        // next receive throws, so no Close entry is noted.
        while (await socket.ReceiveAsync(buffer, default) is { MessageType: not WebSocketMessageType.Close } message)
        {
            var text = Encoding.UTF8.GetString(buffer, 0, message.Count);
            _serverHeard.Enqueue($"{message.MessageType} {text}");
            if (text == "die") socket.Abort();
            else if (text == "close") await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", default);
            else await socket.SendAsync(buffer.AsMemory(0, message.Count), WebSocketMessageType.Text, true, default);
        }

        _serverHeard.Enqueue($"Close {socket.CloseStatus}");
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", default);
    }
}
