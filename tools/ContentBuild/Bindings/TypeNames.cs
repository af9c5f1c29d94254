/*
 * Derives the type names used in generated code from components and kinds, so that declarations
 * and references agree.
 */
namespace CatnapInn.ContentBuild;

/// <summary>What the things in a layout are called in code.</summary>
public static class TypeNames
{
    public const string RootNamespace = "UIAutoBinding";

    public static string ClassOf(Component component, Component? seenFrom = null) =>
        Qualified($"UI_{component.Layout.Name}", component, seenFrom);

    public static string InterfaceOf(Component twin, Component? seenFrom = null) =>
        Qualified($"I{twin.File.Name}Layout", twin, seenFrom);

    public static string Of(ComponentKind kind) => kind == ComponentKind.Component ? "Container" : kind.ToString();

    /// <summary>
    /// Kinds without a case of their own have the same name as their class.
    /// </summary>
    public static string Of(ChildKind kind) => kind switch
    {
        ChildKind.Text => "TextField",
        ChildKind.List => "ListView",
        ChildKind.Clip => "MovieClip",
        ChildKind.Component => "Container",
        _ => kind.ToString(),
    };

    /// <summary>
    /// Within one package, or without a viewer, the bare name will do; from another package,
    /// UI_Card of Common becomes UIAutoBinding.Common.UI_Card.
    /// </summary>
    private static string Qualified(string name, Component component, Component? seenFrom) =>
        seenFrom is null || seenFrom.Package == component.Package ? name : $"{RootNamespace}.{component.Package}.{name}";
}
