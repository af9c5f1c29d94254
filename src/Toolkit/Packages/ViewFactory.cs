namespace CatnapInn.Toolkit;

/// <summary>Knows which class stands for a component of a package.</summary>
public static class ViewFactory
{
    private static readonly ProcessWide<Dictionary<string, Func<Container>>> Classes = new(() => []);

    /// <summary>From now on the component at <paramref name="url"/> is built into what <paramref name="create"/> gives.</summary>
    public static void Register(string url, Func<Container> create) => Classes.Value[url] = create;

    internal static Container Create(string url, ComponentKind kind) =>
        Classes.Value.TryGetValue(url, out var create) ? create() : CreatePlain(kind);

    private static Container CreatePlain(ComponentKind kind) => kind switch
    {
        ComponentKind.Button => new Button(),
        ComponentKind.ProgressBar => new ProgressBar(),
        ComponentKind.Slider => new Slider(),
        _ => new Container(),
    };
}
