namespace CatnapInn.Toolkit;

/// <summary>Turns pointer events into roll-overs, wheel scrolling and presses.</summary>
internal sealed class TouchRouter(Container root)
{
    private readonly List<View> _hovered = [];
    private Press? _press;
    private bool _isPointerInside;

    public Vector2 Pointer { get; private set; }
    public View? Target => _isPointerInside ? HitTest(Pointer) : null;

    /// <summary>Finds nothing beside the stage: what sticks out there is not drawn, and no dialog covers it.</summary>
    public View? HitTest(Vector2 point) => root.Covers(point) ? root.HitTest(point) : null;

    public void Handle(PointerEvent e)
    {
        _isPointerInside = e.Action != PointerAction.Leave;
        var hasMoved = _isPointerInside && Pointer != e.Position;
        if (hasMoved) Pointer = e.Position;

        UpdateHover();
        if (hasMoved) _press?.Move(Pointer);

        switch (e.Action)
        {
            case PointerAction.Down:
                // The host can lose a release, for one when the window loses focus with the button held.
                EndPress(over: null);
                _press = new Press(Pointer);
                _press.Begin(PathFrom(Target));
                break;
            case PointerAction.Up:
                EndPress(over: Target);
                break;
            case PointerAction.Wheel when _press is null:
                PathFrom(Target).OfType<ListView>().FirstOrDefault(list => list.CanScroll)?.Scroller.Wheel(e.Wheel);
                break;
        }
    }

    public void Advance(float seconds) => _press?.Advance(seconds);

    /// <summary>Puts the dragged view back under the pointer after the views that hold it have moved.</summary>
    public void KeepDragInPlace() => _press?.KeepDragInPlace();

    public void UpdateHover()
    {
        var target = Target;
        if (IsHoverCurrent(target)) return;

        var path = PathFrom(target);
        var left = _hovered.Except(path).ToList();
        var entered = path.Except(_hovered).ToList();
        _hovered.Clear();
        _hovered.AddRange(path);
        foreach (var view in left) view.Raise(ViewSignal.RolledOut);
        foreach (var view in entered) view.Raise(ViewSignal.RolledOver);
    }

    /// <summary>Lets go of a view that was reset or disposed, without telling it.</summary>
    public void Forget(View view)
    {
        view.WatchedBy = null;
        _hovered.Remove(view);
        _press?.Forget(view);
    }

    private void EndPress(View? over)
    {
        _press?.End(PathFrom(over));
        _press = null;
    }

    private bool IsHoverCurrent(View? view)
    {
        foreach (var hovered in _hovered)
        {
            if (hovered != view) return false;
            view = view.Host;
        }

        return view is null;
    }

    /// <summary>A view and its ancestors, from the inside out.</summary>
    private List<View> PathFrom(View? view)
    {
        List<View> path = [];
        for (; view is not null; view = view.Host)
        {
            view.WatchedBy = this;
            path.Add(view);
        }

        return path;
    }
}
