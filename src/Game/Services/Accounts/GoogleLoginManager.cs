using System.Text;
using System.Text.Json;

namespace CatnapInn;

/// <summary>Signs in through a phone build's plugin, which answers with an ID token.</summary>
public sealed class GoogleLoginManager : Singleton<GoogleLoginManager>
{
    private const string BridgeClass = "game.quillon.zemt.googlelogin.AndroidBriage";
    private const string ListenerInterface = "game.quillon.zemt.googlelogin.ExActivityListener";
    private const int SuccessCode = 1;

    private IPlugin? googleSignObj;
    private CTask<bool>? cTask;

    private static string webId => SDKSettingConfig.Load().webId;

    public void CustomInit()
    {
        LogHelper.Log("初始化google");
        try
        {
            GoogleSignObj()?.CallStatic("init", new ActivityListener(ListenerInterface), webId);
        }
        catch (Exception failure)
        {
            googleSignObj = null;
            LogHelper.Log("初始化失败:" + failure.Message);
        }
    }

    /// <summary>The plugin; null where there is none.</summary>
    public IPlugin? GoogleSignObj()
    {
        googleSignObj ??= App.Current.Services.Get<IPluginHost>().Create(BridgeClass);
        if (googleSignObj is null) LogHelper.Log("AndroidBriage init faild");
        return googleSignObj;
    }

    /// <summary>True once the plugin has answered with a readable token. A newer call ends this one with false.</summary>
    public async CTask<bool> SignInAsync()
    {
        Answer(false);
        if (googleSignObj is null) return false;

        SignIn();
        return await (cTask = CTask<bool>.Create());
    }

    public void SignIn() => googleSignObj?.CallStatic("googleLogin");

    public void OnGoogleLoginMessage(string message) => LogHelper.Log("message: " + message);

    /// <summary>Null for a malformed token. The signature is not checked, so the payload proves nothing.</summary>
    public static GoogleIdTokenPayload? ParseIdToken(string? token)
    {
        if (token?.Split('.') is not [_, var payload, _])
        {
            LogHelper.Log("JWT格式无效");
            return null;
        }

        try
        {
            return JsonHelper.FromJson<GoogleIdTokenPayload>(Encoding.UTF8.GetString(DecodeBase64Url(payload)));
        }
        catch (Exception failure) when (failure is FormatException or JsonException)
        {
            // The parser's own message quotes the payload.
            Log.Error("解析idToken失败: " + (failure is JsonException ? "The payload is not the expected JSON." : failure.Message));
            return null;
        }
    }

    public static byte[] DecodeBase64Url(string text)
    {
        var padding = (text.Length % 4) switch { 2 => "==", 3 => "=", _ => "" };
        return Convert.FromBase64String(text.Replace('-', '+').Replace('_', '/') + padding);
    }

    internal void OnLoginResult(int resultCode, string? token)
    {
        LogHelper.Log("收到登录回调");
        var payload = resultCode == SuccessCode ? ParseIdToken(token) : null;
        LogHelper.Log(payload is null ? "登录失败" : "账号登录" + Privacy.Mask(payload.sub));
        Answer(payload is not null);
    }

    private void Answer(bool isSignedIn)
    {
        (var waiting, cTask) = (cTask, null);
        waiting?.SetResult(isSignedIn);
    }
}

/// <summary>What the plugin calls with the outcome of a sign-in, from any thread.</summary>
public sealed class ActivityListener
{
    private readonly App _app = App.Current;

    public ActivityListener(string interfaceName) => Log.Error(interfaceName);

    /// <param name="openId">The ID token.</param>
    public void onLoginResult(int resultCode, string? openId, string? userName) =>
        _app.NextFrame(() => GoogleLoginManager.Instance.OnLoginResult(resultCode, openId));
}
