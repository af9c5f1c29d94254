namespace CatnapInn.ContentBuild;

/// <summary>The content folder as far as it could be read: what the checks look at and the bundles are made from.</summary>
public sealed class ContentSet(SourceFolder root)
{
    public SourceFolder Root => root;

    public PackageSet Packages { get; } = new(root);

    public TableSet Tables { get; } = new(root.Folder("tables"));

    public IReadOnlyList<Recording> Recordings { get; } = new ScoreLibrary(root.Folder("audio")).RecordAll();
}
