/*
 * Looks through each component for references that lead nowhere, names that clash and components
 * that contain themselves. Run makes one check per component and calls its three parts: structure,
 * pictures and captions. The Expect methods each take the name of whoever refers to something, and
 * report on the component's own file when the target is missing. Nothing stops at the first fault,
 * so one run reports them all.
 */
using System.Text.RegularExpressions;

namespace CatnapInn.ContentBuild;

/// <summary>Finds the names in one component that lead nowhere or are given twice.</summary>
public sealed partial class LayoutCheck(Component component, PackageSet packages)
{
    private readonly ComponentLayout _layout = component.Layout;

    public static void Run(ContentSet content)
    {
        var languageIds = content.Tables.Rows<LanguageConfig>().Select(row => row.ID).ToHashSet();
        foreach (var check in content.Packages.Components.Select(component => new LayoutCheck(component, content.Packages)))
        {
            check.CheckStructure();
            check.CheckPictures();
            // If the table could not be read, the ids would be incomplete and good captions would
            // be reported as faults.
            if (!content.Tables.IsUnreadable<LanguageConfig>()) check.CheckCaptions(languageIds);
        }
    }

    /// <summary>All that can be known from the layouts alone.</summary>
    public void CheckStructure()
    {
        CheckMemberNames();
        ExpectChild("The mask", _layout.Mask, ChildKind.Graph);
        ExpectChild("The hole", _layout.Hole, ChildKind.Graph);
        ExpectChild("The fit", _layout.Fit?.To);
        // These two kinds move a child called bar to show their value; it may be of any kind.
        if (_layout.Kind is ComponentKind.ProgressBar or ComponentKind.Slider) ExpectChild("The value", "bar");

        foreach (var child in _layout.Children) CheckChild(child);
        foreach (var (name, transition) in _layout.Transitions)
            foreach (var step in transition.Steps) ExpectChild($"The transition {name}", step.Target);
        // The search starts with an empty set of its own, since what was seen from one component
        // says nothing about another.
        if (Holds(component, [])) Report($"{_layout.Name} contains itself.");
    }

    private void CheckPictures()
    {
        if (_layout is { Kind: ComponentKind.Clip, Frames.Count: 0 }) Report("A clip needs frames.");
        foreach (var frame in _layout.Frames) ExpectPicture("A frame", frame);
        foreach (var child in _layout.Children)
        {
            // An image must name its picture, while a loader may stay empty; if it does name one,
            // that must exist.
            if (child is { Kind: ChildKind.Image, Source: null }) Report($"{Label(child)} needs a source.");
            if (child is { Kind: ChildKind.Image or ChildKind.Loader, Source: { } source }) ExpectPicture(Label(child), source);
        }
    }

    private void CheckCaptions(HashSet<int> languageIds)
    {
        foreach (var child in _layout.Children.Where(child => child.Language is { } id && !languageIds.Contains(id)))
            Report($"{Label(child)} refers to row {child.Language} of LanguageConfig, which does not exist.");
    }

    /// <summary>
    /// Controllers, named children and transitions become properties of one class, so a controller
    /// and a child may not share a name either. The name of the layout becomes part of a class name
    /// and must be an identifier too, but it may equal that of a member.
    /// </summary>
    private void CheckMemberNames()
    {
        var members = Member.AllOf(component, packages).ConvertAll(member => member.Name);
        foreach (var (name, _) in members.CountBy(name => name).Where(count => count.Value > 1))
            Report($"Duplicate name: two members are called \"{name}\".");
        foreach (var name in members.Append(_layout.Name).Where(name => !Identifier().IsMatch(name)))
            Report($"\"{name}\" cannot be a name in code.");
    }

    private void CheckChild(ChildLayout child)
    {
        var label = Label(child);
        ExpectChild(label, child.Group, ChildKind.Group);
        foreach (var relation in child.Relations ?? []) ExpectChild($"A relation of {label}", relation.To);
        foreach (var (controller, pages) in child.Pages ?? []) ExpectPages(label, controller, pages);

        // Only these two kinds are built from another layout, so only they must have a source;
        // Item is optional and may not be a clip.
        if (child.Kind is ChildKind.Component or ChildKind.Clip) ExpectLayout(label, child.Source, child.Kind == ChildKind.Clip);
        if (child.Item is not null) ExpectLayout(label, child.Item, isClip: false);
    }

    /// <summary>
    /// A null name means that nothing is referred to, and passes. With a kind given, a child of the
    /// right name but another kind is reported as well.
    /// </summary>
    private void ExpectChild(string who, string? name, ChildKind? kind = null)
    {
        if (name is null || _layout.Children.Any(child => child.Name == name && (kind is null || child.Kind == kind))) return;
        Report($"{who} refers to \"{name}\", which is not a {kind?.ToString().ToLowerInvariant() ?? "child"} of this component.");
    }

    private void ExpectPages(string who, string controller, string[] pages)
    {
        if (!_layout.Controllers.TryGetValue(controller, out var known))
        {
            Report($"{who} refers to the controller \"{controller}\", which does not exist.");
            // Without the controller there are no pages to compare with, and each would only
            // repeat the same fault.
            return;
        }
        // Except also drops repeats, so an unknown page that is listed twice is reported once.
        foreach (var page in pages.Except(known))
            Report($"{who} refers to the page \"{page}\", which {controller} does not have.");
    }

    private void ExpectLayout(string who, string? reference, bool isClip)
    {
        var expected = isClip ? "clip" : "component";
        if (reference is null) Report($"{who} needs a source.");
        else if (!IsLayout(reference, isClip)) Report($"{who} refers to \"{reference}\", which is not a {expected}.");
    }

    /// <summary>
    /// A layout that is found must be a clip exactly when a clip is wanted. One that is there but
    /// could not be read gets the benefit of the doubt, so that one broken file does not bring a
    /// report from every user of it.
    /// </summary>
    private bool IsLayout(string reference, bool isClip) =>
        packages.FindComponent(component.Package, reference) is { } target
            ? (target.Layout.Kind == ComponentKind.Clip) == isClip
            : packages.Follow(component.Package, reference) is ({ } package, var item) && package.IsUnreadable(item);

    private void ExpectPicture(string who, string reference)
    {
        if (!packages.HasPicture(component.Package, reference))
            Report($"{who} shows the picture \"{reference}\", which is missing.");
    }

    /// <summary>
    /// Follows the sources of the children, at any depth, until it meets the component being
    /// checked. The set keeps it from going round for ever: if A holds B, and B and C hold each
    /// other, the search from A ends with false, and the loop is reported for B and C instead.
    /// </summary>
    private bool Holds(Component outer, HashSet<Component> seen) =>
        outer.Layout.Children
            .Select(child => packages.FindComponent(outer.Package, child.Source))
            .Any(inner => inner == component || (inner is not null && seen.Add(inner) && Holds(inner, seen)));

    private static string Label(ChildLayout child) => child.Name ?? $"An unnamed {child.Kind.ToString().ToLowerInvariant()}";

    private void Report(string message) => component.File.Report(message);

    /// <summary>
    /// The first character must be an ASCII letter or an underscore, so "2nd" and "ok-button" are
    /// refused.
    /// </summary>
    [GeneratedRegex(@"^[A-Za-z_]\w*$")]
    private static partial Regex Identifier();
}
