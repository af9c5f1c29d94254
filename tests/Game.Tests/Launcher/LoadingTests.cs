/*
 * Follows the launcher from start to menu: its bar and tips, the content update, the login and
 * broken built-in files. The platform in Settings decides whether the update and the login take
 * part, so tests set it before Launch. Spy stands in for the store, records its calls and can fail
 * or hold one of them. A saved openId is the sign that the login went through, and a Launcher of
 * null means that the menu is free.
 */
namespace CatnapInn.Tests;

public sealed class LoadingTests : ServiceTest
{
    /// <summary>
    /// The children are looked up at each use, which works just while the launcher is open.
    /// </summary>
    private static Button LoginButton => (Button)Launcher!.GetChild("n74")!;

    private static string Tip => ((TextField)Launcher!.GetChild("n3")!).Text;

    [Fact]
    public void The_launcher_covers_the_menu_for_the_second_that_its_bar_takes()
    {
        Launch();
        Host.Step(29);

        // The menu is already open underneath, but the launcher keeps it from being touched.
        Assert.True(IsMenuOpen);
        Assert.Equal(50, ((Slider)Launcher!.GetChild("n1")!).Value, precision: 2);
        Assert.False(LoginButton.Visible);
        Assert.False(TestGame.CanTouch(UIManager.Instance.GetComponent<MainUI>()!.mainView));

        // After 58 steps the launcher is still there, and two more, 60 in all, close it.
        Host.Step(29);
        Assert.NotNull(Launcher);
        Host.Step(2);
        Assert.Null(Launcher);
        Assert.Null(SceneObject.Find<Loading>());
    }

    [Theory]
    [InlineData(Platform.Other, false)]
    [InlineData(Platform.AppStore, false)]
    [InlineData(Platform.TapTapAndroid, true)]
    public void Other_platforms_never_ask_the_content_server_and_only_one_of_them_logs_in(Platform platform, bool logsIn)
    {
        using var server = new LoopbackServer();
        (Settings.platform, Settings.assetURL) = (platform, server.Url(""));

        LaunchToMenu();

        // The address leads to a running server, so an empty list shows that it was not asked,
        // rather than that it could not be reached.
        Assert.Empty(server.Requests);
        Assert.Equal(logsIn, PlayerPrefsHelper.HasKey("openId"));
    }

    [Theory]
    [InlineData("0", true)]
    [InlineData("1", false)]
    public void The_game_waits_for_the_update_and_survives_a_damaged_download(string loginFlag, bool logsIn)
    {
        using var server = new LoopbackServer();
        var mayFinish = new TaskCompletionSource();
        server.Serve("/inn/Android/versionInfo.txt", $"a=9\nb=0\nc=0\nlogin={loginFlag}");
        server.Serve("/inn/Android/9.0.0/StreamingAssets/MD5.txt", """{ "fileInfo": [{ "fileName": "mainpkg", "md5": "2" }] }""");
        // The answer stays open until mayFinish is set. It then ends without a body, so the
        // installed mainpkg is an empty file that cannot be loaded.
        server.Serve("/inn/Android/9.0.0/StreamingAssets/mainpkg", _ => mayFinish.Task);
        (Settings.platform, Settings.assetURL, Settings.fileName) = (Platform.TapTapiOS, server.Url(""), "inn");

        Launch();
        Host.Until(() => Tip == "Download.");
        Host.Wait(2000);
        Assert.StartsWith("Download.", Tip);
        // Two seconds later the download is still open, and the game must not have started, since
        // it would load files that are about to be replaced.
        Assert.Null(Game.Instance);

        mayFinish.SetResult();
        Host.Until(() => IsMenuOpen && Launcher is null);
        Assert.True(Logged("mainpkg is damaged. The packaged one is used instead."));
        Assert.Equal(logsIn, PlayerPrefsHelper.HasKey("openId"));
    }

    [Fact]
    public void While_the_login_waits_the_tips_rotate_over_the_running_game()
    {
        Settings.platform = Platform.TapTapAndroid;
        // Nothing completes this task, so the login stays pending for the whole test.
        Spy.AnswerOnce("IStore.LogInAsync", new TaskCompletionSource<StoreAccount>().Task);
        Launch();

        List<string> tips = [];
        for (var i = 0; i < 6; i++)
        {
            tips.Add(Tip);
            Host.Wait(505);
        }

        // The samples are 505 ms apart. After a first pause the dots go from one to three and
        // start over.
        Assert.Equal(["Loading.", "Loading.", "Loading..", "Loading...", "Loading.", "Loading."], tips);
        Assert.True(IsMenuOpen);
    }

