namespace CatnapInn.Toolkit;

/// <summary>What a view's listener is told.</summary>
/// <param name="Origin">The view that it happened to: the listener's own, or one inside it when the event has bubbled.</param>
public sealed record ViewEvent(View Origin);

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
