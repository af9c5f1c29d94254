/*
 * Computes one SHA-256 over a run of entries, either whole through Of or piecemeal. Piecemeal
 * callers must call StartEntry before adding that entry's bytes, and Finish last; the order of the
 * entries changes the result.
 */
using System.Security.Cryptography;
using System.Text;

namespace CatnapInn.Engine;

/// <summary>The checksum of a bundle's entries. It covers their names too, which a zip file's own checksums don't.</summary>
internal sealed class BundleChecksum : IDisposable
{
    private readonly IncrementalHash _hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);

    public static string Of(IEnumerable<BundleEntry> entries)
    {
        using var checksum = new BundleChecksum();
        foreach (var entry in entries)
        {
            checksum.StartEntry(entry.Name, entry.Bytes.Length);
            checksum.Add(entry.Bytes);
        }

        return checksum.Finish();
    }

    /// <summary>
    /// The length marks where the content ends: "a.txt" with three bytes contributes "a.txt", 3 and
    /// then those bytes.
    /// </summary>
    public void StartEntry(string name, long length) =>
        Add(Encoding.UTF8.GetBytes(FormattableString.Invariant($"{name}\n{length}\n")));

    public void Add(ReadOnlySpan<byte> bytes) => _hash.AppendData(bytes);

    public string Finish() => Convert.ToHexStringLower(_hash.GetHashAndReset());

    public void Dispose() => _hash.Dispose();
}
