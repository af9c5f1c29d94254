namespace CatnapInn.Model;

/// <summary>Holds the run being played and the build's settings, and reads and writes the saved run.</summary>
public sealed class PlayerComponent : Entity
{
    private static readonly ProcessWide<PlayerComponent> Current = new();

    public SDKSettingConfig sdkSettingConfig = new();
    public Shop? currentShop;

    public static PlayerComponent Instance => Current.Value;

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake()
    {
        Current.Value = this;
        Refresh();
    }

    public void Refresh() => sdkSettingConfig = SDKSettingConfig.Load();

    /// <summary>The saved run, or null when there is none.</summary>
    /// <exception cref="InvalidDataException">The stored text is not a run. It is left as it is.</exception>
    public Shop? GetSavedRoom() =>
        PlayerPrefsServices.Instance.playerBaseData.shop is { Length: > 0 } text ? StoredRun.Read(text) : null;

    public void SaveRoom(Shop shop)
    {
        PlayerPrefsServices.Instance.playerBaseData.shop = StoredRun.Write(shop);
        PlayerPrefsAsyncSaveHelper.SaveAsync();
    }
}
