namespace CatnapInn.ContentBuild;

/// <summary>A folder of content. One that does not exist is empty; listings are sorted, so that builds repeat exactly.</summary>
public sealed class SourceFolder(string path, Problems problems)
{
    public string Name => Path.GetFileName(path);

    public SourceFolder Folder(string name) => new(Path.Combine(path, name), problems);

    public SourceFile File(string name) => new(Path.Combine(path, name), problems);

    public bool Has(string fileName) => System.IO.File.Exists(Path.Combine(path, fileName));

    public IEnumerable<SourceFolder> Folders() =>
        List(() => Directory.GetDirectories(path)).Select(folder => new SourceFolder(folder, problems));

    public IEnumerable<SourceFile> Files(string pattern, SearchOption depth = SearchOption.TopDirectoryOnly) =>
        List(() => Directory.GetFiles(path, pattern, depth)).Select(file => new SourceFile(file, problems));

    /// <summary>The way from this folder to a file in it, with forward slashes.</summary>
    public string PathTo(SourceFile file) => Path.GetRelativePath(path, file.FullPath).Replace('\\', '/');

    private IEnumerable<string> List(Func<string[]> entries) =>
        Directory.Exists(path)
            ? entries().Where(entry => !Path.GetFileName(entry).StartsWith('.')).Order(StringComparer.Ordinal)
            : [];
}
