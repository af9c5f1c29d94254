/*
 * Builds one Package for each folder name found under ui or art and resolves references between
 * them. Follow is the one place that splits a reference, and the lookups of pictures, components
 * and dependencies go through it. They answer false, null or nothing for a reference that leads
 * nowhere, and leave the report to the caller.
 */
namespace CatnapInn.ContentBuild;

/// <summary>All UI packages, and the references between their items.</summary>
public sealed class PackageSet
{
    private readonly OrderedDictionary<string, Package> _packages = [];

    public PackageSet(SourceFolder content)
    {
        var (layouts, art) = (content.Folder("ui"), content.Folder("art"));
        // Distinct merges a name that has both folders into one package; a name found in only one
        // of them still gets a package.
        foreach (var name in layouts.Folders().Concat(art.Folders()).Select(folder => folder.Name).Distinct())
            _packages.Add(name, new Package(layouts.Folder(name), art.Folder(name)));

        // Packages without an id are left out, or they would count as duplicates of each other.
        // Skip spares the first of each group, so three packages with one id give two reports.
        foreach (var package in All.Where(package => package.Id != "").GroupBy(package => package.Id).SelectMany(g => g.Skip(1)))
            package.HeaderFile.Report($"Duplicate id: another package is \"{package.Id}\" too.");
    }

    public IEnumerable<Package> All => _packages.Values;

    public IEnumerable<Component> Components => All.SelectMany(package => package.Components.Values);

    /// <summary>Where a reference made in the package <paramref name="from"/> leads.</summary>
    public (Package? Package, string Item) Follow(string from, string reference) =>
        reference.Split('/', 2) is [var package, var item]
            ? (_packages.GetValueOrDefault(package), item)
            : (_packages.GetValueOrDefault(from), reference);

    /// <summary>
    /// From package A, "star" is looked up in A itself and "B/star" in B.
    /// </summary>
    public bool HasPicture(string from, string reference) =>
        Follow(from, reference) is ({ } package, var item) && package.Pictures.ContainsKey(item);

    public Component? FindComponent(string from, string? reference) =>
        reference is not null && Follow(from, reference) is ({ } package, var item)
            ? package.Components.GetValueOrDefault(item)
            : null;

    /// <summary>The other packages whose items the layouts of this one use.</summary>
    public IEnumerable<Package> DependenciesOf(Package package) =>
        package.Components.Values
            .SelectMany(component => ReferencesOf(component.Layout))
            .Select(reference => Follow(package.Name, reference).Package)
            .OfType<Package>()
            .Where(other => other != package)
            .Distinct();

    /// <summary>
    /// Source and Item may be null, and OfType drops those before the frames are added.
    /// </summary>
    private static IEnumerable<string> ReferencesOf(ComponentLayout layout) =>
        layout.Children.SelectMany(child => new[] { child.Source, child.Item }).OfType<string>().Concat(layout.Frames);
}