    [Fact]
    public void The_first_login_is_remembered_and_the_next_start_never_shows_the_button()
    {
        (Settings.platform, Settings.taptapClientId, Settings.taptapClientToken) = (Platform.TapTapAndroid, "id", "token");
        LaunchToMenu();
        var options = new StoreOptions("id", "token", StoreRegion.MainlandChina, SystemLanguage.ChineseSimplified, true);
        var ids = (PlayerPrefsHelper.GetString("openId"), PlayerPrefsHelper.GetString("unionId"));
        // The order matters: exceptions are reported from the start, and the store is initialized
        // before it is asked for an account.
        Assert.Equal(
            ["ICrashReporter.EnableExceptionHandler()", $"IStore.Initialize({options})", "IStore.GetCurrentAccountAsync()"],
            Spy.Calls.Take(3));
        Assert.Contains("IStore.LogInAsync(basic_info)", Spy.Calls);
        // The log shows the first four characters of the ID, and the whole ID must not appear in
        // it.
        Assert.True(Logged($"=====登录成功，当前用户openID：{ids.Item1[..4]}***"));
        Assert.False(Logged(ids.Item1));

        // With the key deleted, its return shows that the second start took the ID from the
        // account the store remembers.
        Prepare().App.Preferences.DeleteKey("openId");
        Launch();
        // The wait also ends if the button appears, so the assertion below fails at once instead
        // of running out of time.
        Host.Until(() => Launcher is null || LoginButton.Visible);

        Assert.Null(Launcher);
        Assert.True(Logged("=====用户已登录"));
        Assert.Equal(ids, (PlayerPrefsHelper.GetString("openId"), PlayerPrefsHelper.GetString("unionId")));
    }

    [Theory]
    [InlineData("ICrashReporter.EnableExceptionHandler", typeof(IOException), null)]
    [InlineData("IStore.Initialize", typeof(IOException), null)]
    [InlineData("IStore.GetCurrentAccountAsync", typeof(IOException), "=====获取用户信息失败 offline")]
    [InlineData("IStore.LogInAsync", typeof(IOException), "=====登录失败，出现异常：offline")]
    [InlineData("IStore.LogInAsync", typeof(TaskCanceledException), "=====用户取消登录")]
    public void Whatever_fails_the_login_button_lets_the_player_in(string call, Type failure, string? logLine)
    {
        Settings.platform = Platform.TapTapAndroid;
        Spy.FailOnce(call, (Exception)Activator.CreateInstance(failure, "offline")!);

        Launch();
        // The cases without a log line let the exception surface, so it has to be collected here.
        if (logLine is null) AwaitFailure<IOException>();
        else Host.UntilThreads(() => Logged(logLine));
        // This outlasts the bar, after which the button is there to be clicked.
        Host.Wait(1500);
        Assert.False(PlayerPrefsHelper.HasKey("openId"));

        Host.Click(TestGame.PointOn(LoginButton)!.Value);
        Host.UntilThreads(() => Launcher is null);
        Assert.True(PlayerPrefsHelper.HasKey("openId"));
        Assert.True(Logged("=====登录成功，当前用户 ID："));
        // Just a failed Initialize is repeated by the click. After the other failures the store is
        // already set up, and one call remains the count.
        Assert.Equal(call == "IStore.Initialize" ? 2 : 1, Spy.MethodsOf<IStore>().Count(method => method == "Initialize"));
    }

    [Theory]
    [InlineData("resources", true)]
    [InlineData("resources", false)]
    [InlineData("launcherpkg", true)]
    [InlineData("launcherpkg", false)]
    public void A_missing_or_damaged_built_in_file_is_named(string bundle, bool isMissing)
    {
        using var content = new TemporaryFolder();
        var builtIn = Directory.CreateDirectory(content[ContentLayout.BuiltIn]).FullName;
        // The test breaks a copy, so the built-in files that other tests use stay whole.
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, ContentLayout.BuiltIn)))
            File.Copy(file, Path.Combine(builtIn, Path.GetFileName(file)));
        var broken = Path.Combine(builtIn, bundle);
        if (isMissing) File.Delete(broken);
        else File.WriteAllText(broken, "mice were here");
        Prepare(content: content.Path);

        // The message has to hold the full path, whether the file is missing or cannot be read.
        Assert.Contains(broken, Assert.Throws<InvalidDataException>(() => Boot.Start()).Message);
    }
}
