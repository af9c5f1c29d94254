namespace CatnapInn;

/// <summary>The paths of a content update.</summary>
public static class HotSyncContent
{
    /// <summary>The content server's folder for this build. Servers know it by this name on every system.</summary>
    public const string platform = "Android";

    /// <inheritdoc cref="PathHelper.AppHotfixResPath"/>
    public static string AppHotfixResPath => PathHelper.AppHotfixResPath;

    /// <inheritdoc cref="PathHelper.GetResPath"/>
    public static string GetResPath(string resourceName) => PathHelper.GetResPath(resourceName);

    public static string GetWebRequestPath(string resourceName)
    {
        var path = GetResPath(resourceName);
        return path.Contains("://", StringComparison.Ordinal) ? path : "file://" + path;
    }

    /// <summary>
    /// Where a file of the hot-update folder is written until it is whole: beside that folder, where no name that
    /// <see cref="StaysInside"/> can reach, so that no draft is ever another file of the update.
    /// </summary>
    public static string DraftPath(string fileName) => $"{App.Current.DataDirectory}/{App.Current.Identifier}.drafts/{fileName}";

    /// <summary>Whether a name from a server stays inside the hot-update folder, on any system.</summary>
    public static bool StaysInside(string fileName) =>
        fileName.IndexOfAny([':', '\0']) < 0 && fileName.Split('/', '\\').All(step => step.TrimEnd('.', ' ').Length > 0);
}
