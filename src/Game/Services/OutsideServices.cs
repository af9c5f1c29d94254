namespace CatnapInn;

/// <summary>Starts the ads, the crash reports and the analytics. One that fails keeps those after it from starting.</summary>
internal static class OutsideServices
{
    public static void Start(SDKSettingConfig settings)
    {
        var services = App.Current.Services;
        var channel = $"{settings.platform}V1";

        var ads = services.Get<IAdSource>();
        ads.SetDebugLog(true);
        ads.Initialize(settings.adAppId, settings.adAppKey);
        ads.SetChannel(channel);

        var crashReporter = services.Get<ICrashReporter>();
        crashReporter.EnableExceptionHandler();
        crashReporter.SetDebugMode(false);
        crashReporter.Initialize(settings.crashReporterAppId);
        crashReporter.EnableExceptionHandler();

        var analytics = services.Get<IAnalytics>();
        analytics.EnableBackgroundSessions();
        analytics.Initialize(settings.analyticsAppId, channel, custom: "");
        analytics.Start();
    }
}
