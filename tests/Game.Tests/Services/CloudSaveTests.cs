/*
 * Checks how PlayerPrefsServices moves the counters and the ad-free level between the local
 * preferences and the cloud. A test signs in, puts known values in place with Set, runs an upload
 * or a recovery to its end and compares the counters through All. Upload and Download go to the
 * cloud directly, so a test can read the stored text or plant a damaged file. OnDisk shows what
 * has reached the preferences file.
 */
using System.Text;

namespace CatnapInn.Tests;

public sealed class CloudSaveTests : ServiceTest
{
    private static PlayerPrefsServices Prefs => PlayerPrefsServices.Instance;

    [Fact]
    public void An_upload_holds_every_counter_and_brings_them_all_back()
    {
        // The quotes and the character outside ASCII come back unchanged only if the text is
        // escaped and encoded properly inside the outer JSON.
        const string Run = """{"name":"猫"}""";
        SignIn();
        // Larger than a 32-bit integer can hold, so a narrowed time would show in CloudTime.
        Player.timestamp = 2_000_000_000_000;
        Assert.True(Finish(Prefs.CloudSave()));
        Assert.Equal(
            """{"passCount":0,"adCount":0,"dayOfLogin":0,"totalGameCount":0,"totalCurrency":0,"shop":""}""",
            Download("CloudSave"));
        Assert.Equal("2000000000000", PlayerPrefsHelper.GetString("CloudTime"));

        Set(1, 2, 3, 4, 5, Run);
        Finish(Prefs.CloudSave());
        Set(9, 9, 9, 9, 9, "");
        // Looking for a save must only look: the nines stay until the recovery.
        Assert.True(Finish(Prefs.IsExistCloudSave()));
        Assert.Equal((9, 9, 9, 9, 9, ""), All);

        Assert.True(Finish(Prefs.RecoverCloudSave()));
        Assert.Equal((1, 2, 3, 4, 5, Run), All);
        Assert.Equal(Run, OnDisk.GetString("shop"));
    }

    [Fact]
    public void What_the_file_lacks_keeps_its_local_value()
    {
        SignIn();
        Set(9, 9, 9, 9, 9, "run");
        // Only adCount is known and present, so 2 replaces its 9; the unknown member is passed
        // over.
        Upload("CloudSave", """{ "adCount": 2, "later": true }""");

        Assert.True(Finish(Prefs.RecoverCloudSave()));

        Assert.Equal((9, 2, 9, 9, 9, "run"), All);
    }

    /// <summary>
    /// The last two files start with a readable passCount of 1. A recovery that assigned members
    /// while reading would leave that 1 behind before it failed.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("null")]
    [InlineData("""{ "passCount": 1, "adCount": "many" }""")]
    [InlineData("""{ "passCount": 1, "adCou""")]
    public void A_missing_or_damaged_file_changes_nothing(string? file)
    {
        SignIn();
        Set(9, 9, 9, 9, 9, "run");
        if (file is not null) Upload("CloudSave", file);

        Assert.False(Finish(Prefs.IsExistCloudSave()));
        Assert.False(Finish(Prefs.RecoverCloudSave()));

        Assert.Equal((9, 9, 9, 9, 9, "run"), All);
        Assert.Equal("run", OnDisk.GetString("shop"));
    }

    [Fact]
    public void An_upload_without_an_account_fails_and_is_not_noted()
    {
        // Steps the host without SignIn, so there is no account when the upload starts.
        Host.Step();

        Assert.False(Finish(Prefs.CloudSave()));

        Assert.False(PlayerPrefsHelper.HasKey("CloudTime"));
    }

    [Fact]
    public void The_ad_free_level_goes_up_comes_back_and_is_deleted()
    {
        SignIn();
        Player.AdTimeLevel = -1;
        Prefs.SavePlayerFile();
        Assert.Equal("-1", Download("adTimeLevel"));

        // A differing local value makes the arrival of the stored -1 visible.
        Player.AdTimeLevel = 3;
        Prefs.GetPlayerFiles();
        Host.UntilThreads(() => Player.AdTimeLevel == -1);

        // Neither unreadable text nor a missing file may replace the level, so -1 must outlast
        // both failures.
        Upload("adTimeLevel", "lots");
        Prefs.GetPlayerFiles();
        AwaitFailure<FormatException>();

        Prefs.DeletePlayerFile();
        Prefs.GetPlayerFiles();
        AwaitFailure<CloudRequestException>();
        Assert.Equal(-1, Player.AdTimeLevel);
    }

    /// <summary>
    /// Same order as the parameters of Set, so a whole state can be compared at once.
    /// </summary>
    private static (int, int, int, int, int, string) All =>
        (Counters.passCount, Counters.adCount, Counters.dayOfLogin,
            Counters.totalGameCount, Counters.totalCurrency, Counters.shop);

    private static void Set(int passes, int ads, int days, int games, int currency, string run)
    {
        (Counters.passCount, Counters.adCount, Counters.dayOfLogin) = (passes, ads, days);
        (Counters.totalGameCount, Counters.totalCurrency, Counters.shop) = (games, currency, run);
    }

    private string Download(string key) => Encoding.UTF8.GetString(Finish(Cloud.LoadFileAsync(key)));

    private void Upload(string key, string text) => Finish(Cloud.SaveFileAsync(key, Encoding.UTF8.GetBytes(text)));
}
