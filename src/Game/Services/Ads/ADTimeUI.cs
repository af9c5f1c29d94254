namespace CatnapInn;

/// <summary>Counts the ad-free time down, and shows it above every screen for as long as there is any.</summary>
[ResBinding(assetBundle = Packages.Common, resource = "ADTime")]
public sealed class ADTimeUI : UIComponent
{
    private static readonly ProcessWide<ADTimeUI?> Current = new();

    // A second overlay, asked for while the first one loads, would use the time up twice as fast.
    private static readonly ProcessWide<bool> IsRequested = new();

    private UI_ADTime _uiADTime = null!;

    public static ADTimeUI? Instance => Current.Value;

    /// <summary>Shows the overlay, which then stays for as long as the game runs.</summary>
    public static async void ShowADTime()
    {
        if (IsRequested.Value) return;
        IsRequested.Value = true;

        var parent = Game.Instance.root;
        Current.Value = await UIManager.Instance.CreateGComponent<ADTimeUI>(parent, isAddToRoot: true, isFromPool: true);
        Instance?.mainView.SortOrder = SortOrders.AdFreeTimer;
        Instance?.mainView.Position = Vector2.Zero;
    }

    [CustomMethod(CustomMethodType.Update)]
    public void Update()
    {
        var player = PlayerPrefsServices.Instance.playerExtensionData;
        mainView.Visible = player.freeADTime > 0;
        if (!mainView.Visible) return;

        player.freeADTime -= FrameTime.Delta;
        var seconds = (int)Math.Max(player.freeADTime, 0);
        _uiADTime.n1.Text = TimeHelper.TimeToHSM(seconds, isEnglish: player.systemLanguage == SystemLanguage.English);
    }

    protected override void OnAwake() => _uiADTime = (UI_ADTime)mainView;
}
