namespace CatnapInn;

/// <summary>A source of rewarded videos, which loads them by itself. Its events come on the main thread.</summary>
public interface IAdSource
{
    void SetDebugLog(bool isOn);

    void Initialize(string appId, string appKey);

    void SetChannel(string channel);

    void Subscribe(AdEventKind kind, Action<AdEvent> handler);

    void Unsubscribe(AdEventKind kind, Action<AdEvent> handler);

    void StartAutoLoading(IReadOnlyList<string> placementIds);

    void StopAutoLoading(IReadOnlyList<string> placementIds);

    bool IsReady(string placementId);

    void Show(string placementId);
}

public enum AdEventKind
{
    Loaded,
    LoadFailed,
    Started,
    Ended,
    PlayFailed,
    Clicked,
    Rewarded,
    Closed,
}

/// <summary>Something that happened to a placement's video. Only failures have an error.</summary>
public sealed record AdEvent(string PlacementId, AdInfo Info, string ErrorMessage = "", string ErrorCode = "");

/// <summary>Where a video came from.</summary>
public sealed record AdInfo(string Source);
