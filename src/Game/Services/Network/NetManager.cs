using System.Net.WebSockets;

namespace CatnapInn;

/// <summary>A debug WebSocket client that logs all that happens. Its calls block, so keep them off the main thread.</summary>
public sealed class NetManager
{
    private static readonly Lock m_locker = new();
    private static readonly ProcessWide<NetManager> m_instance = new(() => new NetManager());

    private volatile TextSocket? m_clientWebSocket;
    private volatile bool m_isDoThread;

    private NetManager() { }

    public static NetManager M_Instance
    {
        get
        {
            lock (m_locker) return m_instance.Value;
        }
    }

    /// <summary>How long connecting, sending and closing may take.</summary>
    public TimeSpan Timeout { get; set; } = TextSocket.DefaultTimeout;

    public void Connect(string uriStr)
    {
        m_clientWebSocket?.Dispose();
        var socket = m_clientWebSocket = new TextSocket(Timeout);
        m_isDoThread = true;
        try
        {
            socket.ConnectAsync(uriStr).GetAwaiter().GetResult();
            if (socket.IsOpen) Log.Info("连接服务器完毕。");
            new Thread(() => ReceiveData(socket)) { IsBackground = true }.Start();
        }
        catch (WebSocketException failure)
        {
            Log.Error("连接出错：" + failure.Message);
            Log.Error("WebSokcet状态：" + socket.State);
            Close(socket);
        }
    }

    public void Send(string content)
    {
        if (m_clientWebSocket is not { CanSend: true } socket) return;
        try
        {
            socket.SendAsync(content).GetAwaiter().GetResult();
            Log.Info("发送了一个消息到服务器。");
        }
        catch (WebSocketException failure)
        {
            Log.Error("向服务器发送信息错误：" + failure.Message);
            Close(socket);
        }
    }

    public void CloseClientWebSocket()
    {
        if (m_clientWebSocket is { } socket) Close(socket);
    }

    /// <summary>Closes an open connection, or answers the peer's close, once; then drops it.</summary>
    private void Close(TextSocket socket)
    {
        if (socket.CanClose && socket.StartsClosing())
        {
            var closing = socket.CloseAsync();
            Log.Info("如果打印过快，↓下面↓这个socket状态可能为Open，出现Open就多试几次，我们想看的是CloseSent状态。");
            LogState(socket);

            // A close that fails has ended the connection too, and the state below tells which it was.
            closing.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
            LogState(socket);
            Log.Info("连接已断开。");
        }

        if (socket != m_clientWebSocket) return;
        m_isDoThread = false;
        m_clientWebSocket = null;
        socket.Dispose();
    }

    private void ReceiveData(TextSocket socket)
    {
        while (m_isDoThread && Receive(socket) is { } text) Log.Info("接收的服务器消息：" + text);
        Log.Info("接收信息线程结束。");
    }

    /// <summary>Null once nothing more can come.</summary>
    private string? Receive(TextSocket socket)
    {
        if (!socket.CanReceive) return null;
        try
        {
            var text = socket.ReceiveAsync().GetAwaiter().GetResult();
            LogState(socket);

            // The peer has closed first, and waits for this side's answer.
            if (text is null) Close(socket);
            return text;
        }
        catch (WebSocketException failure)
        {
            Log.Error("接收服务器信息错误：" + failure.Message);
            Close(socket);
            return null;
        }
    }

    private static void LogState(TextSocket socket) => Log.Info("socekt当前状态：" + socket.State);
}
