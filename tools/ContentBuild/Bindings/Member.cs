namespace CatnapInn.ContentBuild;

/// <summary>A property of a generated class.</summary>
/// <param name="Lookup">The method of the container that finds it by name.</param>
/// <param name="Component">What the child is, when it has a generated class of its own.</param>
public sealed record Member(string Name, string Type, string Lookup, Component? Component = null)
{
    private const string ChildLookup = "GetChild";

    /// <summary>Controllers, named children and transitions, in that order.</summary>
    public static List<Member> AllOf(Component owner, PackageSet packages) =>
    [
        .. owner.Layout.Controllers.Keys.Select(name => new Member(name, "Controller", "GetController")),
        .. owner.Layout.Children.Where(child => child.Name is not null).Select(child => OfChild(child, owner, packages)),
        .. owner.Layout.Transitions.Keys.Select(name => new Member(name, "Transition", "GetTransition")),
    ];

    private static Member OfChild(ChildLayout child, Component owner, PackageSet packages) =>
        child.Kind == ChildKind.Component && packages.FindComponent(owner.Package, child.Source) is { } inner
            ? new Member(child.Name!, TypeNames.ClassOf(inner, seenFrom: owner), ChildLookup, inner)
            : new Member(child.Name!, TypeNames.Of(child.Kind), ChildLookup);
}
