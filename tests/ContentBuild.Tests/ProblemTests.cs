/*
 * Breaks a small content folder in one way after another and checks which problems the build then
 * reports. A test writes or replaces sources through its Workshop, TryPack builds them and returns
 * the problems, and the assertions compare file, message and order. The two tables feed the same
 * theory with a source path, its new text and a fragment of the expected message. xUnit makes a
 * new instance for each case, so no case sees the files of another.
 */
using static CatnapInn.ContentBuild.Tests.Workshop;

namespace CatnapInn.ContentBuild.Tests;

public sealed class ProblemTests : IDisposable
{
    private const string Room = "ui/Inn/Room.json";
    private const string Door = "art/Inn/door.svg";
    private const string Sounds = "tables/AudioConfig.json";
    private const string English = "tables/en/LanguageConfig.json";
    private const string Tune = "audio/Tune.json";
    /// <summary>
    /// A transition step whose target no layout here declares. It is spliced into a row with an
    /// empty child list, so "n9" can't be found.
    /// </summary>
    private const string StepOfN9 = "{ 'target': 'n9', 'property': 'x', 'from': 0, 'to': 1 }";

    private readonly Workshop _workshop = new();

    /// <summary>
    /// Each row may hold one fault only, since the theory accepts exactly one problem. The rows
    /// lean on the Workshop's files: "wall" is a drawing and not a component, Bell already uses the
    /// item '铃', LanguageConfig has row 1 but no row 2, and the package Inn already has the id that
    /// the Yard row repeats.
    /// </summary>
    public static TheoryData<string, string, string> BrokenLayouts => new()
    {
        { Room, "{ 'size': [10, 10], }", "Unreadable JSON" },
        { Room, "{ 'size': [10, 10], 'size': [1, 1] }", "Unreadable JSON" },
        { Room, Layout("{ 'kind': 'graph', 'colour': '#000000' }"), "Unknown key \"colour\" at $.children[0]" },
        { Room, Layout("{ 'kind': 'graph', 'color': 'red' }"), "$.children[0].color" },
        { Room, Layout("{ 'kind': 'graph', 'name': 'n0' }, { 'kind': 'text', 'name': 'n0' }"), "Duplicate name" },
        { Room, Layout("{ 'kind': 'graph', 'name': 'a b' }"), "cannot be a name in code" },
        { Room, Layout("{ 'kind': 'image', 'source': 'roof' }"), "\"roof\", which is missing" },
        { Room, Layout("{ 'kind': 'loader', 'source': 'Yard/wall' }"), "\"Yard/wall\", which is missing" },
        { Room, Layout("{ 'kind': 'component', 'source': 'wall' }"), "not a component" },
        { Room, Layout("{ 'kind': 'component', 'source': 'Room' }"), "contains itself" },
        { Room, Layout("{ 'kind': 'clip', 'source': 'Bell' }"), "not a clip" },
        { Room, Layout("{ 'kind': 'list', 'item': 'Gong' }"), "\"Gong\"" },
        { Room, Layout("{ 'kind': 'graph', 'name': 'n0' }, { 'kind': 'text', 'group': 'n0' }"), "not a group" },
        { Room, Layout("{ 'kind': 'graph', 'relations': [{ 'kind': 'bottom', 'to': 'n9' }] }"), "\"n9\"" },
        { Room, Layout("{ 'kind': 'graph', 'pages': { 'c1': ['on'] } }"), "controller \"c1\"" },
        { Room, Layout("{ 'kind': 'text', 'language': 2 }"), "row 2 of LanguageConfig" },
        { Room, Layout("{ 'kind': 'text', 'pages': { 'c': ['off'] } }", "'controllers': { 'c': ['on'] },"), "\"off\"" },
        { Room, "{ 'size': [1, 1], 'mask': 'n0', 'children': [{ 'kind': 'text', 'name': 'n0' }] }", "not a graph" },
        { Room, Layout("", "'transitions': { 't0': { 'steps': [" + StepOfN9 + "] } },"), "\"n9\"" },
        { Room, "{ 'size': [1, 1], 'kind': 'slider' }", "\"bar\"" },
        { Room, "{ 'size': [1, 1], 'kind': 'clip', 'frames': ['wall', 'roof'] }", "\"roof\"" },
        { Room, "{ 'size': [1, 1], 'item': '铃' }", "Duplicate name" },
        { Room, "{ 'size': [1, 1], 'item': '$item', 'skins': { 'Day': { 'item': 'd' }, 'Night': {} } }", "Night has no value" },
        { Room, "{ 'size': [1, 1], 'skins': { 'Day': {} }, 'children': [{ 'kind': 'text', 'only': ['Dusk'] }] }", "\"Dusk\"" },
        { "ui/Yard/package.json", "{ 'id': 'inn00000' }", "Duplicate id" },
    };

