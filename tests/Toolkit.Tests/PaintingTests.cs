/*
 * Checks the painted pixels, above all that repainting only the changed area looks the same as
 * repainting everything. Host.App.Draw paints to a surface and returns the area it touched; with
 * everything set to false it relies on what earlier draws left there, so such a surface needs one
 * full draw first. The other tests build a small scene and compare single pixels through PixelAt,
 * where an empty stage is black. ShowBusyScene, Descendants and ChangeSomething serve the random
 * comparison only.
 */
namespace CatnapInn.Toolkit.Tests;

public sealed class PaintingTests : StageTest
{
    /// <summary>
    /// One entry for a list of children, so that others can be appended after a comma. It covers
    /// the whole area of a ShowChildren component in blue.
    /// </summary>
    private const string Wall = """{ "kind": "image", "source": "blue", "size": [750, 1334] }""";

    /// <summary>
    /// The seed fixes the sequence of changes, so a failing case can be repeated. The sizes draw
    /// the stage at about a half, three quarters and two fifths of its scale.
    /// </summary>
    [Theory]
    [InlineData(1, 375, 667, false)]
    [InlineData(2, 562, 1000, false)]
    [InlineData(3, 301, 535, true)]
    public void Painting_the_changes_gives_the_same_pixels_as_painting_everything(int seed, int width, int height, bool turns)
    {
        // The resampling of a turned picture rounds differently at the edges, depending on where the painted area starts.
        var tolerance = turns ? 40 : 0;
        var random = new Random(seed);
        // Collected once for all rounds, which works because ChangeSomething never adds or removes
        // a view.
        var views = Descendants(ShowBusyScene()).ToArray();
        using var kept = SKSurface.Create(new SKImageInfo(width, height));
        using var fresh = SKSurface.Create(new SKImageInfo(width, height));

        for (var round = 0; round < 60; round++)
        {
            // A full paint opens each round, so a difference found at its end comes from the five
            // changes of that round.
            Host.App.Draw(kept, everything: true);
            for (var frame = 0; frame < 5; frame++)
            {
                ChangeSomething(views[random.Next(views.Length)], random, turns);
                Host.App.Draw(kept, everything: false);
            }

            // What has just been scaled is drawn sharply one frame later.
            Host.App.Draw(kept, everything: false);
            Host.App.Draw(fresh, everything: true);
            Assert.InRange(LargestDifference(kept, fresh), 0, tolerance);
        }
    }

    /// <summary>
    /// Checks every row in the middle column, since a gap or a blended edge between two strips
    /// would show as a row that is not pure red.
    /// </summary>
    [Theory]
    [InlineData(750, 1334)]
    [InlineData(733, 411)]
    public void A_picture_that_is_rasterised_in_strips_has_no_seams(int width, int height)
    {
        ShowChildren($$"""{ "kind": "image", "source": "red", "size": [{{width}}, {{height}}] }""");

        using var screenshot = Host.Screenshot();

        Assert.All(Enumerable.Range(0, height), y => Assert.Equal(SKColors.Red, screenshot.GetPixel(width / 2, y)));
    }

    [Fact]
    public void Only_what_visibly_changed_is_painted()
    {
        // Has to be shown before the wall, which then lies over it, so that its move changes no
        // visible pixel.
        var hidden = ShowChild<Image>("""{ "kind": "image", "source": "red" }""");
        var dot = ShowChildren(Wall + """, { "kind": "image", "source": "dot", "at": [100, 100] }""").GetChildAt(1);
        // As large as the stage, so one unit is one pixel and the expected areas can be read as
        // stage coordinates.
        using var surface = SKSurface.Create(new SKImageInfo(Stage.Width, Stage.Height));
        Host.App.Draw(surface, everything: true);

        // A shift of 0.2 does not bring the dot to another pixel, so it must not cause any
        // painting.
        dot.Position = new(100.2f, 100);
        hidden.X = 300;
        Assert.True(Host.App.Draw(surface, everything: false).IsEmpty);

        dot.X = 110;
        // The old place from 100 to 160 and the new one from 110 to 170 together, in the order
        // left, top, right, bottom.
        Assert.Equal(new SKRectI(100, 100, 170, 160), Host.App.Draw(surface, everything: false));
    }

