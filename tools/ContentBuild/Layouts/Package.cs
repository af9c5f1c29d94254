namespace CatnapInn.ContentBuild;

/// <summary>A component as one skin of its file has it.</summary>
public sealed record Component(string Package, SourceFile File, ComponentLayout Layout, bool IsTwin);

/// <summary>The sources of one UI package: its layouts, read and with skins resolved, and its picture files.</summary>
public sealed class Package
{
    /// <summary>The launcher shows before any bundle may be read, so its package is built in and has no classes.</summary>
    public const string LauncherName = "LauncherPkg";

    private const string HeaderName = "package";
    private const int IdLength = 8;

    private readonly Dictionary<string, SourceFile> _items = [];
    private readonly HashSet<string> _unreadable = [];
    private readonly OrderedDictionary<string, Component> _components = [];
    private readonly OrderedDictionary<string, SourceFile> _pictures = [];

    public Package(SourceFolder layouts, SourceFolder art)
    {
        Name = layouts.Name;
        HeaderFile = layouts.File($"{HeaderName}.json");
        foreach (var file in art.Files("*.svg", SearchOption.AllDirectories))
            if (Claim(file.Name, file)) _pictures.Add(file.Name, file);

        var layoutFiles = layouts.Files("*.json").Where(file => file.Name != HeaderName).ToList();
        layoutFiles.ForEach(AddLayouts);
        Id = layoutFiles.Count > 0 || layouts.Has($"{HeaderName}.json") ? ReadId() : "";
    }

    public string Name { get; }

    /// <summary>Empty for a package of pictures that gives none.</summary>
    public string Id { get; }

    public SourceFile HeaderFile { get; }

    public bool IsBuiltIn => Name == LauncherName;

    /// <summary>Components and movie clips, by class name.</summary>
    public IReadOnlyDictionary<string, Component> Components => _components;

    public IReadOnlyDictionary<string, SourceFile> Pictures => _pictures;

    public PackageLayout Layout => new() { Name = Name, Id = Id, Components = [.. _components.Values.Select(c => c.Layout)] };

    /// <summary>Such a layout has its own report; those that use it need none.</summary>
    public bool IsUnreadable(string name) => _unreadable.Contains(name);

    private string ReadId()
    {
        var id = HeaderFile.Read<Header>()?.Id;
        if (id is { Length: not IdLength }) HeaderFile.Report($"A package id has {IdLength} characters.");
        return id ?? "";
    }

    private void AddLayouts(SourceFile file)
    {
        if (file.ReadObject() is not { } json)
        {
            _unreadable.Add(file.Name);
            return;
        }

        foreach (var (name, skinned) in Skins.Resolve(json, file).Where(skin => Claim(skin.Name, file)))
        {
            if (StrictJson.Read<ComponentLayout>(skinned, file, PackageLayout.SerializerOptions) is not { } layout)
            {
                _unreadable.Add(name);
                continue;
            }
            if (layout.Item is { } item && item != name) Claim(item, file);

            // With its name as its id, an item keeps its address when others are added.
            _components.Add(name, new Component(Name, file, layout with { Name = name, Id = name }, json.ContainsKey(Skins.Key)));
        }
    }

    private bool Claim(string item, SourceFile file)
    {
        if (_items.TryAdd(item, file)) return true;
        file.Report($"Duplicate name: {Name} already has an item \"{item}\", from {_items[item].FullPath}.");
        return false;
    }

    private sealed record Header(string Id);
}
