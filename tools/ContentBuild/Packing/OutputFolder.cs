namespace CatnapInn.ContentBuild;

/// <summary>A folder that holds nothing but what the build puts there.</summary>
public static class OutputFolder
{
    /// <summary>
    /// Makes the folder hold exactly these files. One that is already right is not touched, so nothing that depends on it
    /// is compiled or copied again.
    /// </summary>
    public static void Mirror(string folder, IReadOnlyDictionary<string, byte[]> files)
    {
        Directory.CreateDirectory(folder);
        foreach (var stale in Directory.GetFiles(folder).Where(path => !files.ContainsKey(Path.GetFileName(path))))
            File.Delete(stale);

        foreach (var (name, bytes) in files)
        {
            var path = Path.Combine(folder, name);
            if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes)) AtomicFile.Write(path, bytes);
        }
    }
}
