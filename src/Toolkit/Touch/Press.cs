/*
 * Follows the pointer through one press and decides what it becomes. Begin captures the views
 * under the pointer, Move compares the travel with the thresholds, Advance runs with the frame,
 * and End settles the drop or the click. A drag or a scroll marks the press as spent, which rules
 * out a click and a second gesture. Listeners run in the middle of these steps and may cause views
 * to be forgotten, so the captured set can shrink meanwhile.
 */
namespace CatnapInn.Toolkit;

/// <summary>
/// One touch, from press to release. It becomes a drag or a scroll, or else ends as a click. The views that heard it begin
/// hear the rest of it, wherever in the tree they are by then.
/// </summary>
internal sealed class Press(Vector2 start)
{
    private const float DragThreshold = 6;
    private const float ScrollThreshold = 10;

    private readonly Vector2 _start = start;

    // Each captured view, innermost first, with the way from its position to the pressed point.
    private readonly OrderedDictionary<View, Vector2> _captured = [];
    private Vector2 _pointer = start;
    private View? _origin;
    private View? _dragged;
    private ListView? _scrolled;
    private bool _isSpent;
    private bool _isScrollDecided;

    public void Begin(List<View> path)
    {
        // An empty path leaves no origin, and the press then stays silent to its end.
        if (path is not [var origin, ..]) return;

        _origin = origin;
        // A view at (100, 50) pressed at (110, 55) keeps (10, 5); with the pointer at (130, 75) a
        // drag puts it at (120, 70).
        foreach (var view in path) _captured.Add(view, _start - view.RootPosition);
        Tell(ViewSignal.TouchBegan);
    }

    public void Move(Vector2 pointer)
    {
        _pointer = pointer;

        // Listeners go first: they decide, even this late, whether their view may be dragged.
        Tell(ViewSignal.TouchMoved);
        var travel = pointer - _start;
        // The shorter threshold comes first, so a draggable view wins over the list around it. A
        // failed try is repeated at the next move, whereas the scroll axis is settled once.
        if (!_isSpent && travel.Length() > DragThreshold) TryDrag();
        if (!_isSpent && !_isScrollDecided && travel.Length() > ScrollThreshold) TryScroll(travel);

        KeepDragInPlace();
        _scrolled?.Scroller.Pull(_start, pointer);
    }

    public void Advance(float seconds)
    {
        KeepDragInPlace();
        _scrolled?.Scroller.MeasureSpeed(seconds);
    }

    public void KeepDragInPlace()
    {
        if (_dragged is { IsOnStage: true }) _dragged.RootPosition = _pointer - _captured[_dragged];
    }

    public void End(List<View> pathUnderPointer)
    {
        _scrolled?.Scroller.LetGo();
        if (_dragged is { } dragged)
        {
            // Cleared before listeners run, so that KeepDragInPlace cannot pull the view back from
            // where they put it.
            _dragged = null;
            dragged.Raise(ViewSignal.DragEnded);
            if (!pathUnderPointer.Contains(dragged)) Bubble(ViewSignal.Dropped, dragged, pathUnderPointer);
        }

        Tell(ViewSignal.TouchEnded);
        if (_isSpent || _origin is not { IsOnStage: true }) return;

        // Press on a button's label and release on its icon: the click starts at the button, the
        // innermost view on both paths.
        var pressedAndReleased = pathUnderPointer.FindAll(_captured.ContainsKey);
        if (pressedAndReleased is [var clicked, ..]) Bubble(ViewSignal.Clicked, clicked, pressedAndReleased);
    }

    public void Forget(View view)
    {
        if (!_captured.Remove(view)) return;

        _isSpent = true;
        // KeepDragInPlace looks the dragged view up in _captured and would throw if it were still
        // set after the removal.
        if (view == _dragged) _dragged = null;
        if (view == _scrolled) _scrolled = null;
    }

    private static void Bubble(ViewSignal signal, View origin, List<View> path)
    {
        var e = new ViewEvent(origin);
        foreach (var view in path) view.Raise(signal, e);
    }

    private void TryDrag()
    {
        _dragged = _captured.Keys.FirstOrDefault(view => view is { Draggable: true, IsOnStage: true });
        if (_dragged is null) return;

        _dragged.StopTweensOf(Animated.Position);
        CancelClick();
        _dragged.Raise(ViewSignal.DragStarted);
    }

    private void TryScroll(Vector2 travel)
    {
        _isScrollDecided = true;
        var axis = Math.Abs(travel.Y) > Math.Abs(travel.X) ? ScrollAxis.Vertical : ScrollAxis.Horizontal;
        _scrolled = _captured.Keys.OfType<ListView>().FirstOrDefault(list => list.Scroll == axis && list.CanScroll);
        if (_scrolled is null) return;

        _scrolled.Scroller.Grab();
        CancelClick();
    }

    private void CancelClick()
    {
        _isSpent = true;
        Tell(ViewSignal.ClickCancelled);
    }

    private void Tell(ViewSignal signal)
    {
        if (_origin is null) return;

        var e = new ViewEvent(_origin);
        // Works on a copy because a listener may lead to Forget, which changes _captured; the
        // check skips views forgotten meanwhile.
        foreach (var view in _captured.Keys.ToArray())
        {
            if (_captured.ContainsKey(view)) view.Raise(signal, e);
        }
    }
}
