namespace CatnapInn.Core;

/// <summary>A list of content files with their checksums.</summary>
public sealed class AssetMD5Info(List<MD5FileInfo> fileInfo)
{
    public List<MD5FileInfo> fileInfo = fileInfo;

    /// <summary>Keeps only the first entry of each file name.</summary>
    public void Deduplication()
    {
        HashSet<string> seen = [];
        fileInfo.RemoveAll(file => !seen.Add(file.fileName));
    }

    /// <summary>Puts the smallest file first.</summary>
    public void Sort() => fileInfo.Sort(Stot);

    private static int Stot(MD5FileInfo first, MD5FileInfo second) => first.size.CompareTo(second.size);
}

/// <summary>One file of an <see cref="AssetMD5Info"/>.</summary>
public sealed class MD5FileInfo
{
    public string fileName = "";
    public string md5 = "";
    public long size;
    public string md5Verification = "";
}
