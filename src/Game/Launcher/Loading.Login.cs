/*
 * Gets the player past the loading screen by way of a store account. TapTap makes the first
 * attempt and then hands over to the button, whose presses run the same LogIn. LogIn uses the
 * current account if there is one and asks the player otherwise; either way Accept stores the IDs
 * and sets _isMarkClose, the sign of success.
 */
namespace CatnapInn;

// The store login. It runs by itself once; after that the login button starts it again.
public sealed partial class Loading
{
    private const string Scope = "basic_info";

    private bool _isStoreReady;

    private static IStore Store => App.Current.Services.Get<IStore>();

    private async void TapTap()
    {
        try
        {
            App.Current.Services.Get<ICrashReporter>().EnableExceptionHandler();
            await LogIn("=====登录成功，当前用户openID：");
        }
        finally
        {
            // Unless the player is in, the button is the only way past this screen.
            _loginButton.Visible = !_isMarkClose;
            // Attached only after the first attempt has ended. AskPlayer may show the button
            // earlier, but this keeps a press from starting a second login alongside the first.
            _loginButton.AddClickEventListener(Login);
        }
    }

    private async void Login() => await LogIn("=====登录成功，当前用户 ID：");

    private async CTask LogIn(string successLine)
    {
        PrepareStore();
        try
        {
            if (await Store.GetCurrentAccountAsync() is { } account) Accept(account, "=====用户已登录");
            else await AskPlayer(successLine);
        }
        catch (Exception failure)
        {
            Log.Info("=====获取用户信息失败 " + failure.Message);
        }
    }

    /// <summary>Does its work once, unless that fails: then the button tries again.</summary>
    private void PrepareStore()
    {
        if (_isStoreReady) return;
        Store.Initialize(new StoreOptions(
            _sdkSettingConfig.taptapClientId,
            _sdkSettingConfig.taptapClientToken,
            StoreRegion.MainlandChina,
            SystemLanguage.ChineseSimplified,
            IsLogging: true));
        _isStoreReady = true;
    }

    private async CTask AskPlayer(string successLine)
    {
        _loginButton.Visible = true;
        Log.Info("=====用户未登录");
        try
        {
            var account = await Store.LogInAsync([Scope]);
            Accept(account, successLine + Privacy.Mask(account.OpenId));
        }
        catch (OperationCanceledException)
        {
            // Cancelling is an ordinary outcome: the button stays visible for another try.
            Log.Info("=====用户取消登录");
        }
        catch (Exception failure)
        {
            Log.Info($"=====登录失败，出现异常：{failure.Message}");
        }
    }

    private void Accept(StoreAccount account, string logLine)
    {
        PlayerPrefsHelper.SetString(StoreAccount.OpenIdKey, account.OpenId);
        PlayerPrefsHelper.SetString(StoreAccount.UnionIdKey, account.UnionId);
        Log.Info(logLine);
        // Set last, so that both IDs are stored before the login counts as done.
        _isMarkClose = true;
    }
}
