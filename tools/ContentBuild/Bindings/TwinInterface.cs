/*
 * Works out the interface that code can use for a layout whichever skin is loaded: it gathers the
 * members of all twins, keeps those found in every one under the same name and lookup, and widens
 * their types where the twins differ.
 */
namespace CatnapInn.ContentBuild;

/// <summary>The members that all skins of one layout file have, each with the closest type that fits them all.</summary>
public sealed class TwinInterface
{
    public TwinInterface(IReadOnlyList<Component> twins, PackageSet packages)
    {
        Name = TypeNames.InterfaceOf(twins[0]);
        Members =
        [
            .. twins.SelectMany(twin => Member.AllOf(twin, packages))
                .GroupBy(member => (member.Name, member.Lookup))
                .Where(versions => versions.Count() == twins.Count)
                .Select(versions => versions.First() with { Type = CommonType([.. versions], twins[0]) }),
        ];
    }

    public string Name { get; }

    public IReadOnlyList<Member> Members { get; }

    /// <summary>
    /// Tries the narrowest type first. A TextField in one twin and a component in another share
    /// only View; two different buttons share Button; plain components from the same layout file
    /// share its interface, and others only Container.
    /// </summary>
    private static string CommonType(List<Member> versions, Component owner)
    {
        if (versions.All(member => member.Type == versions[0].Type)) return versions[0].Type;

        var classes = versions.Select(member => member.Component).OfType<Component>().ToList();
        if (classes.Count < versions.Count) return "View";

        var kind = classes[0].Layout.Kind;
        if (kind != ComponentKind.Component && classes.All(other => other.Layout.Kind == kind)) return TypeNames.Of(kind);
        return classes.All(other => other.File == classes[0].File) ? TypeNames.InterfaceOf(classes[0], owner) : "Container";
    }
}
