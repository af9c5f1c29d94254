/*
 * Turns authored JSON values into members of a live object, as NodeGraph does for its nodes and
 * itself. Fill hands each pair to Set, which finds the member by reflection and deserializes the
 * value to that member's type. Two converters do the special work: text in a member typed as an
 * engine object goes through the resolve function, and colours are parsed from text. The shared
 * Json options lack the resolver, so they also suit reading the surrounding document.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace CatnapInn.Engine;

/// <summary>Writes authored values into an object's fields and properties, private ones included.</summary>
/// <param name="resolve">Finds the engine object that a text stands for, in a field of the given type.</param>
internal sealed class TemplateFields(Func<string, Type, EngineObject?> resolve)
{
    /// <summary>
    /// Reflection hides a base class's private members from a derived type, so Set looks at one
    /// level at a time. Names must match in case here, unlike those inside nested JSON objects.
    /// </summary>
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

    /// <summary>
    /// Adding the converter to a copy keeps one instance's resolver out of the shared options.
    /// </summary>
    private readonly JsonSerializerOptions _json = new(Json) { Converters = { new ReferenceConverters(resolve) } };

    public void Fill(object target, Dictionary<string, JsonElement>? values)
    {
        // Null values set nothing, yet OnDeserialized still runs. If a value fails, those before
        // it stay set.
        foreach (var (name, value) in values ?? []) Set(target, name, value);
        (target as IJsonOnDeserialized)?.OnDeserialized();
    }

    private void Set(object target, string name, JsonElement value)
    {
        for (var type = target.GetType(); type is not null; type = type.BaseType)
        {
            // The search starts at the runtime type, so a derived member wins over a base member
            // of the same name.
            if (type.GetField(name, Declared) is { } field)
            {
                field.SetValue(target, value.Deserialize(field.FieldType, _json));
                return;
            }

            // A property without a setter is passed over, and the search goes on in the base type.
            if (type.GetProperty(name, Declared) is { CanWrite: true } property)
            {
                property.SetValue(target, value.Deserialize(property.PropertyType, _json));
                return;
            }
        }

        throw new InvalidDataException($"{target.GetType().Name} has no field \"{name}\".");
    }

    private sealed class ReferenceConverters(Func<string, Type, EngineObject?> resolve) : JsonConverterFactory
    {
        public override bool CanConvert(Type typeToConvert) => typeToConvert.IsAssignableTo(typeof(EngineObject));

        public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(typeof(ReferenceConverter<>).MakeGenericType(typeToConvert), resolve)!;
    }

    private sealed class ReferenceConverter<T>(Func<string, Type, EngineObject?> resolve) : JsonConverter<T>
        where T : EngineObject
    {
        /// <summary>
        /// An unknown name and an object of the wrong type both end in the exception. A JSON null
        /// skips this method and gives a null reference.
        /// </summary>
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            resolve(reader.GetString()!, typeToConvert) as T
            ?? throw new JsonException($"There is no {typeof(T).Name} \"{reader.GetString()}\".");

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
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
