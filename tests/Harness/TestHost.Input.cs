namespace CatnapInn.Harness;

// The scripted player. Positions are design units; every gesture steps the frames in which it happens.
public sealed partial class TestHost
{
    public Vector2 Pointer { get; private set; }

    public void MoveTo(Vector2 position) => Send(PointerAction.Move, position);

    /// <summary>Presses where the pointer is, or moves there first.</summary>
    public void Press(Vector2? position = null) => SendAt(PointerAction.Down, position);

    public void Release(Vector2? position = null) => SendAt(PointerAction.Up, position);

    public void Click(Vector2 position)
    {
        Press(position);
        Release();
    }

    /// <summary>Moves in a straight line, one step a frame.</summary>
    public void Glide(Vector2 to, int frames = 12)
    {
        var from = Pointer;
        for (var step = 1; step <= frames; step++) MoveTo(Vector2.Lerp(from, to, (float)step / frames));
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Press(from);
        Glide(to, frames);
        Release();
    }

    /// <summary>Up is positive.</summary>
    public void Wheel(Vector2 position, float notches) => SendAt(PointerAction.Wheel, position, notches);

    /// <summary>Takes the pointer out of the window.</summary>
    public void Leave() => Send(PointerAction.Leave, Pointer);

    public void PressKey(Key key)
    {
        App.Post(key);
        Step();
    }

    private void SendAt(PointerAction action, Vector2? position, float notches = 0)
    {
        if (position is { } target && target != Pointer) MoveTo(target);
        Send(action, Pointer, notches);
    }

    private void Send(PointerAction action, Vector2 position, float notches = 0)
    {
        Pointer = position;
        App.Post(new PointerEvent(action, position, notches));
        Step();
    }
}