    /// <summary>
    /// The circle is 8 wide and scaled by 25 around its centre, which makes a radius of 100 at
    /// (300, 300). The first point is 90 away and inside, the second about 127 away and outside. A
    /// hidden hole cuts nothing, and a visible stencil shows none of its own white.
    /// </summary>
    [Theory]
    [InlineData("hole", false, "#ff0000", "#ff0000")]
    [InlineData("hole", true, "#0000ff", "#ff0000")]
    [InlineData("mask", true, "#ff0000", "#0000ff")]
    public void A_visible_stencil_cuts_its_shape_but_not_the_touches(string role, bool isVisible, string centre, string corner)
    {
        ShowChildren(Wall);
        var upper = Show($$"""
            { "size": [750, 1334], "opaque": true, "{{role}}": "circle", "children": [
              { "kind": "image", "source": "red", "size": [750, 1334] },
              { "name": "circle", "kind": "graph", "shape": "ellipse", "color": "#ffffff", "at": [300, 300], "size": [8, 8],
                "pivot": [0.5, 0.5], "anchor": true, "scale": [25, 25] }
            ] }
            """);

        upper.GetChild("circle")!.Visible = isVisible;

        Assert.Equal((SKColor.Parse(centre), SKColor.Parse(corner)), (PixelAt(300, 390), PixelAt(390, 390)));
        // Even where the hole lets the wall show through, the touch goes to the upper component.
        Assert.Same(upper, Stage.HitTest(new(300, 300)));
    }

    /// <summary>
    /// The picture is 100 by 50. To fit, it is doubled to 200 by 100 and centred from y = 50 to
    /// 150, so y = 45 stays black, while stretching fills the frame.
    /// </summary>
    [Theory]
    [InlineData("fit", "#000000")]
    [InlineData("stretch", "#0000ff")]
    public void A_loader_keeps_its_picture_inside_its_frame(string fill, string top)
    {
        ShowChildren($$"""{ "kind": "loader", "source": "blue", "size": [200, 200], "fill": "{{fill}}" }""");

        Assert.Equal(SKColor.Parse(top), PixelAt(100, 45));
        Assert.Equal((SKColors.Blue, SKColors.Black), (PixelAt(195, 145), PixelAt(205, 100)));
    }

    [Theory]
    [InlineData("""{ "kind": "image", "source": "red" }""")]
    [InlineData("""{ "kind": "graph", "size": [100, 100], "color": "#ff0000" }""")]
    public void Greying_a_component_takes_the_colour_out_of_its_children(string child)
    {
        var component = ShowChildren(child);
        Assert.Equal(SKColors.Red, PixelAt(50, 50));

        component.Greyed = true;
        // Red counts for 0.299 in the brightness, and 0.299 * 255 is about 76.
        Assert.Equal(new SKColor(76, 76, 76), PixelAt(50, 50));
    }

    [Fact]
    public void An_image_shows_what_is_drawn_into_its_texture_later()
    {
        var texture = new Texture(4, 4);
        Stage.Root.AddChild(new Image { Size = new(100), Texture = texture });
        using var surface = SKSurface.Create(new SKImageInfo(Stage.Width, Stage.Height));
        // Uses up the change of adding the image, so the later draw can only react to the new
        // content of the bitmap.
        Host.App.Draw(surface, everything: true);

        // Writes straight into the bitmap without telling the image, and the partial draw must
        // still notice it.
        texture.Bitmap.Erase(SKColors.Lime);
        Host.App.Draw(surface, everything: false);

        Assert.Equal(SKColors.Lime, surface.PeekPixels().GetPixelColor(50, 50));
    }

    [Fact]
    public void A_view_is_drawn_through_its_material_until_the_last_requester_leaves_painting_mode()
    {
        var view = Show("""{ "size": [100, 100], "children": [{ "kind": "image", "source": "red" }] }""");
        // Each requester has its own number, and painting mode lasts until both have left.
        view.EnterPaintingMode(1, margin: 10);
        view.EnterPaintingMode(2, margin: 10);
        var painting = view.Painting!;
        // The texture is only filled by the next frame.
        Assert.Null(painting.Texture);

        Host.Step();
        var pixels = painting.Texture!.Bitmap;
        // The margin lies on both sides: 10 + 100 + 10 = 120. Pixel 9 is still in the transparent
        // margin and pixel 10 is the first of the view.
        Assert.Equal((120, 0, SKColors.Red), (pixels.Width, pixels.GetPixel(9, 9).Alpha, pixels.GetPixel(10, 10)));
        Assert.Equal(SKColors.Red, PixelAt(99, 99));

        painting.Material = Material.Decode("Dim", """{ "shader": "Sprite", "colors": { "_Color": "#808080" } }""");
        view.LeavePaintingMode(1);
        // The colour multiplies the picture: 255 * 128 / 255 = 128 in red, which is maroon. It
        // also shows that the second requester alone keeps the mode on.
        Assert.Equal(SKColors.Maroon, PixelAt(50, 50));

        view.LeavePaintingMode(2);
        Assert.Equal((false, SKColors.Red), (painting.IsEnabled, PixelAt(50, 50)));
    }

