/*
 * Opens a bundle's zip file and compares its comment with a checksum recomputed over the entries
 * in archive order. Read keeps each entry's bytes for decoding, while IsIntact streams them
 * through one small buffer and keeps none.
 */
using System.IO.Compression;

namespace CatnapInn.Engine;

/// <summary>Reads bundle files, on any thread.</summary>
internal static class BundleReader
{
    private const long LargestEntry = 256 << 20;
    private const int ChunkSize = 32 << 10;

    /// <summary>Null when there is no such file.</summary>
    public static BundleEntry[]? Read(string path)
    {
        // Only Read treats a missing file as null; IsIntact lets the exception out, which
        // AssetBundle turns into false.
        if (!File.Exists(path)) return null;

        using var zip = ZipFile.OpenRead(path);
        var entries = zip.Entries.Select(Read).ToArray();
        return zip.Comment == BundleChecksum.Of(entries) ? entries : throw new InvalidDataException("Its checksum is wrong.");
    }

    public static bool IsIntact(string path)
    {
        using var zip = ZipFile.OpenRead(path);
        using var checksum = new BundleChecksum();
        // Allocated once outside the loop, because stack memory is freed only when the method
        // returns.
        Span<byte> chunk = stackalloc byte[ChunkSize];
        foreach (var entry in zip.Entries)
        {
            using var stream = entry.Open();
            checksum.StartEntry(entry.FullName, entry.Length);
            while (stream.Read(chunk) is > 0 and var count) checksum.Add(chunk[..count]);
        }

        return zip.Comment == checksum.Finish();
    }

    private static BundleEntry Read(ZipArchiveEntry entry)
    {
        // The declared size is checked before the array is allocated; the limit is 256 MiB.
        if (entry.Length is < 0 or > LargestEntry) throw new InvalidDataException($"\"{entry.FullName}\" has an absurd size.");

        var bytes = new byte[entry.Length];
        using var stream = entry.Open();
        // Throws if the entry ends before its declared length.
        stream.ReadExactly(bytes);
        return new BundleEntry(entry.FullName, bytes);
    }
}
