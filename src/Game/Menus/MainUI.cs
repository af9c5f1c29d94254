/*
 * The start button leads to StartRun, which takes the saved shop or a new one, hands it to
 * ExploreUI and closes the menu once that screen is open. Quitting goes through a confirmation,
 * and the settings open in their isBiao form.
 */
namespace CatnapInn;

/// <summary>The title screen: start, quit and settings.</summary>
[ResBinding(assetBundle = Packages.Main, resource = "Main")]
public sealed class MainUI : UIComponent
{
    private UI_Main _uiMain = null!;
    private bool _isStarting;

    public static CTask<MainUI?> Open() =>
        UIManager.Instance.LoadingAndOpen<MainUI>(isFromPool: true, UILayer.General, BgType.None, WindAniType.None);

    protected override void OnAwake()
    {
        _uiMain = (UI_Main)mainView;
        OnClick(_uiMain.n0, () => StartRun().Forget());
        OnPress(_uiMain.n1, () => TooltipUI.Ask(isBiao: true, "确定离开游戏？", App.Current.Quit, "离开", "取消"));
        OnPress(_uiMain.n2, () => SettingUI.Open(isBiao: true));
    }

    protected override CTask InitUI()
    {
        AudioComponent.Instance.PlayBaseMusic(Sound.MenuMusic).Forget();
        return CTask.Completed;
    }

    private async CTask StartRun()
    {
        // A second click while ExploreUI is loading would read or create another shop and open the
        // screen again.
        if (_isStarting) return;
        _isStarting = true;

        var saved = ReadSavedRun();
        // Null from ReadSavedRun means no usable save, whether there is none or it cannot be read.
        // A new shop goes from day 0 to day 1 below; one saved on day 4 stays on day 4.
        var shop = PlayerComponent.Instance.currentShop = saved ?? new Shop();
        var day = await UIManager.Instance.LoadingAndOpen<ExploreUI>(
            isFromPool: true, UILayer.Base, BgType.None, WindAniType.None, shop);
        _isStarting = false;
        // The menu stays open here, and with the flag already cleared the player can click start
        // again.
        if (day is null) return;

        // Raising the day from 0 is what builds the first one.
        if (saved is null) shop.day.value++;
        Close();
    }

    private static Shop? ReadSavedRun()
    {
        try
        {
            return PlayerComponent.Instance.GetSavedRoom();
        }
        catch (InvalidDataException unreadable)
        {
            Log.Error($"{unreadable.Message} It is left as it is, and a new run starts.");
            return null;
        }
    }
}
