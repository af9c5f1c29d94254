using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace CatnapInn.Toolkit;

/// <summary>The layouts of one package, with skins already resolved. The format is described in docs/layouts.md.</summary>
public sealed record PackageLayout
{
    /// <summary>The name of the text asset that holds this record in a package's bundle.</summary>
    public const string AssetName = "package";

    public static JsonSerializerOptions SerializerOptions { get; } = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        RespectNullableAnnotations = true,
        AllowDuplicateProperties = false,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters =
        {
            new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false),
            new VectorConverter(),
            new ColorConverter(),
        },
    };

    public required string Name { get; init; }
    public required string Id { get; init; }
    public IReadOnlyList<ComponentLayout> Components { get; init; } = [];

    /// <exception cref="JsonException">The text is not a package layout, or has a key that the format does not know.</exception>
    public static PackageLayout Parse(string json) =>
        JsonSerializer.Deserialize<PackageLayout>(json, SerializerOptions) ?? throw new JsonException("The package is empty.");

    public string ToJson() => JsonSerializer.Serialize(this, SerializerOptions);

    /// <summary>The address under which <c>ViewFactory</c> knows a component of this package.</summary>
    public string UrlOf(ComponentLayout component) => $"ui://{Id}{component.Id}";
}
