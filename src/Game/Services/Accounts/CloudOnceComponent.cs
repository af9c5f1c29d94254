/*
 * Login initializes the cloud service and then hands over to the component for the platform, which
 * GetOrAdd creates on first use and finds again later. Platforms that the switch does not list get
 * no sign-in.
 */
namespace CatnapInn;

/// <summary>Signs the player in to the cloud, in the way that the build's platform calls for.</summary>
public sealed class CloudOnceComponent : Entity
{
    private static readonly ProcessWide<CloudOnceComponent> Current = new();

    public static CloudOnceComponent Instance => Current.Value;

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake() => Current.Value = this;

    public async void Login(bool isForce)
    {
        // Must finish first, since the sign-ins below use the same service. The caller cannot
        // await any of this, as the method returns no task.
        await App.Current.Services.Get<ICloud>().InitializeAsync();
        switch (PlayerComponent.Instance.sdkSettingConfig.platform)
        {
            case Platform.TapTapAndroid or Platform.TapTapiOS:
                GetOrAdd<AccountCloudOnceComponent>().SignInAsync(isForce: false);
                break;
            case Platform.GooglePlay:
                await SignInThrough<GooglePlayCloudOnceComponent>();
                break;
            case Platform.AppStore:
                await SignInThrough<GameCenterCloudOnceComponent>();
                break;
        }
    }

    private async CTask SignInThrough<T>() where T : StoreCloudOnceComponent<T>
    {
        var store = GetOrAdd<T>();
        // Login is tried only after a failed sign-in, and a second sign-in only after a successful
        // login.
        if (!await store.SignInAsync(isForce: false) && await store.Login()) await store.SignInAsync(isForce: false);
    }

    private T GetOrAdd<T>() where T : Entity => GetComponent<T>() ?? AddComponent<T>();
}
