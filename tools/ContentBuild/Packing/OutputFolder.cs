namespace CatnapInn.ContentBuild;

/// <summary>A folder that the build fills.</summary>
public static class OutputFolder
{
    /// <summary>
    /// Writes these files and deletes all others that match the pattern. One that is already right is not touched, so
    /// nothing that depends on it is compiled or copied again.
    /// </summary>
    public static void Mirror(string folder, IReadOnlyDictionary<string, byte[]> files, string pattern = "*")
    {
        Directory.CreateDirectory(folder);
        foreach (var stale in Directory.GetFiles(folder, pattern).Where(path => !files.ContainsKey(Path.GetFileName(path))))
            File.Delete(stale);

        foreach (var (name, bytes) in files)
        {
            var path = Path.Combine(folder, name);
            if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes)) AtomicFile.Write(path, bytes);
        }
    }
}
