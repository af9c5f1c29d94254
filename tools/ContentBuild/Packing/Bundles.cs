/*
 * Turns the content set into bundles: one for each package, table, recording, loose template file
 * and template folder, and a built-in one for the "Res" folder and the icon. The list that Of
 * returns is filled at once, so the faults found while drawing and copying are reported before
 * Packer goes on. A picture or file that fails is left out of its bundle, and the rest of the
 * bundle stays.
 */
namespace CatnapInn.ContentBuild;

/// <summary>Which sources go into which bundle, and under what names.</summary>
public static class Bundles
{
    private const string ResourcesFolder = "Res";
    private const string IconFile = "icon.svg";

    /// <summary>
    /// The order counts when two bundles share a file name: Packer keeps the first, so a package
    /// wins over a table, and a table over a recording.
    /// </summary>
    public static IEnumerable<Bundle> Of(ContentSet content) =>
    [
        .. content.Packages.All.Select(package => OfPackage(package, content.Packages)),
        .. content.Tables.All.Select(tables => OfTable(tables.Table, tables.English)),
        .. content.Recordings.Select(OfRecording),
        .. OfTemplates(content.Root.Folder("templates")),
        OfResources(content.Root),
    ];

    private static Bundle OfPackage(Package package, PackageSet packages)
    {
        // Draw runs on several threads here, so what it calls must bear that. Problems does, as it
        // collects into a concurrent queue.
        var pictures = package.Pictures.AsParallel().SelectMany(picture => Draw(picture.Key, picture.Value));
        var layouts = new BundleEntry($"{PackageLayout.AssetName}.json", package.Layout.ToJson());
        // Dependencies are in lower case to match Bundle.FileName, with which Packer compares
        // them.
        return new Bundle(package.Name, package.HeaderFile, [layouts, .. pictures])
        {
            IsBuiltIn = package.IsBuiltIn,
            Dependencies = [.. packages.DependenciesOf(package).Select(other => other.Name.ToLowerInvariant())],
        };
    }

    private static Bundle OfTable(Table table, Table? english)
    {
        var name = table.File.Name;
        List<BundleEntry> entries = [($"{name}.json", table.ToJson())];
        if (english is not null) entries.Add(($"{TableSet.EnglishFolder}/{name}.json", table.ToJson(english)));
        return new Bundle(name, table.File, entries);
    }

    private static Bundle OfRecording(Recording recording) =>
        new(recording.File.Name, recording.File, [($"{recording.File.Name}.wav", recording.ToWave())]);

    /// <summary>A loose file is a bundle of its own, and so is each folder.</summary>
    private static IEnumerable<Bundle> OfTemplates(SourceFolder templates) =>
    [
        .. templates.Files("*").Select(file => new Bundle(file.Name, file, [.. Copy(file, templates)])),
        .. templates.Folders()
            .Where(folder => folder.Name != ResourcesFolder)
            .Select(folder => new Bundle(folder.Name, templates.File(folder.Name), [.. CopyAll(folder, namedFrom: folder)])),
    ];

    private static Bundle OfResources(SourceFolder root)
    {
        var (templates, art) = (root.Folder("templates"), root.Folder("art"));
        var icon = art.Has(IconFile) ? Draw($"{ResourcesFolder}/Icon", art.File(IconFile)) : [];
        var files = CopyAll(templates.Folder(ResourcesFolder), namedFrom: templates);
        // The source here is the path of a folder. That works because a SourceFile touches the
        // disk only when it is read, and this one just takes the blame for a duplicate name.
        return new Bundle(ContentLayout.Resources, templates.File(ResourcesFolder), [.. files, .. icon]) { IsBuiltIn = true };
    }

    private static IEnumerable<BundleEntry> Draw(string name, SourceFile svg) =>
        SvgPicture.Convert(svg) is { } picture ? [($"{name}.picture", picture)] : [];

    /// <summary>
    /// The base folder decides the entry names: templates/Shop/a/b.json is "a/b.json" when named
    /// from Shop, while a file in "Res" is named from templates and keeps its "Res/" prefix.
    /// </summary>
    private static IEnumerable<BundleEntry> CopyAll(SourceFolder folder, SourceFolder namedFrom) =>
        folder.Files("*", SearchOption.AllDirectories).SelectMany(file => Copy(file, namedFrom));

    /// <summary>The file as it is, once the engine's own reader has accepted it.</summary>
    private static IEnumerable<BundleEntry> Copy(SourceFile file, SourceFolder namedFrom)
    {
        var entry = new BundleEntry(namedFrom.PathTo(file), File.ReadAllBytes(file.FullPath));
        // ReadObject has already reported the fault when it gives null, so nothing is added here.
        if (Path.GetExtension(entry.Name) is ".json" or ".template" && file.ReadObject() is null) return [];
        try
        {
            // Decoded only to see whether it can be, then destroyed. Exceptions other than the two
            // caught below are not taken for faults of the file and pass through.
            entry.Decode().Destroy();
            return [entry];
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
        {
            file.Report(error.Message);
            return [];
        }
    }
}
