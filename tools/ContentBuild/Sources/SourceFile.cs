namespace CatnapInn.ContentBuild;

/// <summary>One file of the content folder, and the place to report what is wrong with it.</summary>
public sealed class SourceFile(string path, Problems problems)
{
    private static readonly JsonDocumentOptions NoDuplicateKeys = new() { AllowDuplicateProperties = false };

    public string FullPath => path;

    /// <summary>The file name without its extension.</summary>
    public string Name => Path.GetFileNameWithoutExtension(path);

    public void Report(string message, long? line = null) => problems.Add(new Problem(path, message, line));

    /// <summary>The JSON object in the file; null, with a report, when there is none.</summary>
    public JsonObject? ReadObject()
    {
        if (!File.Exists(path))
        {
            Report("The file is missing.");
            return null;
        }

        try
        {
            if (JsonNode.Parse(File.ReadAllText(path), documentOptions: NoDuplicateKeys) is JsonObject json) return json;
            Report("Unreadable JSON: expected an object.");
        }
        catch (JsonException error)
        {
            Report($"Unreadable JSON: {StrictJson.Reason(error)}", error.LineNumber + 1);
        }
        return null;
    }

    public T? Read<T>() where T : class => ReadObject() is { } json ? StrictJson.Read<T>(json, this) : null;
}
