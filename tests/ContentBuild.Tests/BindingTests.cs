/*
 * Checks the C# that the binding generator writes for layouts, by searching its text rather than
 * compiling it. A test writes JSON into its own Workshop, runs the generator and compares what
 * Code or MembersOf finds in the output folder. The component Bell in the package Inn is used
 * without being written here, so the workshop has to supply it.
 */
using System.Text.RegularExpressions;
using static CatnapInn.ContentBuild.Tests.Workshop;

namespace CatnapInn.ContentBuild.Tests;

public sealed class BindingTests : IDisposable
{
    private readonly Workshop _workshop = new();

    public void Dispose() => _workshop.Dispose();

    [Fact]
    public void A_class_has_its_controllers_named_children_and_transitions_in_order_and_needs_no_art()
    {
        _workshop.Write("ui/Yard/package.json", "{ 'id': 'yard0000' }");
        _workshop.Write("ui/Yard/Gate.json", """
            {
              'size': [1, 1],
              'transitions': { 't0': {} },
              'children': [
                { 'name': 'n5', 'kind': 'image', 'source': 'not_drawn_yet' },
                { 'kind': 'graph' },
                { 'name': 'n1', 'kind': 'component', 'source': 'Inn/Bell' }
              ],
              'controllers': { 'c1': ['shut'] }
            }
            """);

        // Transitions come first in the JSON but last here, and the graph without a name gets no
        // member.
        Assert.Equal(
            ["Controller c1", "Image n5", "UIAutoBinding.Inn.UI_Bell n1", "Transition t0"],
            MembersOf("Yard", "class UI_Gate"));
        Assert.Contains("UiPackage.CreateView(\"Inn\", \"铃\")", Code("Inn"));
    }

    [Fact]
    public void Twins_share_an_interface_with_the_closest_type_of_each_common_member()
    {
        _workshop.Write("ui/Inn/Gong.json", "{ 'kind': 'button', 'size': [1, 1] }");
        _workshop.Write("ui/Inn/Purse.json", "{ 'size': [1, 1], 'skins': { 'DayPurse': {}, 'NightPurse': {} } }");
        _workshop.Write("ui/Inn/Room.json", """
            {
              'skins': {
                'Day': { 'alarm': 'Bell', 'purse': 'DayPurse', 'kind': 'graph' },
                'Night': { 'alarm': 'Gong', 'purse': 'NightPurse', 'kind': 'text' }
              },
              'size': [1, 1],
              'children': [
                { 'name': 'same', 'kind': 'component', 'source': 'Bell' },
                { 'name': 'alarm', 'kind': 'component', 'source': '$alarm' },
                { 'name': 'purse', 'kind': 'component', 'source': '$purse' },
                { 'name': 'mixed', 'kind': 'component', 'source': 'Bell', 'only': ['Day'] },
                { 'name': 'mixed', 'kind': 'component', 'source': 'NightPurse', 'only': ['Night'] },
                { 'name': 'sign', 'kind': '$kind' },
                { 'name': 'moon', 'kind': 'graph', 'only': ['Night'] }
              ]
            }
            """);

        // A Bell by day and a Gong by night share Button, the two purses share their own twin
        // interface, a Bell and a purse only Container, a graph and a text only View. The moon
        // exists by night alone, so it is left out.
        Assert.Equal(
            ["Container Self", "UI_Bell same", "Button alarm", "IPurseLayout purse", "Container mixed", "View sign"],
            MembersOf("Inn", "interface IRoomLayout"));
    }

    [Fact]
    public void The_launcher_and_movie_clips_get_no_classes()
    {
        _workshop.Write("ui/LauncherPkg/package.json", "{ 'id': 'launcher' }");
        _workshop.Write("ui/LauncherPkg/Loading.json", Layout(""));
        _workshop.Write("ui/Inn/Flame.json", "{ 'kind': 'clip', 'size': [1, 1], 'frames': ['wall'] }");

        Bind();

        Assert.DoesNotContain("Flame", Code("Inn"));
        Assert.Equal(["Inn.g.cs", "ViewRegistry.g.cs"], Directory.GetFiles(_workshop.Output).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void Moving_a_child_recompiles_nothing_but_naming_it_does()
    {
        _workshop.Write("ui/Inn/Room.json", Layout("{ 'kind': 'graph' }"));
        Bind();

        _workshop.Write("ui/Inn/Room.json", Layout("{ 'kind': 'graph', 'at': [3, 3] }"));
        // A position does not appear in the generated code, so the text stays the same and no file
        // is touched.
        Assert.Empty(_workshop.FilesWrittenBy(Bind));

        _workshop.Write("ui/Inn/Room.json", Layout("{ 'kind': 'graph', 'name': 'n0' }"));
        // The name adds a member to the class of Room, but the set of classes is unchanged, so the
        // registry is not rewritten.
        Assert.Equal(["Inn.g.cs"], _workshop.FilesWrittenBy(Bind));
    }

    [Fact]
    public void A_dangling_component_stops_the_generator()
    {
        _workshop.Write("ui/Inn/Room.json", Layout("{ 'name': 'n0', 'kind': 'component', 'source': 'Gong' }"));

        // Calls TryBind itself, because Bind would fail on the very problem that is expected.
        Assert.Contains("\"Gong\"", Assert.Single(_workshop.TryBind()).Message);
        Assert.False(Directory.Exists(_workshop.Output));
    }

    private void Bind() => Assert.Empty(_workshop.TryBind());

    private string Code(string package) => File.ReadAllText(Path.Combine(_workshop.Output, $"{package}.g.cs"));

    private IEnumerable<string> MembersOf(string package, string declaration)
    {
        // Generates first, so callers need no Bind of their own and may call Code afterwards.
        Bind();
        // Takes the text from the first mention of the declaration to the first closing brace at
        // the start of a line, which is the end of an unindented type.
        var body = Code(package).Split(declaration)[1].Split("\n}")[0];
        // Matches only the last two words before the accessor, so modifiers drop out: "public
        // Image n5 { get; }" gives "Image n5".
        return Regex.Matches(body, @"\S+ \w+(?= \{ get;)").Select(member => member.Value);
    }
}
