/*
 * Gives the service tests a real game on a temporary folder, with ways to start it and to wait for
 * it. Launch copies Settings into the game, so a test changes them before that. Settings, Ads, Spy
 * and the data folder belong to the test and carry over a restart, while Counters, Player and
 * Cloud look up the running game's objects on each use. Every waiting helper steps the host,
 * because the awaited work may need frames to get on.
 */
namespace CatnapInn.Tests;

/// <summary>The real game on the test's settings, with a spy before its local services. It can be restarted.</summary>
public abstract class ServiceTest : IDisposable
{
    protected const string Password = "tuna_4_breakfast";

    private TestHost? _host;

    protected TemporaryFolder Data { get; } = new();
    protected SDKSettingConfig Settings { get; } = new();
    protected Spy Spy { get; } = new();
    protected LocalAdSource Ads { get; } = new();
    /// <summary>
    /// Made on first use, so a derived constructor can still change the settings.
    /// </summary>
    protected TestHost Host => _host ?? Prepare();

    protected static PlayerBaseData Counters => PlayerPrefsServices.Instance.playerBaseData;
    protected static PlayerExtensionData Player => PlayerPrefsServices.Instance.playerExtensionData;
    protected static ICloud Cloud => App.Current.Services.Get<ICloud>();

    /// <summary>The launcher's screen, until it has gone.</summary>
    protected static Container? Launcher =>
        Stage.Root.Children.OfType<Container>().FirstOrDefault(view => view.ItemName == "Loading");

    /// <summary>
    /// False as well while the manager or the menu does not exist yet.
    /// </summary>
    protected static bool IsMenuOpen => UIManager.Instance?.GetComponent<MainUI>() is { isShow: true };

    /// <summary>The preferences as a crash would leave them.</summary>
    protected Preferences OnDisk => new(Data[Preferences.FileName]);

    public virtual void Dispose()
    {
        // Ends the game before its folder is deleted, and deletes the folder even if that fails.
        using (Data) _host?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Ends the game that is running and makes a new host on the same data folder.</summary>
    protected TestHost Prepare(SystemLanguage language = SystemLanguage.ChineseSimplified, string? content = null)
    {
        // The old game must let go of the data folder before the next one opens it.
        _host?.Dispose();
        _host = new TestHost(contentDirectory: content ?? AppContext.BaseDirectory, dataDirectory: Data.Path, language: language);

        var services = _host.App.Services;
        // The test's own ad source goes in before the local services are filled in, and the spy
        // comes last because it watches what is registered by then.
        services.Set<IAdSource>(Ads);
        LocalServices.FillIn(_host.App);
        Spy.Watch<IStore>(services);
        Spy.Watch<ICloud>(services);
        Spy.Watch<IAdSource>(services);
        Spy.Watch<ICrashReporter>(services);
        Spy.Watch<IAnalytics>(services);
        return _host;
    }

    /// <summary>Starts the program, up to its first frame.</summary>
    protected void Launch()
    {
        // Creates the host if there is none, since the lines below need a running app.
        _ = Host;
        BuiltIn.Override(SDKSettingConfig.AssetPath, new TextAsset("settings", JsonHelper.ToJson(Settings)));
        Boot.Start();
        Host.Step();
    }

    protected void LaunchToMenu()
    {
        Launch();
        Host.Until(() => IsMenuOpen && Launcher is null);
    }

    protected void SignIn()
    {
        // Makes sure that there is a host, from which Cloud is then read.
        Host.Step();
        Finish(Cloud.SignUpAsync("mochi", Password));
        Finish(Cloud.SignInAsync("mochi", Password));
    }

    protected T Finish<T>(CTask<T> task)
    {
        Host.UntilThreads(() => task.IsCompleted);
        // Rethrows the failure of the task, so a test can expect it around Finish.
        return task.GetResult();
    }

    protected void Finish(CTask task)
    {
        Host.UntilThreads(() => task.IsCompleted);
        task.GetResult();
    }

    protected T Finish<T>(Task<T> task)
    {
        // The cast picks the overload without a result; otherwise the method would call itself. A
        // failure is thrown there, so Result is read only after success.
        Finish((Task)task);
        return task.Result;
    }

    protected void Finish(Task task)
    {
        Host.UntilThreads(() => task.IsCompleted);
        // Throws the original exception where Wait would wrap it in an AggregateException, which
        // Assert.Throws would not accept.
        task.GetAwaiter().GetResult();
    }

    protected T AwaitFailure<T>() where T : Exception
    {
        // For failures that no caller gets to see: waits until one of this type is noted, then
        // takes it as expected.
        Host.UntilThreads(() => SwallowedFailures.Pending.OfType<T>().Any());
        return Host.ExpectFailure<T>();
    }

    protected bool Logged(string text) => Host.LogLines.Any(line => line.Contains(text, StringComparison.Ordinal));
}
