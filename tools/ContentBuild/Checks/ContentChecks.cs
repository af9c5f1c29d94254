namespace CatnapInn.ContentBuild;

/// <summary>
/// The checks that look across files, once all are read. What the game's rules demand of the tables belongs here: a check
/// reads <see cref="TableSet.Rows{T}"/> and <see cref="PackageSet.HasPicture"/>, and tells <see cref="TableSet.Report{T}"/>.
/// </summary>
public static class ContentChecks
{
    public static IReadOnlyList<Action<ContentSet>> All { get; } = [LayoutCheck.Run, AudioTableCheck.Run];
}
