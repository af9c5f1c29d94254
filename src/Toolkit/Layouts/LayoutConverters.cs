/*
 * Teaches the JSON serializer the short forms of vectors and colours used in layouts;
 * PackageLayout.SerializerOptions registers both converters, and malformed values end in a
 * JsonException.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace CatnapInn.Toolkit;

/// <summary>A vector as <c>[x, y]</c>.</summary>
internal sealed class VectorConverter : JsonConverter<Vector2>
{
    public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y]
            ? new Vector2(x, y)
            : throw new JsonException("Expected a pair of numbers.");

    public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize<float[]>(writer, [value.X, value.Y], options);
}

/// <summary>A colour as <c>#rrggbb</c> or <c>#rrggbbaa</c>.</summary>
internal sealed class ColorConverter : JsonConverter<SKColor>
{
    public override SKColor Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var text = reader.GetString();
        // Six digits are padded with "ff", which makes the colour opaque: #ff8000 is read as
        // ff8000ff.
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits.PadRight(8, 'f'), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgba))
        {
            throw new JsonException($"\"{text}\" is not a colour: expected #rrggbb or #rrggbbaa.");
        }

        // SKColor takes alpha in the top byte, so the last byte is rotated to the front:
        // 0xff800040 becomes 0x40ff8000.
        return new SKColor(uint.RotateRight(rgba, 8));
    }

    /// <summary>
    /// Alpha is written even when opaque, so #ff8000 comes back as #ff8000ff, which reads as the
    /// same colour.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, SKColor value, JsonSerializerOptions options) =>
        writer.WriteStringValue($"#{value.Red:x2}{value.Green:x2}{value.Blue:x2}{value.Alpha:x2}");
}
