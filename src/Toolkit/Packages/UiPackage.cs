namespace CatnapInn.Toolkit;

/// <summary>A loaded set of layouts and pictures, from which views are made.</summary>
public sealed class UiPackage
{
    private static readonly ProcessWide<Dictionary<string, UiPackage>> Loaded = new(() => []);

    private readonly Dictionary<string, ComponentLayout> _components = [];
    private readonly Dictionary<string, Picture> _pictures = [];

    private UiPackage(PackageLayout layout, IEnumerable<Picture> pictures)
    {
        Layout = layout;
        foreach (var picture in pictures) _pictures[picture.Name] = picture;

        // The game asks by item name, layouts by class name.
        foreach (var component in layout.Components) _components[component.ItemName] = component;
        foreach (var component in layout.Components) _components[component.Name] = component;
    }

    public PackageLayout Layout { get; }
    public string Name => Layout.Name;

    /// <summary>Registers the package in a bundle, in place of any other of its name.</summary>
    /// <exception cref="InvalidDataException">The bundle holds no package.</exception>
    public static UiPackage Add(AssetBundle bundle)
    {
        var assets = bundle.LoadAll();
        var layout = assets.OfType<TextAsset>().FirstOrDefault(asset => asset.Name == PackageLayout.AssetName)
            ?? throw new InvalidDataException($"The bundle \"{bundle.Name}\" holds no UI package.");
        return Add(PackageLayout.Parse(layout.Text), assets.OfType<Picture>());
    }

    public static UiPackage Add(PackageLayout layout, IEnumerable<Picture> pictures) =>
        Loaded.Value[layout.Name] = new UiPackage(layout, pictures);

    public static UiPackage? Find(string name) => Loaded.Value.GetValueOrDefault(name);

    /// <summary>Builds a component, a movie clip or an image. Null when the package is not loaded or has no such item.</summary>
    public static View? CreateView(string package, string item)
    {
        var view = Find(package)?.Build(item);
        view?.ResetToAuthored();
        (view as Container)?.FinishConstruction();
        return view;
    }

    public bool HasPicture(string item) => _pictures.ContainsKey(item);

    internal static Picture? PictureOf(string package, string item) =>
        Find(package)?._pictures.GetValueOrDefault(item) ?? Missing<Picture>(package, item);

    /// <summary>A missing item leaves a gap on the screen rather than stopping the game, but it does not go unnoticed.</summary>
    private static T? Missing<T>(string package, string item) where T : class
    {
        var failure = new KeyNotFoundException($"No loaded package has the item \"{package}/{item}\".");
        Log.Warning(failure.Message);
        SwallowedFailures.Note(failure);
        return null;
    }

    private View? Build(string item)
    {
        if (!_components.TryGetValue(item, out var layout)) return HasPicture(item) ? new Image(_pictures[item]) : null;
        if (layout.Kind == ComponentKind.Clip) return new MovieClip(layout, layout.Frames.Select(PictureAt).OfType<Picture>());

        var component = ViewFactory.Create(Layout.UrlOf(layout), layout.Kind);
        component.Adopt(layout, [.. layout.Children.Select(child => BuildChild(component, child))]);
        return component;
    }

    private View BuildChild(Container owner, ChildLayout layout)
    {
        var child = layout.Kind switch
        {
            ChildKind.Image => new Image(PictureAt(layout.Source)),
            ChildKind.Loader => new Loader(PictureAt(layout.Source)),
            ChildKind.Graph => new Graph(),
            ChildKind.Text => new TextField(),
            ChildKind.Group => new Group(),
            ChildKind.List => new ListView(layout.Item is { } item ? () => CreateAt(item) : null),
            _ => BuildAt(layout.Source ?? "") ?? new Container(),
        };
        child.BelongTo(owner, layout);
        return child;
    }

    private Picture? PictureAt(string? reference)
    {
        if (reference is null) return null;

        var (package, item) = Resolve(reference);
        return PictureOf(package, item);
    }

    private View? BuildAt(string reference)
    {
        var (package, item) = Resolve(reference);
        return Find(package)?.Build(item) ?? Missing<View>(package, item);
    }

    private View? CreateAt(string reference)
    {
        var (package, item) = Resolve(reference);
        return CreateView(package, item);
    }

    private (string Package, string Item) Resolve(string reference) =>
        reference.Split('/') is [var package, var item] ? (package, item) : (Name, reference);
}
