/*
 * Hashes a file's contents by streaming them through MD5 and turns the 16 digest bytes into 32 hex
 * digits.
 */
using System.Security.Cryptography;

namespace CatnapInn.Core;

/// <summary>File checksums as lower-case hexadecimal text.</summary>
public static class MD5Helper
{
    public static string FileMD5(string path)
    {
        using var file = File.OpenRead(path);
        return ByteArrayToString(MD5.HashData(file));
    }

    public static string ByteArrayToString(byte[] bytes) => Convert.ToHexStringLower(bytes);
}
