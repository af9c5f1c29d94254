namespace CatnapInn.Engine;

/// <summary>Holds a host's input until the frame that shows it.</summary>
internal sealed class InputQueue
{
    private readonly Queue<PointerEvent> _pointer = new();
    private readonly Queue<Key> _keys = new();
    private readonly Queue<string> _texts = new();

    public void Add(PointerEvent e) => _pointer.Enqueue(e);

    public void Add(Key key) => _keys.Enqueue(key);

    public void Add(string text) => _texts.Enqueue(text);

    /// <summary>
    /// A press or a release is the last event of its frame, so code that polls sees each of them,
    /// in order and at its own position, however quick the hand or slow the frame.
    /// </summary>
    public void Deliver(IOverlay? overlay)
    {
        Input.BeginFrame();
        while (_keys.TryDequeue(out var key)) Input.Apply(key);
        while (_texts.TryDequeue(out var text)) Input.Apply(text);
        while (!Input.WentDown && !Input.WentUp && _pointer.TryDequeue(out var e))
        {
            Input.Apply(e);
            if (overlay is not null) Guard.Run((overlay, e), static call => call.overlay.OnPointer(call.e));
        }
    }
}
