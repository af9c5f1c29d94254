/*
 * Checks the cloud account handling at start-up: when the game signs in, when it creates the
 * account first, and what a failing call leaves behind. StartWith plants a stored openId, launches
 * and waits for the menu, after which the spy's calls tell which requests were made and in what
 * order. _logins counts LoginSuccess events and keeps counting across a restart within one test.
 * The last test leaves the game's start aside and checks the local cloud itself.
 */
using System.Text;

namespace CatnapInn.Tests;

public sealed class CloudSignInTests : ServiceTest
{
    private int _logins;

    /// <summary>
    /// Launch copies the settings into an asset, so they must be set before it.
    /// </summary>
    public CloudSignInTests() => (Settings.platform, Settings.cloudAccountPassword) = (Platform.TapTapiOS, Password);

    /// <summary>
    /// The user name keeps only the letters A to Z in either case, at most 20 of them. The second
    /// id has 10 small and 12 capital letters, so the last two, U and V, are cut.
    /// </summary>
    [Theory]
    [InlineData("abc123DEF", "abcDEF")]
    [InlineData("é猫/abcdefghij+0123=KLMNOPQRSTUV", "abcdefghijKLMNOPQRST")]
    public void The_first_start_creates_the_account_and_the_next_one_only_signs_in(string openId, string userName)
    {
        var signIn = $"ICloud.SignInAsync({userName}, {Password})";
        StartWith(openId);
        Host.UntilThreads(() => _logins == 1);
        // The first sign-in fails because the account does not exist yet, and the sign-up is
        // followed by a second sign-in.
        Assert.Equal(["ICloud.InitializeAsync()", signIn, $"ICloud.SignUpAsync({userName}, {Password})", signIn], CloudCalls);
        Assert.Equal(1, OnDisk.GetInt("isRegister"));
        Assert.False(Logged(Password));

        // Restarts on the same data folder, so the account and the isRegister mark survive. The
        // spy outlives the host, hence the clearing before the second start.
        Prepare();
        Spy.Calls.Clear();
        StartWith(openId);
        Host.UntilThreads(() => _logins == 2);
        Assert.Equal(["ICloud.InitializeAsync()", signIn], CloudCalls);
    }

    [Fact]
    public void An_account_that_exists_already_is_noted_as_registered()
    {
        // Creates the account straight in the cloud, so it exists while isRegister is still unset.
        SignIn();
        Spy.Calls.Clear();

        StartWith("mochi");

        Host.UntilThreads(() => OnDisk.HasKey("isRegister"));
        Assert.Equal(["InitializeAsync", "SignInAsync"], Spy.MethodsOf<ICloud>());
    }

    /// <summary>
    /// The isRegister mark decides which failure is absorbed: with it a failed sign-in is recovered
    /// from and a failed sign-up surfaces, without it the other way round. The data folder holds no
    /// account, so a marked player also needs a sign-up to get in.
    /// </summary>
    [Theory]
    [InlineData(true, "SignInAsync", true, false)]
    [InlineData(true, "SignUpAsync", false, true)]
    [InlineData(false, "SignInAsync", false, true)]
    [InlineData(false, "SignUpAsync", false, false)]
    [InlineData(false, "InitializeAsync", false, true)]
    public void A_failing_call_never_stops_the_game(bool isRegistered, string method, bool signsIn, bool isUnhandled)
    {
        if (isRegistered) Host.App.Preferences.SetInt("isRegister", 1);
        Spy.FailOnce($"ICloud.{method}", new IOException());

        StartWith("mochi");
        // Where no login is due, the failing method must be the last call recorded, which shows
        // that the sequence stopped there.
        Host.UntilThreads(() => signsIn ? _logins == 1 : Spy.MethodsOf<ICloud>().Last() == method);
        if (isUnhandled) AwaitFailure<IOException>();
        // Gives a late login or a late mark the time to appear before the checks.
        Host.Step(3);

        Assert.Equal(signsIn ? 1 : 0, _logins);
        Assert.Equal(isRegistered, PlayerPrefsHelper.HasKey("isRegister"));
    }

    /// <summary>
    /// Each refused row lacks one condition: the store login, the password, or the platform. Only
    /// the missing login brings up the prompt.
    /// </summary>
    [Theory]
    [InlineData(Platform.TapTapiOS, Password, null, true)]
    [InlineData(Platform.TapTapiOS, "", "mochi", false)]
    [InlineData(Platform.GooglePlay, Password, "mochi", false)]
    [InlineData(Platform.AppStore, Password, "mochi", false)]
    [InlineData(Platform.Other, Password, "mochi", false)]
    public void Signing_in_takes_a_store_login_a_password_and_the_right_platform(
        Platform platform, string password, string? openId, bool asksForLogin)
    {
        (Settings.platform, Settings.cloudAccountPassword) = (platform, password);

        StartWith(openId);

        Assert.Equal(["InitializeAsync"], Spy.MethodsOf<ICloud>());
        Assert.Equal(asksForLogin, TestGame.TextsIn(Stage.Root).Any(field => field.Text == "请先登录TapTap"));
    }

    [Fact]
    public void The_local_cloud_checks_passwords_and_keeps_accounts_apart()
    {
        SignIn();
        Finish(Cloud.SaveFileAsync("../note", [1]));

        Assert.Throws<CloudAuthenticationException>(() => Finish(Cloud.SignUpAsync("mochi", "another")));
        Assert.Throws<CloudAuthenticationException>(() => Finish(Cloud.SignUpAsync("", Password)));
        Assert.Throws<CloudAuthenticationException>(() => Finish(Cloud.SignInAsync("mochi", "another")));
        // After these refusals the file that was saved above can no longer be loaded.
        Assert.Throws<CloudRequestException>(() => Finish(Cloud.LoadFileAsync("../note")));

        // Differs from the first account only in the case of one letter, and must still not see
        // its file.
        Finish(Cloud.SignUpAsync("Mochi", Password));
        Finish(Cloud.SignInAsync("Mochi", Password));
        Assert.Throws<CloudRequestException>(() => Finish(Cloud.LoadFileAsync("../note")));

        var secrets = Directory.GetFiles(Data.Path, "password", SearchOption.AllDirectories).Select(File.ReadAllBytes).ToArray();
        // Both accounts use the same password, so equal bytes would mean that the stored form
        // depends on the password alone.
        Assert.NotEqual(secrets[0], secrets[1]);
        Assert.DoesNotContain(Password, Encoding.UTF8.GetString(secrets[0]));
    }

    private IEnumerable<string> CloudCalls => Spy.Calls.Where(call => call.StartsWith(nameof(ICloud), StringComparison.Ordinal));

    private void StartWith(string? openId)
    {
        var preferences = Host.App.Preferences;
        if (openId is not null) preferences.SetString("openId", openId);
        // Listens before the launch so that the earliest login is counted.
        EventManager.Instance.AddEventListener(CustomEventType.LoginSuccess, _ => _logins++);
        Launch();
        Host.Until(() => IsMenuOpen);
        // Cloud calls may go on after the menu has opened, so they get some more time.
        Host.Wait(200);
    }
}
