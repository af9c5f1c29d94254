namespace CatnapInn.ContentBuild;

/// <summary>One file of the built content, before it is written.</summary>
/// <param name="Source">The file to blame when two bundles want the same name.</param>
public sealed record Bundle(string Name, SourceFile Source, IReadOnlyList<BundleEntry> Entries)
{
    public bool IsBuiltIn { get; init; }

    public IReadOnlyList<string> Dependencies { get; init; } = [];

    public string FileName => Name.ToLowerInvariant();
}
