using System.Globalization;
using System.Text;
using System.Text.Json;

namespace CatnapInn.Model;

// The cloud save: copies of the counters and of the ad-free level, in the files of the account that is signed in.
public sealed partial class PlayerPrefsServices
{
    private const string CountersFile = "CloudSave";
    private const string AdLevelFile = "adTimeLevel";
    private const string LastUploadKey = "CloudTime";

    private static ICloud Cloud => App.Current.Services.Get<ICloud>();

    /// <summary>Uploads the counters and the saved run.</summary>
    public CTask<bool> CloudSave() => FalseOnFailure(async () =>
    {
        await Cloud.SaveFileAsync(CountersFile, JsonSerializer.SerializeToUtf8Bytes(playerBaseData));
        Save();
        PlayerPrefsHelper.SetLong(LastUploadKey, playerExtensionData.timestamp);
        return true;
    });

    public CTask<bool> IsExistCloudSave() => FalseOnFailure(async () => await LoadCounters() is not null);

    /// <summary>Takes over what the uploaded file holds. What it doesn't hold keeps its local value.</summary>
    public async CTask<bool> RecoverCloudSave()
    {
        var isRecovered = await FalseOnFailure(async () =>
        {
            var counters = await LoadCounters();
            _playerBaseData = counters?.Apply();
            return counters is not null;
        });
        Save();
        return isRecovered;
    }

    /// <summary>Uploads the ad-free level.</summary>
    public async void SavePlayerFile()
    {
        var level = playerExtensionData.AdTimeLevel.ToString(CultureInfo.InvariantCulture);
        await Cloud.SaveFileAsync(AdLevelFile, Encoding.UTF8.GetBytes(level));
        Save();
    }

    /// <summary>Takes over the uploaded ad-free level.</summary>
    public async void GetPlayerFiles()
    {
        var level = await Cloud.LoadFileAsync(AdLevelFile);
        playerExtensionData.AdTimeLevel = int.Parse(level, CultureInfo.InvariantCulture);
        Save();
    }

    /// <summary>Deletes the uploaded ad-free level.</summary>
    public async void DeletePlayerFile()
    {
        await Cloud.DeleteFileAsync(AdLevelFile);
        Save();
    }

    private static async CTask<StoredCounters?> LoadCounters() =>
        JsonSerializer.Deserialize<StoredCounters>(await Cloud.LoadFileAsync(CountersFile));

    private static async CTask<bool> FalseOnFailure(Func<CTask<bool>> operation)
    {
        try
        {
            return await operation();
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"The cloud save failed: {failure.Message}");
            return false;
        }
    }

    /// <summary>The file as plain values. The real counters write to disk when set, so they wait until all is read.</summary>
    private sealed record StoredCounters(
        int? passCount, int? adCount, int? dayOfLogin, int? totalGameCount, int? totalCurrency, string? shop)
    {
        public PlayerBaseData Apply()
        {
            var data = new PlayerBaseData();
            if (passCount is { } passes) data.passCount = passes;
            if (adCount is { } ads) data.adCount = ads;
            if (dayOfLogin is { } days) data.dayOfLogin = days;
            if (totalGameCount is { } games) data.totalGameCount = games;
            if (totalCurrency is { } currency) data.totalCurrency = currency;
            if (shop is not null) data.shop = shop;
            return data;
        }
    }
}
