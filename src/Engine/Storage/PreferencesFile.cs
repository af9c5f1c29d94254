/*
 * Loads the preferences into a sorted dictionary and saves them by replacing the whole file. When
 * loading fails, Read moves the file to a free name and hands out an empty dictionary; if that
 * move fails as well, a flag makes TryWrite repeat it before it writes. The class takes no lock of
 * its own: Preferences reads in its constructor and writes under its lock.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace CatnapInn.Engine;

/// <summary>The preferences on disk: one JSON object of strings and numbers. A file it can't read is never overwritten.</summary>
internal sealed class PreferencesFile(string path, Disk disk)
{
    private static readonly JsonWriterOptions Readable =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// Stays true from a failed read until SetAside has got through.
    /// </summary>
    private bool _isUnreadable;

    public SortedDictionary<string, object> Read()
    {
        // InvalidOperationException is caught because EnumerateObject throws it when the root is
        // no object, as in "[1]".
        try
        {
            if (File.Exists(path)) return Parse(File.ReadAllText(path));
        }
        catch (Exception problem) when (IsDiskFailure(problem) || problem is JsonException or InvalidOperationException)
        {
            Log.Warning($"{path} can't be read, so the game starts with its defaults: {problem.Message}");
            _isUnreadable = true;
            Try("set aside", SetAside);
        }

        return new(StringComparer.Ordinal);
    }

    public bool TryWrite(SortedDictionary<string, object> values) => Try("saved", () =>
    {
        // If this throws, the write below isn't reached and the unreadable file stays in place;
        // the false result lets the next flush try again.
        if (_isUnreadable) SetAside();
        AtomicFile.Write(path, Format(values), disk);
    });

    private static bool IsDiskFailure(Exception problem) => problem is IOException or UnauthorizedAccessException;

    private static SortedDictionary<string, object> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        var values = new SortedDictionary<string, object>(StringComparer.Ordinal);
        foreach (var member in document.RootElement.EnumerateObject())
        {
            // A repeated name keeps its last value. One null, true, list or infinite number such
            // as 1e999 rejects the whole file.
            values[member.Name] = member.Value.ValueKind switch
            {
                JsonValueKind.String => member.Value.GetString()!,
                JsonValueKind.Number when member.Value.TryGetDouble(out var number) && double.IsFinite(number) => number,
                _ => throw new JsonException($"\"{member.Name}\" is neither a text nor a number."),
            };
        }

        return values;
    }

    private static byte[] Format(SortedDictionary<string, object> values)
    {
        using var bytes = new MemoryStream();
        using var writer = new Utf8JsonWriter(bytes, Readable);
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            if (value is double number) writer.WriteNumber(key, number);
            else writer.WriteString(key, (string)value);
        }

        writer.WriteEndObject();
        // The writer buffers its output, so without this the array would lack the end of the text.
        writer.Flush();
        return bytes.ToArray();
    }

    private void SetAside()
    {
        if (File.Exists(path))
        {
            // For preferences.json this tries preferences.unreadable-1.json, then -2 and so on,
            // and stops at the first free name.
            var aside = Enumerable.Range(1, int.MaxValue)
                .Select(number => Path.ChangeExtension(path, $"unreadable-{number}.json"))
                .First(name => !Path.Exists(name));
            // If the name gets taken in the meantime, the move throws and the flag below stays
            // set.
            disk.Move(path, aside, overwrite: false);
            Log.Warning($"The unreadable preferences are kept as {aside}.");
        }

        _isUnreadable = false;
    }

    /// <summary>
    /// Turns disk failures into a logged false; other exceptions go on to the caller.
    /// </summary>
    private bool Try(string outcome, Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception problem) when (IsDiskFailure(problem))
        {
            Log.Error($"{path} could not be {outcome}: {problem.Message}");
            return false;
        }
    }
}