    /// <summary>
    /// The largest difference in any single colour byte. Both surfaces must have the same size,
    /// because Zip stops at the shorter one. The comparison of the spans comes first to spare the
    /// slow walk over millions of bytes when they are equal.
    /// </summary>
    private static int LargestDifference(SKSurface first, SKSurface second)
    {
        using SKPixmap left = first.PeekPixels(), right = second.PeekPixels();
        return left.GetPixelSpan().SequenceEqual(right.GetPixelSpan())
            ? 0
            : left.GetPixelSpan().ToArray().Zip(right.GetPixelSpan().ToArray(), (a, b) => Math.Abs(a - b)).Max();
    }

    /// <summary>
    /// Lists a container before its own children and leaves out the parent it was called with, so
    /// each view in the result has a parent, as the change of the child index needs.
    /// </summary>
    private static IEnumerable<View> Descendants(Container parent) =>
        parent.Children.SelectMany(child => child is Container inner ? Descendants(inner).Prepend(child) : [child]);

    /// <summary>
    /// Makes one random change. The values often fall back to a plain state, such as scale 1, no
    /// rotation or full alpha, so that the scene does not drift into one where nothing can be seen.
    /// An added or removed random call alters all later changes of a seed.
    /// </summary>
    private static void ChangeSomething(View view, Random random, bool turns)
    {
        var amount = random.NextSingle();
        switch (random.Next(11))
        {
            case 0: view.Position += new Vector2(amount - 0.5f, random.NextSingle() - 0.5f) * 120; break;
            // A factor between 0.8 and 1.25, so repeated changes neither blow up a view nor shrink
            // it away quickly.
            case 1: view.Size *= 0.8f + amount * 0.45f; break;
            case 2: view.Scale = new Vector2(amount < 0.5f ? 1 : amount * 1.5f); break;
            case 3 when turns: view.Rotation = amount < 0.6f ? 0 : amount * 30; break;
            case 4: view.Alpha = Math.Min(1, amount * 2); break;
            case 5: view.Visible = amount > 0.25f; break;
            case 6: view.Greyed = !view.Greyed; break;
            case 7: view.SortOrder = random.Next(2); break;
            case 8: view.Parent!.SetChildIndex(view, random.Next(view.Parent.ChildCount)); break;
            // Takes 9 and 10, and also 3 when turning is not wanted. Only the line matching the
            // view's type acts, and the others do not even draw a random number; an image stays as
            // it is, which tests a frame without a change.
            default:
                (view as TextField)?.Text = new string('猫', random.Next(9));
                (view as Graph)?.Color = new SKColor((uint)random.Next() * 2);
                (view as Container)?.Clips = amount < 0.5f;
                break;
        }
    }

    private Container ShowBusyScene()
    {
        // Has to be defined before ShowChildren builds the scene that uses it. The hole starts
        // hidden and begins to cut when a random change makes it visible.
        Define("Card", """
            { "size": [260, 300], "hole": "hole", "children": [
              { "kind": "image", "source": "red", "size": [260, 300] },
              { "kind": "image", "source": "dot", "at": [220, 20] },
              { "kind": "graph", "at": [20, 120], "size": [200, 90], "radius": 20, "color": "#00ff0080", "line": 3 },
              { "kind": "text", "at": [0, 150], "size": [200, 40], "text": "Cat 猫", "stroke": 2, "strokeColor": "#ffffff" },
              { "name": "hole", "kind": "graph", "shape": "ellipse", "at": [40, 40], "size": [90, 90], "visible": false }
            ] }
            """);
        // The first two cards overlap and the last lies near the right edge, so changes reach
        // through half-transparent layers and across the border of the stage.
        return ShowChildren(Wall + """
            , { "kind": "component", "source": "Card", "at": [50, 50] },
            { "kind": "component", "source": "Card", "at": [200, 200] },
            { "kind": "graph", "at": [100, 400], "size": [500, 500], "color": "#804020" },
            { "kind": "component", "source": "Card", "at": [600, 700], "pivot": [0.5, 0.5] }
            """);
    }
}
