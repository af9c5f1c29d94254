namespace CatnapInn;

/// <summary>What a host calls, once its engine is up, to start the game.</summary>
public static class Boot
{
    private const string FirstTemplate = "Res/Init";

    /// <param name="settingsFile">A file whose fields override the built-in settings.</param>
    /// <exception cref="InvalidDataException">The settings file or the built-in content can't be used.</exception>
    public static void Start(string? settingsFile = null)
    {
        if (settingsFile is not null) SDKSettingConfig.OverrideFrom(settingsFile);
        var template = BuiltIn.Load<ObjectTemplate>(FirstTemplate)
            ?? throw new InvalidDataException($"The built-in content has no {FirstTemplate}.");
        template.Instantiate();
    }
}
