using System.Net.WebSockets;
using System.Text;

namespace CatnapInn;

/// <summary>A WebSocket that carries UTF-8 text in binary messages. Nothing in it waits for the main thread.</summary>
internal sealed class TextSocket(TimeSpan timeout) : IDisposable
{
    private const int PieceSize = 1024;

    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(15);

    private readonly ClientWebSocket _socket = new();

    // It keeps the first bytes of a character that the end of a piece cut in two.
    private readonly Decoder _decoder = Encoding.UTF8.GetDecoder();

    private int _closings;

    public WebSocketState State => _socket.State;
    public bool IsOpen => State == WebSocketState.Open;

    /// <summary>Open, or closed by the peer and waiting for this side's answer.</summary>
    public bool CanClose => State is WebSocketState.Open or WebSocketState.CloseReceived;
    public bool CanSend => State is WebSocketState.Open or WebSocketState.CloseReceived;
    public bool CanReceive => State is WebSocketState.Open or WebSocketState.CloseSent;

    public Task ConnectAsync(string url) => InTime(limit => _socket.ConnectAsync(new Uri(url), limit));

    public Task SendAsync(string text) =>
        InTime(limit => _socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Binary, endOfMessage: true, limit));

    /// <summary>True for the first caller only, so that a socket is closed once however many ask.</summary>
    public bool StartsClosing() => Interlocked.Increment(ref _closings) == 1;

    public Task CloseAsync() => InTime(limit => _socket.CloseAsync(WebSocketCloseStatus.NormalClosure, "", limit));

    /// <summary>The next piece of a message, for as long as that takes; null when the peer closes.</summary>
    public async Task<string?> ReceiveAsync()
    {
        var bytes = new byte[PieceSize];
        WebSocketReceiveResult piece;
        try
        {
            piece = await _socket.ReceiveAsync(bytes, CancellationToken.None).ConfigureAwait(false);
        }
        catch (Exception end) when (end is OperationCanceledException or ObjectDisposedException)
        {
            // This side has dropped the connection.
            return null;
        }

        if (piece.MessageType == WebSocketMessageType.Close || State == WebSocketState.CloseReceived) return null;
        var characters = new char[Encoding.UTF8.GetMaxCharCount(PieceSize)];
        return new string(characters, 0, _decoder.GetChars(bytes.AsSpan(0, piece.Count), characters, flush: piece.EndOfMessage));
    }

    public void Dispose() => _socket.Dispose();

    private async Task InTime(Func<CancellationToken, Task> operation)
    {
        using var limit = new CancellationTokenSource(timeout);
        try
        {
            await operation(limit.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException cutShort)
        {
            throw new WebSocketException("The server did not answer in time.", cutShort);
        }
    }
}
