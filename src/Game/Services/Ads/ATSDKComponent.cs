/*
 * ShowAutoAD keeps the caller's callback and either answers at once, during ad-free time or in
 * test mode, or starts a video. From then on the ad events drive _adStatus: a reward sets it to
 * RewardWaiting, and the next Update pays out and returns it to Idle. A video closed without a
 * reward answers false instead. There is one status and one callback, so the component follows one
 * video at a time.
 */
using System.Text.Json;

namespace CatnapInn;

/// <summary>Shows rewarded videos and tells whoever asked whether the player earned the reward.</summary>
public sealed class ATSDKComponent : Entity
{
    /// <summary>The ad-free level at which rewarded ads are switched off for good.</summary>
    public const int AdsOff = -1;

    private const int Idle = -1;
    private const int Showing = 0;
    /// <summary>
    /// The reward event has come, but Update has not yet told the caller.
    /// </summary>
    private const int RewardWaiting = 1;

    private static readonly ProcessWide<ATSDKComponent> Current = new();

    private string[] _placementIds = [];
    private int _adStatus = Idle;
    /// <summary>
    /// Replaced by each ShowAutoAD call and not cleared after use.
    /// </summary>
    private Action<bool>? _rewardedCallback;

    // The status is idle again a frame after the reward, long before the player closes the video.
    private bool _wasRewarded;

    public static ATSDKComponent Instance => Current.Value;

    private static IAdSource Ads => App.Current.Services.Get<IAdSource>();

    private static PlayerExtensionData Settings => PlayerPrefsServices.Instance.playerExtensionData;

    /// <summary>
    /// One table serves both subscribing and unsubscribing, so the two cannot drift apart. Each
    /// read makes new delegates, but delegates for the same method and target compare as equal.
    /// </summary>
    private (AdEventKind Kind, Action<AdEvent> Handler)[] Handlers =>
    [
        (AdEventKind.Loaded, onAdLoad),
        (AdEventKind.LoadFailed, onAdLoadFail),
        (AdEventKind.Started, onAdVideoStartEvent),
        (AdEventKind.Ended, onAdVideoEndEvent),
        (AdEventKind.PlayFailed, onAdVideoPlayFail),
        (AdEventKind.Clicked, onAdClick),
        (AdEventKind.Rewarded, onReward),
        (AdEventKind.Closed, onAdVideoClosedEvent),
    ];

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake()
    {
        Current.Value = this;
        // Filled before the listeners are added, because that step may start loading ads for these
        // ids.
        _placementIds = [PlayerComponent.Instance.sdkSettingConfig.placementId];
        AddRewardedListener();
    }

    public bool IsADReady() => Define.TestMode || Settings.freeADTime > 0 || Ads.IsReady(_placementIds[0]);

    /// <summary>Calls back with whether the reward was earned; not at all when the video fails to play.</summary>
    public void ShowAutoAD(Action<bool> callback)
    {
        _rewardedCallback = callback;
        // Tested before test mode, so during ad-free time the caller is rewarded without an ad
        // being counted, even in a test build.
        if (Settings.freeADTime > 0)
        {
            callback(true);
        }
        else if (Define.TestMode)
        {
            CountAd();
            GameEvents.Send(CustomEventType.AsyncSave);
            callback(true);
        }
        else
        {
            (_adStatus, _wasRewarded) = (Showing, false);
            // Returns without an answer for the caller; that comes later, through Update or the
            // closed event.
            Ads.Show(_placementIds[0]);
        }
    }

    [CustomMethod(CustomMethodType.Update)]
    public void Update()
    {
        if (_adStatus != RewardWaiting) return;

        // First, so that a callback that fails is not rewarded again in every frame.
        _adStatus = Idle;
        Settings.adGuide = true;
        CountAd();
        _rewardedCallback?.Invoke(true);
    }

    protected override void OnDisposing()
    {
        foreach (var (kind, handler) in Handlers) Ads.Unsubscribe(kind, handler);
        Ads.StopAutoLoading(_placementIds);
    }

    private void AddRewardedListener()
    {
        foreach (var (kind, handler) in Handlers) Ads.Subscribe(kind, handler);
        // With ads switched off the handlers are still subscribed, but no ads are loaded ahead.
        if (Settings.AdTimeLevel != AdsOff) Ads.StartAutoLoading(_placementIds);
    }

    private static void CountAd() => PlayerPrefsServices.Instance.playerBaseData.adCount++;

    private static void onAdLoad(AdEvent e) => LogHelper.Trace("Developer callback onAdLoad :" + e.PlacementId);

    private static void onAdLoadFail(AdEvent e) => LogHelper.Trace("Developer callback onAdLoadFail :" + e.PlacementId);

    private static void onAdClick(AdEvent e) => LogHelper.Trace("Developer callback onAdClick :" + e.PlacementId);

    private static void onAdVideoStartEvent(AdEvent e) => TraceJson("Developer onAdVideoStartEvent------->", e.Info);

    private static void onAdVideoEndEvent(AdEvent e) => TraceJson("Developer onAdVideoEndEvent------->", e.Info);

    private void onAdVideoPlayFail(AdEvent e)
    {
        TraceJson("Developer onAdVideoPlayFail------->", e.ErrorMessage);
        // The callback is left alone here, so the caller hears nothing from this event.
        _adStatus = Idle;
    }

    /// <summary>
    /// Only notes the reward; counting it and calling back are left to the next Update.
    /// </summary>
    private void onReward(AdEvent e)
    {
        TraceJson("Developer onReward------->", e.Info);
        (_adStatus, _wasRewarded) = (RewardWaiting, true);
    }

    private void onAdVideoClosedEvent(AdEvent e)
    {
        TraceJson("Developer onAdVideoClosedEvent------->", e.Info);
        // Tests the flag and not the status, which is Idle both before any video and after a
        // payout. If the video closes before Update has run, RewardWaiting stays in place and the
        // caller still gets its true.
        if (!_wasRewarded)
        {
            _adStatus = Idle;
            _rewardedCallback?.Invoke(false);
        }

        GameEvents.Send(CustomEventType.AsyncSave);
    }

    private static void TraceJson(string heading, object details) => LogHelper.Trace(heading + JsonSerializer.Serialize(details));
}
