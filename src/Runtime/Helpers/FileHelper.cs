namespace CatnapInn.Runtime;

/// <summary>Copies and empties folders.</summary>
public static class FileHelper
{
    /// <summary>Deletes all that a directory holds, and keeps the directory.</summary>
    public static void CleanDirectory(string directory)
    {
        foreach (var subdirectory in Directory.GetDirectories(directory)) Directory.Delete(subdirectory, recursive: true);
        foreach (var file in Directory.GetFiles(directory)) File.Delete(file);
    }

    /// <summary>Overwrites files of the same name. A missing source does nothing.</summary>
    /// <exception cref="IOException">The target is the source, or lies inside it.</exception>
    public static void CopyDirectory(string source, string target)
    {
        if (AsPrefix(target).StartsWith(AsPrefix(source), StringComparison.OrdinalIgnoreCase))
            throw new IOException("父目录不能拷贝到子目录！");
        if (!Directory.Exists(source)) return;

        Directory.CreateDirectory(target);
        foreach (var file in Directory.GetFiles(source)) File.Copy(file, Counterpart(file), overwrite: true);
        foreach (var subdirectory in Directory.GetDirectories(source)) CopyDirectory(subdirectory, Counterpart(subdirectory));

        string Counterpart(string entry) => Path.Combine(target, Path.GetFileName(entry));
    }

    public static void CopyFile(string source, string target) => File.WriteAllBytes(target, File.ReadAllBytes(source));

    /// <summary>Ends in one separator, so that "data" is no prefix of "data2".</summary>
    private static string AsPrefix(string directory) => Path.GetFullPath(directory + Path.DirectorySeparatorChar);
}
