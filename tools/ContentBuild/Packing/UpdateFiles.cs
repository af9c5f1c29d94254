/*
 * Encodes the content version as key=value lines and the bundles' hashes and sizes as JSON; both
 * methods only return bytes, which Packer stores under the names given here.
 */
using System.Security.Cryptography;
using System.Text;

namespace CatnapInn.ContentBuild;

/// <summary>The two files that the launcher compares with a content server's to learn which bundles to fetch.</summary>
public static class UpdateFiles
{
    public const string VersionName = "versionInfo.txt";
    public const string ChecksumsName = "MD5.txt";

    public static byte[] Version(SourceFile source)
    {
        // Read has reported the fault by now; the version file is still written, but empty.
        if (source.Read<ContentVersion>() is not { } version) return [];
        // The login flag is turned round: a StoreLogin of true is written as ignoreLogin=0.
        var (major, minor, patch, storeLogin) = version;
        return Encoding.UTF8.GetBytes(
            FormattableString.Invariant($"major={major}\nminor={minor}\npatch={patch}\nignoreLogin={(storeLogin ? 0 : 1)}\n"));
    }

    public static byte[] Checksums(IReadOnlyDictionary<string, byte[]> files) => StrictJson.Write(new
    {
        fileInfo = files.OrderBy(file => file.Key, StringComparer.Ordinal).Select(file => new
        {
            fileName = file.Key,
            md5 = Convert.ToHexStringLower(MD5.HashData(file.Value)),
            size = file.Value.LongLength,
            md5Verification = "",
        }),
    });

    private sealed record ContentVersion(int Major, int Minor, int Patch, bool StoreLogin);
}
