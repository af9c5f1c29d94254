/*
 * Checks how the settings are put together: defaults, then the built-in resource, then a file
 * given to OverrideFrom. Load returns the result, so each test prepares its sources before calling
 * it. A bad file must be refused as a whole, with a message that helps but does not reveal the
 * password.
 */
namespace CatnapInn.Model.Tests;

public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so each gets its own host and Dispose ends
    /// it.
    /// </summary>
    private readonly TestHost _host = new();

    private string SettingsFile => Path.Combine(_host.App.DataDirectory, "settings.json");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_build_without_settings_is_offline() =>
        Assert.True(SDKSettingConfig.Load() is { platform: Platform.Other, assetURL: "", domesticTimeUrls: [] });

    [Fact]
    public void A_file_overrides_only_the_fields_it_sets()
    {
        _host.AddBuiltIn([("Res/SDKSettingConfig.json", """{ "platform": "Other", "fileName": "inn", "webId": "old" }""")]);
        File.WriteAllText(SettingsFile, """
            { "platform": "AppStore", "webId": "new", "overseasTimeUrls": ["a"], "cloudAccountPassword": "tuna" }
            """);

        SDKSettingConfig.OverrideFrom(SettingsFile);

        var settings = SDKSettingConfig.Load();
        // fileName comes from the built-in settings because the file leaves it out; webId is in
        // both and the file wins.
        Assert.True(settings is { platform: Platform.AppStore, fileName: "inn", webId: "new", overseasTimeUrls: ["a"] });
        Assert.Equal("tuna", settings.cloudAccountPassword);
        Assert.DoesNotContain("tuna", settings.ToString());
    }

    [Theory]
    [InlineData(null, "Could not find")]
    [InlineData("[]", "does not hold a JSON object")]
    [InlineData("{\n\"cloudAccountPassword\": tuna }", "not valid JSON (line 2)")]
    [InlineData("""{ "webId": "a", "webId": "b" }""", "not valid JSON")]
    [InlineData("""{ "cloudAccountPassword": ["tuna"] }""", "cloudAccountPassword has the wrong type")]
    [InlineData("""{ "apiUrl": null }""", "apiUrl has the wrong type")]
    [InlineData("""{ "platform": "Toaster", "cloudAccountPassword": "tuna" }""", "\"Toaster\" is none of")]
    [InlineData("""{ "platform": 99 }""", "\"99\" is none of")]
    public void An_unusable_file_is_refused_with_a_reason_that_never_shows_the_password(string? text, string reason)
    {
        // With null no file is written, which gives the case of a missing file.
        if (text is not null) File.WriteAllText(SettingsFile, text);

        var failure = Assert.Throws<InvalidDataException>(() => SDKSettingConfig.OverrideFrom(SettingsFile));

        Assert.Contains(SettingsFile, failure.Message);
        Assert.Contains(reason, failure.Message);
        // The exception's ToString also includes inner exceptions, so a parser message quoting the
        // text would be caught too.
        Assert.DoesNotContain("tuna", failure.ToString());
        // Even a file whose platform is the bad field must not leave its password behind.
        Assert.True(SDKSettingConfig.Load() is { platform: Platform.Other, cloudAccountPassword: "" });
    }
}
