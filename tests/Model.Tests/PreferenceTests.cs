/*
 * Checks how settings and counters read, cache and store their values on top of the preference
 * store. Each test builds its own TestHost and then works through the two data objects of
 * PlayerPrefsServices. OnDisk opens the stored file anew on each use, so comparing it with the
 * objects tells a value that was written from one that is only held in memory.
 */
namespace CatnapInn.Model.Tests;

public sealed class PreferenceTests
{
    /// <summary>
    /// Looked up on each use rather than kept in a field, because each test sets up a new host
    /// first.
    /// </summary>
    private static PlayerBaseData Counters => PlayerPrefsServices.Instance.playerBaseData;
    private static PlayerExtensionData Settings => PlayerPrefsServices.Instance.playerExtensionData;

    /// <summary>What another start of the game would find.</summary>
    private static Preferences OnDisk => new(Path.Combine(App.Current.DataDirectory, Preferences.FileName));

    [Fact]
    public void A_fresh_install_reads_the_defaults_and_keeps_them()
    {
        using var host = new TestHost();

        Assert.True(Settings is { music: 1, audio: 1, vibration: true, AdTimeLevel: 0, freeADTime: 0, timestamp: 0 });
        Assert.False(Settings.skipGuide || Settings.bagGuide || Settings.destroyGuide);
        Assert.False(Settings.adGuide || Settings.technologyGuide);
        Assert.True(Counters is { passCount: 0, adCount: 0, dayOfLogin: 0, totalGameCount: 0, totalCurrency: 0, shop: "" });

        string[] keys =
        [
            "music", "audio", "Vibration", "adTimeLevel", "_freeADTime", "Timestamp", "skipGuide", "bagGuide", "destroyGuide",
            "adGuide", "_technologyGuide", "passCount", "adCount", "DayOfLogin", "totalGameCount", "totalCurrency",
        ];
        // The reads above leave their defaults behind as stored keys; the shop text is the
        // exception and stays unstored.
        Assert.All(keys, key => Assert.True(PlayerPrefsHelper.HasKey(key), key));
        Assert.False(PlayerPrefsHelper.HasKey("shop"));
    }

    [Theory]
    [InlineData(SystemLanguage.ChineseSimplified, 40)]
    [InlineData(SystemLanguage.ChineseTraditional, 41)]
    [InlineData(SystemLanguage.French, 10)]
    public void The_first_language_is_that_of_the_device_or_else_English(SystemLanguage device, int code)
    {
        using var host = new TestHost(language: device);

        // French has no entry of its own and falls back to 10, the code for English.
        Assert.Equal(code, (int)Settings.systemLanguage);
        Assert.Equal(code, OnDisk.GetInt("Language"));
    }

    [Fact]
    public void A_volume_reaches_the_disk_at_once_while_the_login_day_waits_for_a_flush()
    {
        using var host = new TestHost();
        Settings.music = 0.25f;
        Counters.dayOfLogin = 2;
        // The volume is on disk without a call to Save, while the login day still reads 0 there.
        Assert.Equal((0.25f, 0), (OnDisk.GetFloat("music"), OnDisk.GetInt("DayOfLogin")));

        PlayerPrefsServices.Instance.Save();

        Assert.Equal(2, OnDisk.GetInt("DayOfLogin"));
    }

    [Fact]
    public void Flags_and_totals_follow_the_store_only_until_they_are_set()
    {
        using var host = new TestHost();
        (bool, int, int) ReadWithAllAt(int stored)
        {
            // Writes straight to the store, behind the back of the data objects, to show which of
            // them still look there.
            foreach (var key in (string[])["skipGuide", "totalCurrency", "adCount"]) PlayerPrefsHelper.SetInt(key, stored);
            return (Settings.skipGuide, Counters.totalCurrency, Counters.adCount);
        }

        Assert.Equal((false, 0, 0), ReadWithAllAt(0));
        Assert.Equal((true, 2, 2), ReadWithAllAt(2));
        // Once they have read 2, the flag and the currency total keep it when the store returns to
        // 0; adCount goes on following the store.
        Assert.Equal((true, 2, 0), ReadWithAllAt(0));
    }

    [Fact]
    public void Odd_stored_values_read_as_off_and_zero()
    {
        using var host = new TestHost();
        PlayerPrefsHelper.SetInt("Vibration", 2);
        PlayerPrefsHelper.SetString("Timestamp", "noon");

        // Only the stored flag differs from 0 and 1 here, and 2 counts as off; text that is no
        // number gives time 0 instead of an exception.
        Assert.Equal((false, 0), (Settings.vibration, Settings.timestamp));
    }

    [Fact]
    public void The_login_time_starts_at_the_clock_and_only_moves_forward()
    {
        using var host = new TestHost();
        var now = TestHost.StartTime.ToUnixTimeMilliseconds();

        Settings.timestamp = 5;
        // The early value 5 is replaced by the host's clock time.
        Assert.Equal(now, Settings.timestamp);

        Settings.timestamp = now + 2;
        Settings.timestamp = now + 1;
        // The step back from now + 2 to now + 1 is ignored, in memory and on disk.
        Assert.Equal((now + 2, $"{now + 2}"), (Settings.timestamp, OnDisk.GetString("Timestamp")));
    }
}
