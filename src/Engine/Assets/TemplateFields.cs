using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace CatnapInn.Engine;

/// <summary>Writes a template's values into a behaviour's fields and properties, private ones included.</summary>
internal static class TemplateFields
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(), new ColorConverter() },
    };

    public static void Set(Behaviour behaviour, string name, JsonElement value)
    {
        for (var type = behaviour.GetType(); type is not null; type = type.BaseType)
        {
            if (type.GetField(name, Declared) is { } field)
            {
                field.SetValue(behaviour, value.Deserialize(field.FieldType, Json));
                return;
            }

            if (type.GetProperty(name, Declared) is { CanWrite: true } property)
            {
                property.SetValue(behaviour, value.Deserialize(property.PropertyType, Json));
                return;
            }
        }

        throw new InvalidDataException($"{behaviour.GetType().Name} has no field \"{name}\".");
    }

    /// <summary>Colours are written "#rrggbb" or "#aarrggbb".</summary>
    private sealed class ColorConverter : JsonConverter<SKColor>
    {
        public override SKColor Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            SKColor.TryParse(reader.GetString(), out var color) ? color : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, SKColor value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString());
    }
}
