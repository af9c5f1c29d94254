/*
 * Connects to the address as the panel opens, gathers typed characters in msg, and passes them to
 * NetManager at a click. The buttons queue their calls through InTurn, so a send waits for the
 * connection attempt before it.
 */
using System.Globalization;

namespace CatnapInn;

/// <summary>A debug panel for the <see cref="NetManager"/>: type a text, send it, disconnect.</summary>
public sealed class GameStart : Behaviour
{
    public string address = "ws://127.0.0.1:8888";

    private readonly NetManager _net = NetManager.M_Instance;
    private Task _lastCall = Task.CompletedTask;
    private Container? _panel;
    private TextField _field = null!;
    private string? msg;

    protected override void OnStart()
    {
        _panel = LauncherPackage.Show("NetPanel");
        _field = (TextField)_panel.GetChild("message")!;
        _panel.GetChild("send")!.AddClickEventListener(Send);
        _panel.GetChild("disconnect")!.AddClickEventListener(Disconnect);
        Input.WantsText = true;
        InTurn(() => _net.Connect(address));
    }

    protected override void OnUpdate()
    {
        foreach (var character in Input.TypedText) msg = character == Input.Backspace ? WithoutLast(msg ?? "") : msg + character;
        _field.Text = msg;
    }

    protected override void OnDestroy()
    {
        Input.WantsText = false;
        _panel?.Dispose();
    }

    private void Send()
    {
        // Nothing is sent until something has been typed. The copy in text keeps later typing out
        // of a call still waiting its turn.
        if (msg is { } text) InTurn(() => _net.Send(text));
    }

    private void Disconnect()
    {
        Log.Info("向服务器请求断开连接......");
        InTurn(_net.CloseClientWebSocket);
    }

    /// <summary>The client's calls block, so they run off the main thread, one after the other.</summary>
    private async void InTurn(Action call) => await (_lastCall = _lastCall.ContinueWith(_ => call(), TaskScheduler.Default));

    /// <summary>
    /// Cuts at the start of the last text element, so a combining accent goes with its letter. For
    /// "ab" the starts are 0 and 1, leaving "a"; an empty text has none and stays empty.
    /// </summary>
    private static string WithoutLast(string text) => text[..StringInfo.ParseCombiningCharacters(text).LastOrDefault()];
}
