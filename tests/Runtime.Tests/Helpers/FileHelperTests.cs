/*
 * Checks the copying and emptying of folders on a real temporary folder that holds one file at the
 * top and one in a subfolder. The constructor lays out that tree afresh for each test, and Dispose
 * removes it.
 */
namespace CatnapInn.Runtime.Tests;

public sealed class FileHelperTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public FileHelperTests()
    {
        Directory.CreateDirectory(_folder["data/deep"]);
        File.WriteAllText(_folder["data/top.txt"], "top");
        File.WriteAllText(_folder["data/deep/low.txt"], "low");
    }

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_folder_is_copied_whole_over_a_sibling_whose_name_starts_the_same()
    {
        Directory.CreateDirectory(_folder["data2"]);
        File.WriteAllText(_folder["data2/top.txt"], "older and longer");

        FileHelper.CopyDirectory(_folder["data"], _folder["data2"]);

        // The old text is longer than the new one, so a copy that overwrote the file without
        // shortening it would leave a tail behind.
        Assert.Equal("top", File.ReadAllText(_folder["data2/top.txt"]));
        Assert.Equal("low", File.ReadAllText(_folder["data2/deep/low.txt"]));
    }

    /// <summary>
    /// The comparison has to work on resolved paths: a trailing slash, other letter case or a
    /// detour through ".." must not hide that the target is the source or lies inside it.
    /// </summary>
    [Theory]
    [InlineData("data", "data")]
    [InlineData("data/", "data/copy")]
    [InlineData("data", "DATA/copy")]
    [InlineData("data", "other/../data/deep")]
    public void A_folder_is_not_copied_into_itself(string source, string target)
    {
        var failure = Assert.Throws<IOException>(() => FileHelper.CopyDirectory(_folder[source], _folder[target]));

        Assert.Equal("父目录不能拷贝到子目录！", failure.Message);
        // The four entries are the two folders and two files of the constructor, so the refusal
        // came before anything was created.
        Assert.Equal(4, Directory.GetFileSystemEntries(_folder.Path, "*", SearchOption.AllDirectories).Length);
    }

    [Fact]
    public void A_missing_source_makes_no_target()
    {
        FileHelper.CopyDirectory(_folder["nothing"], _folder["copy"]);

        Assert.False(Directory.Exists(_folder["copy"]));
    }

    [Fact]
    public void Cleaning_keeps_only_the_folder_itself()
    {
        FileHelper.CleanDirectory(_folder["data"]);

        // Listing a missing folder would throw, so an empty result also proves that the folder
        // itself is still there.
        Assert.Empty(Directory.GetFileSystemEntries(_folder["data"]));
    }
}
