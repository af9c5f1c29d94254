namespace CatnapInn.Toolkit;

/// <summary>What a view's listener is told.</summary>
public sealed class ViewEvent(View origin)
{
    /// <summary>The view whose listener is being called.</summary>
    public View Sender { get; internal set; } = origin;

    /// <summary>The view that it happened to: the sender, or a view inside it when the event has bubbled.</summary>
    public View Origin { get; } = origin;

    internal bool IsStopped { get; private set; }

    /// <summary>Keeps a bubbling event from the sender's ancestors.</summary>
    public void StopPropagation() => IsStopped = true;
}

internal enum ViewSignal
{
    Clicked,
    TouchBegan,
    TouchMoved,
    TouchEnded,

    /// <summary>The touch has become a drag or a scroll. Only widgets hear of this.</summary>
    ClickCancelled,
    RolledOver,
    RolledOut,
    DragStarted,
    DragEnded,
    Dropped,
    AddedToStage,
    RemovedFromStage,
}
