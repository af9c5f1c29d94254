namespace CatnapInn.Runtime;

/// <summary>Where content files lie: updated ones in the hot-update folder, the rest next to the program.</summary>
public static class PathHelper
{
    /// <summary>The hot-update folder, ending in a slash. It is created when missing.</summary>
    public static string AppHotfixResPath
    {
        get
        {
            var folder = $"{App.Current.DataDirectory}/{App.Current.Identifier}/";
            if (!Directory.Exists(folder)) Create(folder);
            return folder;
        }
    }

    /// <summary>The updated file of that name if there is one, else the packaged file.</summary>
    public static string GetResPath(string name)
    {
        var updated = AppHotfixResPath + name;
        return File.Exists(updated) ? updated : GetPackagedPath(name);
    }

    public static string GetPackagedPath(string name) => Path.Combine(App.Current.StreamingAssetsDirectory, name);

    private static void Create(string folder)
    {
        Log.Info($"创建目录：{folder}");
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A full or read-only disk only means that there are no updated files.
            Log.Warning($"Could not create {folder}: {failure.Message}");
        }
    }
}
