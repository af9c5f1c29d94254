/*
 * Checks how JSON layouts become live views, from parsing and bundling through construction to
 * relations, groups and the reset to the authored state. The tests define components through the
 * StageTest helpers, change a view through its properties, then read back geometry, pixels or hit
 * tests. Event handlers and the Bound class write to the shared Heard list, which is compared
 * whole, so an extra or missing call fails too. Three tests share the Note layout and depend on
 * its numbers.
 */
using System.Text.Json;

namespace CatnapInn.Toolkit.Tests;

public sealed class ComponentTests : StageTest
{
    /// <summary>
    /// The footer ends at 30 + 20 = 50, and the padding of 10 gives the authored height of 60, so
    /// the fit changes nothing until the body grows. The footer follows the bottom of the body, and
    /// the back follows the height of the whole component.
    /// </summary>
    private const string Note = """
        { "size": [200, 60], "fit": { "to": "footer", "padding": 10 }, "controllers": { "c1": ["a", "b"] }, "children": [
          { "name": "back", "kind": "graph", "size": [200, 60], "color": "#804020", "relations": [{ "kind": "height" }] },
          { "name": "body", "kind": "text", "size": [200, 30], "fit": "height", "text": "Hi", "color": "#ffffff",
            "language": 12 },
          { "name": "footer", "kind": "graph", "at": [0, 30], "size": [200, 20], "color": "#00ff00", "group": "extras",
            "relations": [{ "to": "body", "kind": "bottom" }] },
          { "name": "icon", "kind": "loader", "source": "dot", "at": [140, 0], "pages": { "c1": ["a"] } },
          { "name": "extras", "kind": "group" }
        ] }
        """;

    /// <summary>
    /// Each case breaks one rule: an unknown key, a third number in a size, an unknown kind, a
    /// colour of three digits, and a root without a size.
    /// </summary>
    [Theory]
    [InlineData("""{ "size": [1, 1], "colour": "#ffffff" }""")]
    [InlineData("""{ "size": [1, 1, 1] }""")]
    [InlineData("""{ "size": [1, 1], "children": [{ "kind": "video" }] }""")]
    [InlineData("""{ "size": [1, 1], "children": [{ "kind": "graph", "color": "#fff" }] }""")]
    [InlineData("""{ "children": [] }""")]
    public void A_mistaken_layout_is_refused(string json) => Assert.Throws<JsonException>(() => ComponentLayout.Parse(json));

    /// <summary>
    /// The view is looked up by its item name, which differs from the component's name here and is
    /// not ASCII, so it must survive both ToJson and the bundle.
    /// </summary>
    [Fact]
    public void A_package_comes_out_of_its_bundle_as_it_went_in()
    {
        var swatch = ComponentLayout.Parse("""
            { "name": "Swatch", "item": "色块", "size": [9, 8], "children": [{ "kind": "graph", "color": "#11223344" }] }
            """);
        var package = new PackageLayout { Name = "Paints", Id = "p", Components = [swatch] };
        UiPackage.Add(AssetBundle.Load(Host.AddBundle("paints", [("package.json", package.ToJson())]))!);

        var view = Assert.IsType<Container>(UiPackage.CreateView("Paints", "色块"));

        Assert.Equal((new Vector2(9, 8), "色块"), (view.Size, view.ItemName));
        // Layout colours put alpha last, so 44 is the alpha. SKColor.Parse would read eight digits
        // with alpha first.
        Assert.Equal(new SKColor(0x11, 0x22, 0x33, 0x44), Assert.IsType<Graph>(view.GetChildAt(0)).Color);
        // An unknown item and an unknown package both give null instead of an exception.
        Assert.Null(UiPackage.CreateView("Paints", "Brush"));
        Assert.Null(UiPackage.CreateView("Inks", "色块"));
    }

    [Fact]
    public void Registered_classes_are_constructed_from_the_inside_out()
    {
        Define("Inner", """{ "size": [1, 1], "children": [{ "name": "dot", "kind": "graph" }] }""");
        Define("Outer", """{ "size": [1, 1], "children": [{ "name": "inner", "kind": "component", "source": "Test/Inner" }] }""");
        ViewFactory.Register("ui://testInner", () => new Bound(Heard));
        ViewFactory.Register("ui://testOuter", () => new Bound(Heard));

        UiPackage.CreateView(Package, "Outer");

        Assert.Equal(["Inner holds dot", "Outer holds inner"], Heard);
    }

    [Fact]
    public void A_missing_picture_leaves_a_gap_and_is_noted()
    {
        var loader = ShowChild<Loader>("""{ "kind": "loader", "source": "red" }""");

        // The package has no picture called "green". Show must not throw but empty the loader, and
        // the host hands over the noted exception, which names package and item.
        loader.Show(Package, "green");

        Assert.Null(loader.ShownItem);
        Assert.Contains("Test/green", Host.ExpectFailure<KeyNotFoundException>().Message);
    }

