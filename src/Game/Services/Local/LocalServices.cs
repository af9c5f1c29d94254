namespace CatnapInn;

/// <summary>The stand-ins for the outside services. None of them touches the network.</summary>
public static class LocalServices
{
    /// <summary>Provides each service that the host has not.</summary>
    public static void FillIn(App app)
    {
        Provide<IStore>(new LocalStore(app.DataDirectory));
        Provide<ICloud>(new LocalCloud(app.DataDirectory));
        Provide<IAdSource>(new LocalAdSource());
        Provide<ICrashReporter>(new NoCrashReports());
        Provide<IAnalytics>(new NoAnalytics());
        Provide<IPluginHost>(new NoPlugins());

        void Provide<T>(T local) where T : class => app.Services.Set(app.Services.Find<T>() ?? local);
    }

    /// <summary>Reports to nobody: unhandled errors are in the engine's log already.</summary>
    private sealed class NoCrashReports : ICrashReporter
    {
        public void EnableExceptionHandler() { }

        public void SetDebugMode(bool isOn) { }

        public void Initialize(string appId) { }
    }

    private sealed class NoAnalytics : IAnalytics
    {
        public void EnableBackgroundSessions() { }

        public void Initialize(string appId, string channel, string custom) { }

        public void Start() { }
    }

    private sealed class NoPlugins : IPluginHost
    {
        public IPlugin? Create(string className) => null;
    }
}
