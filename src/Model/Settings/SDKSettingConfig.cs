using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace CatnapInn.Model;

/// <summary>The store platform of a build, and where its outside services are. Left empty, the game stays offline.</summary>
public sealed class SDKSettingConfig
{
    public const string AssetPath = "Res/SDKSettingConfig";

    /// <summary>The product's folder on the content server.</summary>
    public string fileName = "";

    [JsonConverter(typeof(JsonStringEnumConverter<Platform>))]
    public Platform platform = Platform.Other;

    /// <summary>The content server's scheme and host, without a trailing slash.</summary>
    public string assetURL = "";

    public string adAppId = "";
    public string adAppKey = "";
    public string placementId = "";
    public string taptapClientId = "";
    public string taptapClientToken = "";
    public string crashReporterAppId = "";
    public string analyticsAppId = "";
    public string cloudAccountPassword = "";

    /// <summary>The web client id for Google sign-in.</summary>
    public string webId = "";

    /// <summary>The address of the gift-code service.</summary>
    public string apiUrl = "";

    public string[] domesticTimeUrls = [];
    public string[] overseasTimeUrls = [];

    /// <summary>A fresh copy of the built-in settings; empty ones when the build has none.</summary>
    public static SDKSettingConfig Load() =>
        (BuiltIn.Load<TextAsset>(AssetPath) is { } asset ? JsonHelper.FromJson<SDKSettingConfig>(asset.Text) : null) ?? new();

    /// <summary>From now on, <see cref="Load"/> gives the file's value for each field that the file sets.</summary>
    /// <exception cref="InvalidDataException">The file is missing or unreadable, or names an unknown platform.</exception>
    public static void OverrideFrom(string path)
    {
        try
        {
            var text = Merge(JsonHelper.ToJson(Load()), ReadOverrides(path));
            _ = JsonHelper.FromJson<SDKSettingConfig>(text);
            BuiltIn.Override(AssetPath, new TextAsset(AssetPath, text));
        }
        catch (JsonException damage)
        {
            // The parser's own message quotes the text, which may hold the password.
            throw Unusable(path, damage.Path is { } field
                ? $"{field.TrimStart('$', '.')} has the wrong type."
                : $"it is not valid JSON (line {damage.LineNumber + 1 ?? 1}).");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unusable(path, failure.Message);
        }
    }

    /// <summary>Leaves out every key and password, so that it is safe to log.</summary>
    public override string ToString() => $"Settings for {platform}";

    private static JsonObject ReadOverrides(string path)
    {
        var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
        var overrides = JsonNode.Parse(File.ReadAllText(path), documentOptions: strict) as JsonObject
            ?? throw Unusable(path, "it does not hold a JSON object.");

        var platforms = Enum.GetNames<Platform>();
        if (overrides[nameof(platform)] is JsonValue name && !platforms.Contains(name.ToString()))
            throw Unusable(path, $"the platform \"{name}\" is none of {string.Join(", ", platforms)}.");
        return overrides;
    }

    private static string Merge(string text, JsonObject overrides)
    {
        var settings = JsonNode.Parse(text)!;
        foreach (var (field, value) in overrides) settings[field] = value?.DeepClone();
        return settings.ToJsonString();
    }

    private static InvalidDataException Unusable(string path, string reason) =>
        new($"The settings file {path} cannot be used: {reason}");
}
