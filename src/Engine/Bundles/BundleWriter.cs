using System.IO.Compression;

namespace CatnapInn.Engine;

/// <summary>Writes bundles. The same entries, in any order, always give the same bytes.</summary>
public static class BundleWriter
{
    private static readonly DateTimeOffset FixedDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static byte[] ToBytes(IEnumerable<BundleEntry> entries)
    {
        var sorted = entries.OrderBy(entry => entry.Name, StringComparer.Ordinal).ToArray();
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create) { Comment = BundleChecksum.Of(sorted) })
        {
            foreach (var entry in sorted) Add(zip, entry);
        }

        return bytes.ToArray();
    }

    private static void Add(ZipArchive zip, BundleEntry entry)
    {
        // Sound hardly shrinks, and inflating a tune would hold up the frame that loads it.
        var level = Path.GetExtension(entry.Name) == ".wav" ? CompressionLevel.NoCompression : CompressionLevel.Optimal;
        var file = zip.CreateEntry(entry.Name, level);
        file.LastWriteTime = FixedDate;
        using var stream = file.Open();
        stream.Write(entry.Bytes);
    }
}
