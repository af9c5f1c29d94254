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
    public async CTask<string?> ReceiveAsync() =>
        _clientWebSocket is { CanReceive: true } socket ? await socket.ReceiveAsync() : null;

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

    public async void CloseClientWebSocket()
    {
        if (_clientWebSocket is not { IsOpen: true } socket) return;
        await socket.CloseAsync();
        LogHelper.Log("WebSocket Closed");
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
            while (_isDoThread && socket.CanReceive && await socket.ReceiveAsync() is { } text) callback(text);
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
            if (socket == _clientWebSocket) _isDoThread = false;
        }
    }
}
