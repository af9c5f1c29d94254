namespace CatnapInn.Engine;

/// <summary>
/// A file written under another name and moved into place once it is on the disk,
/// so that a kill or a full disk at any step leaves the old file or the new one, whole.
/// </summary>
public sealed class AtomicFile : IDisposable
{
    private readonly string _path;
    private readonly Disk _disk;
    private readonly FileStream _draft;
    private bool _isCommitted;

    /// <param name="draft">Where the file is written first, on the same disk; by default its name with ".new" added.</param>
    public AtomicFile(string path, Disk? disk = null, string? draft = null)
    {
        _path = path;
        _disk = disk ?? Disk.Real;
        _draft = _disk.Create(draft ?? path + ".new");
    }

    public static void Write(string path, ReadOnlySpan<byte> bytes, Disk? disk = null, string? draft = null)
    {
        using var file = new AtomicFile(path, disk, draft);
        file.Append(bytes);
        file.Commit();
    }

    public void Append(ReadOnlySpan<byte> bytes) => _disk.Write(_draft, bytes);

    public void Commit()
    {
        _disk.Sync(_draft);
        _draft.Dispose();
        _disk.Move(_draft.Name, _path, overwrite: true);
        _isCommitted = true;
    }

    public void Dispose()
    {
        _draft.Dispose();
        if (!_isCommitted) File.Delete(_draft.Name);
    }
}
