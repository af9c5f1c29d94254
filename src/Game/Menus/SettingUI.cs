/*
 * InitUI copies the stored volumes to the sliders, and each slider change is written back to the
 * settings and applied to the audio at once, so there is no confirm step. Both dialogs share one
 * stored music volume, but each subclass applies it to its own layer only. LeaveRun brings the
 * layers back in line before the menu opens.
 */
namespace CatnapInn;

/// <summary>The settings: the two volumes, and the way back to the main menu.</summary>
public abstract class SettingUI : UIComponent
{
    /// <summary>
    /// Sliders work in whole per cents and the settings in fractions: a slider at 50 is stored as
    /// 0.5.
    /// </summary>
    private const float PerCent = 0.01f;

    private ISettingLayout _uiSetting = null!;

    private static PlayerExtensionData Settings => PlayerPrefsServices.Instance.playerExtensionData;

    public static void Open(bool isBiao)
    {
        if (isBiao) Open<SettingBiaoUI>();
        else Open<SettingLiUI>();
    }

    /// <summary>Sets the volume of the music layer that belongs to this dialog's world.</summary>
    protected abstract void ChangeMusicVolume(float volume);

    protected override void OnAwake()
    {
        _uiSetting = (ISettingLayout)mainView;
        OnPress(_uiSetting.n9, () => LeaveRun().Forget());
        OnPress(_uiSetting.n10, Close);
        _uiSetting.n1.Changed += _ => OnEffectSlider();
        _uiSetting.n2.Changed += _ => OnMusicSlider();
    }

    protected override CTask InitUI()
    {
        // The cast cuts off what is behind the decimal point, so a stored 0.456 shows as 45.
        _uiSetting.n1.Value = (int)(Settings.audio * 100);
        _uiSetting.n2.Value = (int)(Settings.music * 100);
        return CTask.Completed;
    }

    private static void Open<T>() where T : SettingUI, new() =>
        UIManager.Instance.LoadingAndOpen<T>(isFromPool: true, UILayer.General, BgType.CloseBg, WindAniType.Fade).Forget();

    private void OnEffectSlider()
    {
        Settings.audio = (float)_uiSetting.n1.Value * PerCent;
        AudioComponent.Instance.ChangeAudioVolume(Settings.audio);
    }

    private void OnMusicSlider()
    {
        Settings.music = (float)_uiSetting.n2.Value * PerCent;
        ChangeMusicVolume(Settings.music);
    }

    private async CTask LeaveRun()
    {
        // The dialog can also be opened from the main menu, where no run may be open; then it just
        // closes. The variable keeps hold of this run's screen across the await, so the same one
        // is closed afterwards.
        if (ExploreUI.Instance is { IsDisposed: false } day)
        {
            AudioComponent.Instance.StopAddMusic();

            // The inner world's slider has set only its own layer, and the menu's music plays on the other one.
            AudioComponent.Instance.ChangeBiaoVolume(Settings.music);
            // The run is closed only after the menu has been opened, so the player is not left
            // without a screen in between.
            await MainUI.Open();
            day.Close();
        }

        Close();
    }
}

[ResBinding(assetBundle = Packages.Common, resource = "SettingBiao")]
public sealed class SettingBiaoUI : SettingUI
{
    protected override void ChangeMusicVolume(float volume) => AudioComponent.Instance.ChangeBiaoVolume(volume);
}

[ResBinding(assetBundle = Packages.Common, resource = "SettingLi")]
public sealed class SettingLiUI : SettingUI
{
    protected override void ChangeMusicVolume(float volume) => AudioComponent.Instance.ChangeLiVolume(volume);
}