    /// <summary>
    /// The child starts at (10, 20) with size 30 by 40, and the parent grows by (100, 60). Right
    /// adds the full 100 to x, Center half of it: 10 + 50 = 60. In the last case Width already
    /// takes up the 100, so Center leaves x at 10.
    /// </summary>
    [Theory]
    [InlineData(new[] { Relation.Width }, 10, 20, 130, 40)]
    [InlineData(new[] { Relation.Height }, 10, 20, 30, 100)]
    [InlineData(new[] { Relation.Right, Relation.Bottom }, 110, 80, 30, 40)]
    [InlineData(new[] { Relation.Center, Relation.Middle }, 60, 50, 30, 40)]
    [InlineData(new[] { Relation.Center, Relation.Width, Relation.Bottom }, 10, 80, 130, 40)]
    public void Relations_follow_the_size_of_the_parent_but_not_its_place(Relation[] kinds, int x, int y, int width, int height)
    {
        var parent = Box(Stage.Root, 0, 0);
        var child = new View { Position = new(10, 20), Size = new(30, 40) };
        parent.AddChild(child);
        foreach (var kind in kinds) child.AddRelation(parent, kind);

        // The child's position is relative to its parent, so this move must not show in the
        // result.
        parent.Position = new(7, 7);
        parent.Size += new Vector2(100, 60);

        Assert.Equal((new Vector2(x, y), new Vector2(width, height)), (child.Position, child.Size));
    }

    [Fact]
    public void A_growing_text_pushes_what_is_below_it_and_the_component_fits_itself_to_that()
    {
        var note = Show(Note);
        var body = Child<TextField>(note, "body");

        body.Text = "1\n2\n3\n4\n5";
        // The body grows from 30 to 144, a difference of 114. The footer goes from 30 to 144, the
        // note becomes 144 + 20 + 10 = 174, and the back grows by the same 114.
        Assert.Equal((144, 144, 174, 174), (body.Height, note.GetChild("footer")!.Y, note.Height, note.GetChild("back")!.Height));

        body.Text = "";
        // A height of 60 means the footer is at 30 again, so an empty text leaves the body at its
        // authored 30.
        Assert.Equal(60, note.Height);
    }

    [Fact]
    public void A_group_moves_fades_and_hides_its_members()
    {
        var note = Show(Note);
        var group = Child<Group>(note, "extras");

        group.X += 300;
        group.Alpha = 0.5f;
        // The footer is the only member and now covers x from 300 to 500, outside the 200 wide
        // note. Half of 255 is 127.5, and the range leaves room for rounding.
        Assert.InRange(PixelAt(310, 40).Green, 126, 129);

        group.Visible = false;
        Assert.Null(Stage.HitTest(new(310, 40)));
    }

    /// <summary>
    /// Everything that can be changed on a reused component is disturbed here, then the pixels are
    /// compared with a picture taken beforehand. A new kind of state that a reset has to restore
    /// belongs in this list.
    /// </summary>
    [Fact]
    public void A_reset_component_looks_and_acts_like_a_new_one()
    {
        Define("Note", Note);
        var screen = ShowChildren("""{ "kind": "component", "source": "Note", "at": [30, 30], "size": [240, 70] }""");
        // Has to be taken before the first change, as it is the standard for the comparison.
        using var fresh = Host.Screenshot();
        var note = (Container)screen.GetChildAt(0);
        var body = Child<TextField>(note, "body");
        (body.Text, body.Color, body.Data) = ("1\n2\n3", SKColors.Red, null);
        (note.Greyed, note.Scale, screen.Alpha) = (true, new(2), 0.5f);
        note.GetController("c1")!.SelectedIndex = 1;
        note.GetChild("extras")!.X = 50;
        note.GetChild("back")!.SortOrder = 9;
        note.SwapChildrenAt(0, 2);
        note.AddChild(new Graph { Size = new(300), Color = SKColors.Pink });
        note.AddRelation(screen, Relation.Right);
        note.TweenX(400, 1);
        Child<Loader>(note, "icon").Show(Package, "red");
        body.RemoveFromParent();
        Record(note, "note");

        screen.ResetToAuthored();
        // Widening the screen would push the note 100 to the right if the added relation had
        // outlived the reset, and the click would fill Heard if the listeners had.
        screen.Width += 100;
        Host.Click(new(40, 40));

        using var reused = Host.Screenshot();
        Assert.True(fresh.GetPixelSpan().SequenceEqual(reused.GetPixelSpan()));
        // The body was removed from the note, yet the same object gets its authored "language"
        // value back as Data.
        Assert.Equal("12", body.Data);
        Assert.Empty(Heard);
    }

    [Fact]
    public void Stage_events_reach_wrapped_views_and_ignore_a_mere_reordering()
    {
        var (parent, wrapped) = (new Container(), new Image());
        parent.AddChild(new Graph { Content = wrapped });
        wrapped.AddedToStage += _ => Heard.Add("added");
        wrapped.RemovedFromStage += _ => Heard.Add("removed");

        Stage.Root.AddChild(parent);
        // Adding a child to the parent it already has only reorders it, so the wrapped image must
        // not hear a second pair of events.
        Stage.Root.AddChild(parent);
        parent.Dispose();

        Assert.Equal(["added", "removed"], Heard);
        Assert.True(wrapped.IsDisposed);
    }

    private sealed class Bound(List<string> heard) : Container
    {
        /// <summary>
        /// Reads the first child, so it needs a component with at least one, and shows that
        /// children are in place before this call.
        /// </summary>
        protected override void OnConstructed() => heard.Add($"{ItemName} holds {GetChildAt(0).Name}");
    }
}