    /// <summary>
    /// Purr lasts one bar of 0.1 s plus a release of 0.1 s, so 200 ms. Rows that test something
    /// else therefore give a duration of 200, while the row with 100 fails on just that. A second
    /// wall.svg clashes although it lies in another folder of Inn, and purr.template clashes with
    /// the tune Purr although the case differs.
    /// </summary>
    public static TheoryData<string, string, string> BrokenAssets => new()
    {
        { Door, Drawing("<g>"), "Unreadable SVG" },
        { Door, Drawing("<text>Open</text>"), "holds no text" },
        { Door, Drawing("<rect fill='url(#oak)'/>"), "url(#oak)" },
        { Door, Drawing("<use href='#knob'/>"), "#knob" },
        { Door, Drawing("", "data-slice='10 2 10 2'"), "data-slice" },
        { Door, "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 9 9'/>", "width" },
        { "art/Inn/yard/wall.svg", Drawing(""), "Duplicate name" },
        { "tables/DogConfig.json", "{ 'configs': [] }", "no row class" },
        { Sounds, "{ 'rows': [] }", "\"configs\"" },
        { Sounds, "{ 'configs': [{ 'clipName': 'Purr' }] }", "\"ID\"" },
        { Sounds, "{ 'configs': [{ 'ID': 1, 'clipName': 'Purr', 'duration': 200 }, { 'ID': 1 }] }", "Duplicate id" },
        { Sounds, "{ 'configs': [{ 'ID': 1, 'clipName': 'Purr', 'duration': 200, 'Loop': true }] }", "Unknown key \"Loop\"" },
        { Sounds, "{ 'configs': [{ 'ID': 1, 'duration': 'long' }] }", "$.configs[0].duration" },
        { Sounds, "{ 'configs': [{ 'ID': 1, 'clipName': 'Hiss' }] }", "\"Hiss\"" },
        { Sounds, "{ 'configs': [{ 'ID': 1, 'clipName': 'Purr', 'duration': 100 }] }", "lasts 200 ms" },
        { Sounds, "{ 'configs': [{ 'ID': 1, 'clipName': 'Purr', 'duration': 200, 'loop': true }] }", "not a loop" },
        { English, "{ 'configs': [{ 'ID': 2, 'English': 'Dog' }] }", "Row 2 translates" },
        { "tables/en/AudioConfig.json", "{ 'configs': [] }", "no table AudioConfig" },
        { Tune, "{ 'from': 'Hiss' }", "\"Hiss\"" },
        { Tune, "{ 'from': 'Purr', 'voices': { 'a': { 'instrument': 'tuba' } } }", "\"tuba\"" },
        { Tune, "{ 'from': 'Purr', 'voices': { 'a': { 'bars': ['A4 H4'] } } }", "\"H4\" is not a note" },
        { "templates/Lamp.template", "{ 'behaviors': [] }", "behaviors" },
        { "templates/Lamp.xml", "<lamp/>", "no known kind" },
        { "templates/purr.template", "{}", "Duplicate name" },
    };

    /// <summary>
    /// xUnit calls this after each case, a failed one too, so the temporary folder doesn't outlive
    /// it.
    /// </summary>
    public void Dispose() => _workshop.Dispose();

    /// <summary>
    /// Runs every row of both tables. A row passes only if its fault gives one problem, without
    /// follow-ups in the same file or in others.
    /// </summary>
    [Theory]
    [MemberData(nameof(BrokenLayouts))]
    [MemberData(nameof(BrokenAssets))]
    public void A_fault_is_reported_once_against_its_file(string file, string text, string expected)
    {
        _workshop.Write(file, text);

        // Fails on an empty list as well as on a second problem.
        var problem = Assert.Single(_workshop.TryPack());

        Assert.Equal(_workshop.PathOf(file), problem.File);
        Assert.Contains(expected, problem.Message);
    }

    /// <summary>
    /// Three broken files are built together, so a fault in one must not stop the checks of the
    /// others. The order of the list is part of what is compared.
    /// </summary>
    [Fact]
    public void All_problems_are_listed_at_once_in_the_form_that_MSBuild_reads()
    {
        _workshop.Write(Door, Drawing("\n\n<text/>"));
        _workshop.Write(Sounds, "{\n'configs': [}");
        // Three faults in one file: a missing source and two unknown keys. They carry no line
        // number, hence three equal starts with " :" below.
        _workshop.Write(Room, Layout("{ 'kind': 'image', 'source': 'roof', 'colour': 1, 'hight': 2 }"));

        string[] starts = [Door + "(3):", Sounds + "(2):", Room + " :", Room + " :", Room + " :"];

        // Cutting at the separator keeps only the path and position, so the wording of the
        // messages doesn't matter here. PathOf works on the starts because it merely puts the
        // folder in front and leaves the suffix alone.
        Assert.Equal(
            starts.Select(_workshop.PathOf),
            _workshop.TryPack().Select(problem => problem.ToString().Split(" error CONTENT: ")[0]));
    }

    /// <summary>
    /// Room uses both broken files, Bell as a component and the table for its row 1. Neither
    /// reference may add a problem against Room, as the cause is already reported at its source.
    /// </summary>
    [Fact]
    public void An_unreadable_file_is_not_blamed_on_those_that_use_it()
    {
        _workshop.Write("ui/Inn/Bell.json", "{");
        _workshop.Write("tables/LanguageConfig.json", "{");
        _workshop.Write(Room, Layout("{ 'kind': 'component', 'source': 'Bell', 'language': 1 }"));

        Assert.Equal(["LanguageConfig.json", "Bell.json"], _workshop.TryPack().Select(problem => Path.GetFileName(problem.File)));
    }

    [Fact]
    public void A_translation_cannot_change_a_number()
    {
        // The base table has to exist with row 1, otherwise the translation would be refused for
        // its missing table or row before its value counts.
        _workshop.Write(Sounds, "{ 'configs': [{ 'ID': 1, 'clipName': 'Purr', 'duration': 200 }] }");
        _workshop.Write("tables/en/AudioConfig.json", "{ 'configs': [{ 'ID': 1, 'priority': 3 }] }");

        Assert.Contains("\"priority\" is not a text", Assert.Single(_workshop.TryPack()).Message);
    }
}
