/*
 * Plays scripted lists of ad events to whoever has subscribed. AddVideo queues a list,
 * StartAutoLoading opens a placement, and Show takes the oldest list for Play to hand out. The
 * placements share the one queue.
 */
namespace CatnapInn;

/// <summary>An ad source that has no video unless it is given one. A video is a list of events, one a frame.</summary>
public sealed class LocalAdSource : IAdSource
{
    private static readonly AdInfo Info = new("local");

    private readonly Dictionary<AdEventKind, Action<AdEvent>?> _handlers = [];
    private readonly HashSet<string> _autoLoading = [];
    private readonly Queue<AdEventKind[]> _videos = new();

    public void AddVideo(params AdEventKind[] events) => _videos.Enqueue(events);

    public void SetDebugLog(bool isOn) { }

    public void Initialize(string appId, string appKey) { }

    public void SetChannel(string channel) { }

    public void Subscribe(AdEventKind kind, Action<AdEvent> handler) =>
        _handlers[kind] = _handlers.GetValueOrDefault(kind) + handler;

    public void Unsubscribe(AdEventKind kind, Action<AdEvent> handler) =>
        _handlers[kind] = _handlers.GetValueOrDefault(kind) - handler;

    public void StartAutoLoading(IReadOnlyList<string> placementIds) => _autoLoading.UnionWith(placementIds);

    public void StopAutoLoading(IReadOnlyList<string> placementIds) => _autoLoading.ExceptWith(placementIds);

    public bool IsReady(string placementId) => _autoLoading.Contains(placementId) && _videos.Count > 0;

    public void Show(string placementId)
    {
        // Dequeued at once, so a second Show in the same frame gets the following video or
        // PlayFailed.
        if (IsReady(placementId)) Play(_videos.Dequeue(), new AdEvent(placementId, Info));
        else Play([AdEventKind.PlayFailed], new AdEvent(placementId, Info, "There is no video.", "no-video"));
    }

    private void Play(AdEventKind[] events, AdEvent details)
    {
        if (events is not [var first, .. var rest]) return;
        App.Current.NextFrame(() =>
        {
            // Queues the rest before calling the handlers, so one that throws can't cut the video
            // short. A video of Started and Closed thus takes two frames, and the empty rest ends
            // the recursion.
            Play(rest, details);
            _handlers.GetValueOrDefault(first)?.Invoke(details);
        });
    }
}
