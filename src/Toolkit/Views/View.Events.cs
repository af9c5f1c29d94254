namespace CatnapInn.Toolkit;

public partial class View
{
    /// <summary>A press and a release on this view, with no drag or scroll between them. Bubbles.</summary>
    public event Action<ViewEvent>? Clicked;

    /// <summary>Bubbles. Every view that it reaches also hears the rest of the touch, wherever the pointer goes.</summary>
    public event Action<ViewEvent>? TouchBegan;

    public event Action<ViewEvent>? TouchMoved;
    public event Action<ViewEvent>? TouchEnded;
    public event Action<ViewEvent>? RolledOver;
    public event Action<ViewEvent>? RolledOut;
    public event Action<ViewEvent>? DragStarted;

    /// <summary>Comes before <see cref="TouchEnded"/>.</summary>
    public event Action<ViewEvent>? DragEnded;

    /// <summary>A drag ended over this view. The event's origin is the dragged view.</summary>
    public event Action<ViewEvent>? Dropped;

    public event Action<ViewEvent>? AddedToStage;
    public event Action<ViewEvent>? RemovedFromStage;

    /// <summary>Set once the pointer has met the view, so that a touch can let go of it when it is reset or disposed.</summary>
    internal TouchRouter? WatchedBy { get; set; }

    /// <summary>Drops the game's listeners. A button, slider or list goes on behaving as one.</summary>
    public virtual void RemoveAllListeners()
    {
        Clicked = TouchBegan = TouchMoved = TouchEnded = RolledOver = RolledOut = null;
        DragStarted = DragEnded = Dropped = AddedToStage = RemovedFromStage = null;
    }

    /// <summary>Tells this view's own click listeners, even when it is hidden. It does not bubble.</summary>
    public void PerformClick() => Raise(ViewSignal.Clicked);

    internal void Raise(ViewSignal signal, ViewEvent? e = null)
    {
        React(signal);
        if (ListenersOf(signal) is { } listeners) Listeners.Call(listeners, e ?? new ViewEvent(this));
    }

    /// <summary>The widget's own behaviour, which runs before the game's listeners.</summary>
    private protected virtual void React(ViewSignal signal)
    {
    }

    private Action<ViewEvent>? ListenersOf(ViewSignal signal) => signal switch
    {
        ViewSignal.Clicked => Clicked,
        ViewSignal.TouchBegan => TouchBegan,
        ViewSignal.TouchMoved => TouchMoved,
        ViewSignal.TouchEnded => TouchEnded,
        ViewSignal.RolledOver => RolledOver,
        ViewSignal.RolledOut => RolledOut,
        ViewSignal.DragStarted => DragStarted,
        ViewSignal.DragEnded => DragEnded,
        ViewSignal.Dropped => Dropped,
        ViewSignal.AddedToStage => AddedToStage,
        ViewSignal.RemovedFromStage => RemovedFromStage,
        _ => null,
    };
}
