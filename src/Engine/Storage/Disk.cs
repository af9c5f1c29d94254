namespace CatnapInn.Engine;

/// <summary>The steps that change files, kept apart so that each of them can be made to fail.</summary>
public class Disk
{
    public static Disk Real { get; } = new();

    public virtual FileStream Create(string path)
    {
        CreateFolderOf(path);
        return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
    }

    public virtual void Write(FileStream file, ReadOnlySpan<byte> bytes) => file.Write(bytes);

    public virtual void Sync(FileStream file) => file.Flush(flushToDisk: true);

    /// <summary>A draft may lie in another folder than its file, which then may not exist yet.</summary>
    public virtual void Move(string from, string to, bool overwrite)
    {
        CreateFolderOf(to);
        File.Move(from, to, overwrite);
    }

    private static void CreateFolderOf(string path) => Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
}
