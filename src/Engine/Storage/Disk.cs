namespace CatnapInn.Engine;

/// <summary>The steps that change files, kept apart so that each of them can be made to fail.</summary>
public class Disk
{
    public static Disk Real { get; } = new();

    public virtual FileStream Create(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
    }

    public virtual void Write(FileStream file, ReadOnlySpan<byte> bytes) => file.Write(bytes);

    public virtual void Sync(FileStream file) => file.Flush(flushToDisk: true);

    public virtual void Move(string from, string to, bool overwrite) => File.Move(from, to, overwrite);
}
