/*
 * StartRequest posts a signed body built by BodyFor, and on success passes each reward to Grant
 * and saves the player file once at the end. On a refusal nothing is granted or saved, and the
 * callback gets a message. The code and the player id are sent as given, even when empty.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace CatnapInn;

/// <summary>Redeems gift codes. The service alone decides whether a code is good and what it gives.</summary>
public sealed class GiftComponent : Entity
{
    private const string SubmitPath = "/api/v1.0/cdk/game/submit-simple";
    private const string contentType = "application/json";
    private const string SkipAdCodeKey = "skipAdCode";
    private const int SkipAdCount = 520;
    private const int LowestNonce = 10_000;
    /// <summary>
    /// Both bounds have five digits, so the nonce has five digits too.
    /// </summary>
    private const int NonceLimit = 99_999;

    private string _nonceStr = "";

    private static SDKSettingConfig Settings => PlayerComponent.Instance.sdkSettingConfig;

    private static string apiUrl => Settings.apiUrl + SubmitPath;

    /// <summary>Answers whether the gift was granted. When it wasn't, <paramref name="callback"/> is told why.</summary>
    public async CTask<bool> StartRequest(string giftCode, string uid, Action<string>? callback = null)
    {
        var reply = await WebRequest.Post(apiUrl, BodyFor(giftCode, uid), contentType);
        // The text is parsed only when the request itself brought no error.
        if (reply.Error is null && JsonHelper.FromJson2<ActivityResponse>(reply.Text) is { success: true } gift)
        {
            LogHelper.Log("API request succeeded");
            LogHelper.Log(reply.Text);
            // A gift without a reward list grants nothing, yet still counts as a success.
            foreach (var reward in gift.content_obj ?? []) Grant(reward, giftCode);
            PlayerPrefsServices.Instance.SavePlayerFile();
            return true;
        }

        // The service's own message comes first, then the request's error, then the fixed text.
        callback?.Invoke(MessageIn(reply.Text) ?? reply.Error ?? "The gift code was not accepted.");
        LogHelper.Log("API request failed: " + reply.Text);
        LogHelper.Log(reply.Text);
        return false;
    }

    /// <summary>
    /// Joins the three values without separators and gives the SHA-1 hash as 40 lowercase hex
    /// digits. For 1700000000, "12345" and "abc" the hashed text is "170000000012345abc". Invariant
    /// formatting keeps the number the same in every culture.
    /// </summary>
    public static string GetSign(int timestamp, string nonceStr, string clientId) =>
        Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(Invariant($"{timestamp}{nonceStr}{clientId}"))));

    private string BodyFor(string giftCode, string uid)
    {
        var timestamp = TimeHelper.ClientNowSeconds();
        _nonceStr = RandomHelper.RandomInt(LowestNonce, NonceLimit).ToString(CultureInfo.InvariantCulture);
        // The property names are the field names in the request, so renaming one changes what is
        // sent. The timestamp and nonce must be the very ones that were signed.
        return JsonSerializer.Serialize(new
        {
            client_id = Settings.taptapClientId,
            gift_code = giftCode,
            character_id = uid,
            nonce_str = _nonceStr,
            timestamp,
            sign = GetSign(timestamp, _nonceStr, Settings.taptapClientId),
        });
    }

    /// <summary>
    /// Rewards with other names are skipped without notice.
    /// </summary>
    private static void Grant(ContentObj reward, string giftCode)
    {
        var player = PlayerPrefsServices.Instance;
        switch (reward)
        {
            // AdsOff is -1, so adding 3 to it would give level 2 and switch ads on again. The
            // guard makes skipAd final, in whichever order the rewards come.
            case { name: "adTimeLevel" } when player.playerExtensionData.AdTimeLevel != ATSDKComponent.AdsOff:
                player.playerExtensionData.AdTimeLevel += reward.number;
                break;
            case { name: "skipAd" }:
                player.playerExtensionData.AdTimeLevel = ATSDKComponent.AdsOff;
                player.playerBaseData.adCount = SkipAdCount;
                PlayerPrefsHelper.SetString(SkipAdCodeKey, giftCode);
                break;
        }
    }

    /// <summary>
    /// Null when the reply is not JSON or has no message, which lets the caller fall back to its
    /// next text.
    /// </summary>
    private static string? MessageIn(string refusal)
    {
        try
        {
            return JsonHelper.FromJson2<ErrorResponse>(refusal)?.message;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
