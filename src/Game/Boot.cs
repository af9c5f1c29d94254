namespace CatnapInn;

/// <summary>What a host calls, once its engine is up, to start the game.</summary>
public static class Boot
{
    private const string LauncherTemplate = "Res/Loading";

    /// <summary>Starts the launcher, with a local stand-in for each outside service that the host has not provided.</summary>
    /// <param name="settingsFile">A file whose fields override the built-in settings.</param>
    /// <exception cref="InvalidDataException">The settings file or the built-in content can't be used.</exception>
    public static void Start(string? settingsFile = null)
    {
        var launcher = BuiltIn.Load<ObjectTemplate>(LauncherTemplate)
            ?? throw new InvalidDataException($"The game file {BuiltIn.PathOf(ContentLayout.Resources)} is missing.");
        if (settingsFile is not null) SDKSettingConfig.OverrideFrom(settingsFile);

        PrepareEngine();
        Stage.DefaultFont = Game.DefaultFont;
        LauncherPackage.Load();
        launcher.Instantiate();
    }

    /// <summary>What the launcher and the game both need, as a test scene starts the game without the launcher.</summary>
    internal static void PrepareEngine()
    {
        AssetBundle.ReaderLanguage = () => PlayerPrefsServices.Instance.playerExtensionData.systemLanguage;
        LocalServices.FillIn(App.Current);
    }
}
