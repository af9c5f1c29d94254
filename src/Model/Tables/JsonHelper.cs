/*
 * Wraps the JSON serializer with two sets of options. ToJson, FromJson and Clone see public fields
 * only, while FromJson2 and DeepCopy also handle public properties, so Clone does not carry over a
 * value held only in a property.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace CatnapInn.Model;

/// <summary>JSON in two forms: the plain one of the tables has public fields only, the general one properties too.</summary>
public static class JsonHelper
{
    private static readonly JsonSerializerOptions General = new() { IncludeFields = true };

    /// <summary>
    /// Copies General, which must stay declared above because static fields are initialised in
    /// textual order. A null for a non-nullable field raises a JsonException.
    /// </summary>
    private static readonly JsonSerializerOptions FieldsOnly = new(General)
    {
        RespectNullableAnnotations = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropProperties } },
    };

    public static string ToJson(object value) => JsonSerializer.Serialize(value, FieldsOnly);

    public static object? FromJson(string text, Type type) => JsonSerializer.Deserialize(text, type, FieldsOnly);

    public static T? FromJson<T>(string text) => JsonSerializer.Deserialize<T>(text, FieldsOnly);

    public static T? FromJson2<T>(string text) => JsonSerializer.Deserialize<T>(text, General);

    public static T? Clone<T>(T value) where T : notnull => FromJson<T>(ToJson(value));

    public static T? DeepCopy<T>(T value) => FromJson2<T>(JsonSerializer.Serialize(value, General));

    private static void DropProperties(JsonTypeInfo type)
    {
        // ToList takes a snapshot, since removing members while enumerating the same list would
        // throw.
        foreach (var member in type.Properties.Where(member => member.AttributeProvider is not FieldInfo).ToList())
            type.Properties.Remove(member);
    }
}
