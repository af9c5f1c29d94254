using System.Net.WebSockets;

namespace CatnapInn;

/// <summary>One WebSocket connection, whose incoming texts go to a callback.</summary>
public sealed class WebSocketComponent : Entity
{
    private static readonly ProcessWide<WebSocketComponent> Current = new();

    private volatile TextSocket? _clientWebSocket;
    private volatile bool _isDoThread;

    public static WebSocketComponent Instance => Current.Value;

    /// <summary>How long connecting, sending and closing may take.</summary>
    public TimeSpan Timeout { get; set; } = TextSocket.DefaultTimeout;

    public bool IsReceiving => _isDoThread;

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake() => Current.Value = this;

    /// <param name="callback">Runs off the main thread, so it must go through the dispatcher to touch the game.</param>
    public async CTask ConnectAsync(string url, Action<string> callback)
    {
        Drop();
        var socket = _clientWebSocket = new TextSocket(Timeout);
        await socket.ConnectAsync(url);
        _isDoThread = true;
        _ = Task.Run(() => ReceiveAll(socket, callback));
    }

    /// <summary>The next piece of text; null when the connection is closed.</summary>
    public async CTask<string?> ReceiveAsync() => _clientWebSocket is { } socket ? await ReceiveFrom(socket) : null;

    /// <summary>A text for a connection that is gone is dropped.</summary>
    public async CTask Send(string content)
    {
        if (_clientWebSocket is not { CanSend: true } socket) return;
        try
        {
            await socket.SendAsync(content);
        }
        catch (WebSocketException)
        {
            CloseClientWebSocket();
        }
    }

    /// <summary>
    /// Closes an open connection, or answers the peer's close, and drops it, whether the peer answers, stays silent or has gone.
    /// </summary>
    public async void CloseClientWebSocket()
    {
        // Called from the receive loop or a failed send, so nothing may escape to the thread pool.
        try
        {
            if (_clientWebSocket is not { CanClose: true } socket || !socket.StartsClosing()) return;
            await CloseQuietly(socket);
            Drop(socket);
            LogHelper.Trace("WebSocket Closed");
        }
        catch (Exception failure)
        {
            Log.Unhandled(failure);
        }
    }

    [CustomMethod(CustomMethodType.Destroy)]
    public void Drop()
    {
        _isDoThread = false;
        _clientWebSocket?.Dispose();
        _clientWebSocket = null;
    }

    private async Task ReceiveAll(TextSocket socket, Action<string> callback)
    {
        try
        {
            while (_isDoThread && await ReceiveFrom(socket) is { } text) callback(text);
        }
        catch (WebSocketException lost)
        {
            LogHelper.Error(lost.Message);
        }
        catch (Exception failure)
        {
            Log.Unhandled(failure);
        }
        finally
        {
            StopLoopOf(socket);
        }
    }

    /// <summary>A close from the peer starts this side's close and ends the loop.</summary>
    private async Task<string?> ReceiveFrom(TextSocket socket)
    {
        if (!socket.CanReceive) return null;
        if (await socket.ReceiveAsync() is { } text) return text;

        CloseClientWebSocket();
        StopLoopOf(socket);
        return null;
    }

    private static async Task CloseQuietly(TextSocket socket)
    {
        try
        {
            await socket.CloseAsync();
        }
        catch (Exception end) when (end is WebSocketException or ObjectDisposedException)
        {
            // Timed out, cut off or dropped meanwhile: the connection is over all the same.
        }
    }

    /// <summary>Leaves alone a socket that a new connection has replaced.</summary>
    private void Drop(TextSocket socket)
    {
        if (Interlocked.CompareExchange(ref _clientWebSocket, null, socket) == socket) _isDoThread = false;
        socket.Dispose();
    }

    private void StopLoopOf(TextSocket socket)
    {
        if (socket == _clientWebSocket) _isDoThread = false;
    }
}
