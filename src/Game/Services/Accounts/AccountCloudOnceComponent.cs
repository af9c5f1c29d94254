namespace CatnapInn;

/// <summary>Signs in to the cloud account that is named after the store's open id, and creates it on first use.</summary>
public sealed class AccountCloudOnceComponent : Entity
{
    private const string RegisteredKey = "isRegister";
    private const int LongestUserName = 20;

    private static readonly ProcessWide<AccountCloudOnceComponent> Current = new();

    public static AccountCloudOnceComponent Instance => Current.Value;

    private static ICloud Cloud => App.Current.Services.Get<ICloud>();

    private static string UserName =>
        string.Concat(PlayerPrefsHelper.GetString(StoreAccount.OpenIdKey).Where(char.IsAsciiLetter).Take(LongestUserName));

    private static string Password => PlayerComponent.Instance.sdkSettingConfig.cloudAccountPassword;

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake() => Current.Value = this;

    /// <summary>Does nothing in a build that has no password for its accounts.</summary>
    public async void SignInAsync(bool isForce)
    {
        if (Password == "") return;

        if (!PlayerPrefsHelper.HasKey(StoreAccount.OpenIdKey)) UIManager.Instance.ShowTips("请先登录TapTap", isBiao: true);
        else if (PlayerPrefsHelper.HasKey(RegisteredKey)) await SignInAgain();
        else await SignInForTheFirstTime();
    }

    /// <summary>These accounts have no login of their own, and nothing to link to.</summary>
    public void Login() { }

    public CTask LinkAsync(string authCode) => CTask.Completed;

    public CTask UnlinkAsync() => CTask.Completed;

    private static async CTask SignInAgain()
    {
        // The service may have lost the account.
        if (await TrySignIn<Exception>()) GameEvents.Send(CustomEventType.LoginSuccess);
        else await SignUp();
    }

    private static async CTask SignInForTheFirstTime()
    {
        if (await TrySignIn<CloudRequestException>())
        {
            Welcome();
            return;
        }

        try
        {
            await SignUp();
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"The cloud account could not be created: {failure.Message}");
        }
    }

    /// <summary>False on a failure of the given kind. Any other is passed on.</summary>
    private static async CTask<bool> TrySignIn<TFailure>() where TFailure : Exception
    {
        try
        {
            await Cloud.SignInAsync(UserName, Password);
            return true;
        }
        catch (TFailure)
        {
            return false;
        }
    }

    private static async CTask SignUp()
    {
        await Cloud.SignUpAsync(UserName, Password);
        await Cloud.SignInAsync(UserName, Password);
        Welcome();
    }

    private static void Welcome()
    {
        GameEvents.Send(CustomEventType.LoginSuccess);
        PlayerPrefsHelper.SetBool(RegisteredKey, true);
        PlayerPrefsHelper.Save();
    }
}
