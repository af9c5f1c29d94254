/*
 * Reads JSON into typed objects in two passes. DropUnknownKeys walks a copy of the JSON side by
 * side with the serializer's own description of the type, reporting and removing keys that have no
 * property; the serializer then converts what is left. One reading can thus report several typos
 * and a bad value together. Write uses the same camel-case options as reading does by default.
 */
using System.Text.Encodings.Web;
using System.Text.Json.Serialization.Metadata;

namespace CatnapInn.ContentBuild;

/// <summary>Reads JSON into records and refuses keys that it does not know: they are nearly always typos.</summary>
public static class StrictJson
{
    /// <summary>
    /// The two Respect settings make a null in a non-nullable place, or a missing constructor
    /// parameter without a default, an error: a score must give barSeconds, while an instrument may
    /// omit damping.
    /// </summary>
    private static readonly JsonSerializerOptions CamelCase = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    public static T? Read<T>(JsonNode json, SourceFile file, JsonSerializerOptions? options = null) where T : class =>
        (T?)Read(json, typeof(T), file, options);

    /// <summary>Null, with a report, when a value does not fit. Unknown keys are reported and passed over.</summary>
    public static object? Read(JsonNode json, Type type, SourceFile file, JsonSerializerOptions? options = null)
    {
        options ??= CamelCase;
        // GetTypeInfo needs a resolver, which this supplies if the caller's options lack one. It
        // also freezes the options, so they cannot be changed afterwards.
        options.MakeReadOnly(populateMissingResolver: true);
        // The walk removes keys, so it works on a copy and leaves the caller's JSON whole.
        var known = json.DeepClone();
        DropUnknownKeys(known, options.GetTypeInfo(type), file, json.GetPath());
        try
        {
            return known.Deserialize(type, options);
        }
        catch (JsonException error)
        {
            file.Report($"Bad value at {json.GetPath()}{error.Path?.TrimStart('$')}: {Reason(error)}");
            return null;
        }
    }

    public static byte[] Write<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, CamelCase);

    /// <summary>The message without the position that the library appends to it.</summary>
    public static string Reason(JsonException error) =>
        error.Message.Split([" Path: ", " LineNumber: "], StringSplitOptions.None)[0];

    private static void DropUnknownKeys(JsonNode? node, JsonTypeInfo type, SourceFile file, string root)
    {
        // A node that does not suit its type, such as an array in place of an object, matches no
        // case and is left for the serializer to refuse.
        switch (node, type.Kind)
        {
            case (JsonObject members, JsonTypeInfoKind.Object):
                // The list is a snapshot, since removing a key during enumeration would throw.
                foreach (var (key, value) in members.ToList())
                {
                    if (type.Properties.FirstOrDefault(property => property.Name == key) is { } known)
                    {
                        Descend(value, known.PropertyType);
                        continue;
                    }
                    // Paths in the copy start again at "$", so the place of the original goes in
                    // front: "$.a" and "$.b" give "$.a.b".
                    file.Report($"Unknown key \"{key}\" at {root}{members.GetPath().TrimStart('$')}.");
                    members.Remove(key);
                }
                break;
            // The keys of a dictionary are data, such as the names of voices, so only the values
            // are checked.
            case (JsonObject entries, JsonTypeInfoKind.Dictionary):
                foreach (var (_, value) in entries) Descend(value, type.ElementType!);
                break;
            case (JsonArray items, JsonTypeInfoKind.Enumerable):
                foreach (var item in items) Descend(item, type.ElementType!);
                break;
        }

        void Descend(JsonNode? inner, Type innerType) => DropUnknownKeys(inner, type.Options.GetTypeInfo(innerType), file, root);
    }
}
