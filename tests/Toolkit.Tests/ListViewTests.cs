/*
 * Checks how a list places, pools and scrolls its items. Each test builds a list of 250 by 200
 * with ListOf, drives it through the host's pointer or wheel, and compares item positions or
 * ContentOffset, which goes negative as the content moves left. The items are 100 by 50, and the
 * expected numbers follow from these sizes.
 */
namespace CatnapInn.Toolkit.Tests;

public sealed class ListViewTests : StageTest
{
    /// <summary>
    /// A bare JSON member without braces, because ListOf splices it into the layout of the list.
    /// </summary>
    private const string Scrolling = """ "scroll": "horizontal" """;

    public ListViewTests() => Define("Item", """
        { "size": [100, 50], "opaque": true, "children": [{ "name": "label", "kind": "text", "text": "new" }] }
        """);

    /// <summary>
    /// Coordinates are x and y of each item in turn. With a gap of -65 the row is 300 - 130 = 170
    /// wide, so centring starts at (250 - 170) / 2 = 40 and each step is 35. In the wrapped case
    /// two items and the gap fill exactly 250, and the third is centred at 75 on a line starting at
    /// 50 + 4 = 54.
    /// </summary>
    [Theory]
    [InlineData(""" "columnGap": 10 """, new float[] { 0, 0, 110, 0, 220, 0 })]
    [InlineData(""" "columnGap": -65, "align": "center" """, new float[] { 40, 0, 75, 0, 110, 0 })]
    [InlineData(""" "flow": "column", "lineGap": 5, "align": "right" """, new float[] { 150, 0, 150, 55, 150, 110 })]
    [InlineData(""" "flow": "wrap", "columnGap": 50, "lineGap": 4, "align": "center" """, new float[] { 0, 0, 150, 0, 75, 54 })]
    public void Items_are_placed_by_flow_gaps_and_alignment(string keys, float[] coordinates)
    {
        var list = ListOf(3, keys);

        Assert.Equal(coordinates, list.Children.SelectMany(item => new[] { item.X, item.Y }));
    }

    [Fact]
    public void An_item_that_grows_pushes_the_next_one_along()
    {
        var list = ListOf(2, """ "flow": "column" """);

        list.GetChildAt(0).Height = 80;

        Assert.Equal(80, list.GetChildAt(1).Y);
    }

    [Fact]
    public void A_returned_item_is_reused_with_nothing_of_its_last_use()
    {
        var list = ListOf(1, Scrolling);
        var item = (Container)list.GetChildAt(0);
        Child<TextField>(item, "label").Text = "used";
        Record(item, "item");

        list.ReturnAllToPool();
        // The item is in the pool already. If this put it there twice, the second AddPooledItem
        // would hand out the same object again.
        list.ReturnToPool(item);

        Assert.Same(item, list.AddPooledItem());
        Assert.NotSame(item, list.AddPooledItem());
        Assert.Equal("new", Child<TextField>(item, "label").Text);
        Host.Click(new(10, 10));
        Assert.Empty(Heard);
    }

    [Fact]
    public void A_pull_along_the_axis_scrolls_in_place_of_a_click()
    {
        var list = ListOf(10, Scrolling);
        Record(list.GetChildAt(2), "item");

        Host.Press(new(240, 20));
        Host.Glide(new(40, 30));
        // Holding still before the release lets the speed of the pull die away, otherwise the list
        // would glide past -200.
        Host.Wait(500);
        Host.Release();
        Host.Wait(500);

        Assert.Equal(new Vector2(-200, 0), list.ContentOffset);
        // The third item was under the pointer and still gets its begin and end, but no click,
        // since the pull became a scroll.
        Assert.Equal(["item began", "item ended"], Heard);
        Assert.Same(list.GetChildAt(2), Stage.HitTest(new(10, 10)));
        // The content goes on beyond x = 250, but the list takes no touches outside its own width.
        Assert.Null(Stage.HitTest(new(260, 10)));
    }

    [Fact]
    public void A_flick_glides_on_until_the_list_is_pressed()
    {
        // Thirty items allow an offset down to 250 - 3000 = -2750, so it is the press that stops
        // the glide and not the end of the content.
        var list = ListOf(30, Scrolling);

        Host.Drag(new(240, 20), new(40, 20));
        Host.Wait(200);
        Host.Press();
        var caught = list.ContentOffset;
        Host.Wait(200);

        Assert.InRange(caught.X, -500, -300);
        Assert.Equal(caught, list.ContentOffset);
    }

    [Fact]
    public void A_touch_that_sets_off_across_the_axis_never_scrolls()
    {
        var list = ListOf(10, Scrolling);

        Host.Press(new(240, 20));
        // The first 11 units go downwards, which settles the direction of this touch. The 200 to
        // the left that follow would scroll otherwise.
        Host.MoveTo(new(240, 31));
        Host.Glide(new(40, 31));

        Assert.Equal(Vector2.Zero, list.ContentOffset);
    }

    [Fact]
    public void A_list_stands_still_while_its_item_is_dragged()
    {
        var list = ListOf(10, Scrolling);
        var item = list.GetChildAt(2);
        item.TouchMoved += _ => item.Draggable = true;

        Host.Press(new(240, 20));
        Host.Glide(new(40, 20));
        Host.Wheel(Host.Pointer, -1);

        Assert.Equal(Vector2.Zero, list.ContentOffset);
    }

    [Fact]
    public void The_wheel_scrolls_to_the_end_and_the_end_follows_shrinking_content()
    {
        var list = ListOf(10, Scrolling);

        // The pointer is below the 50 high items but inside the list. The end is at 250 - 1000 =
        // -750, with one item fewer at -650, and a list wider than its 900 of content goes back to
        // zero.
        Host.Wheel(new(50, 100), -50);
        Assert.Equal(new Vector2(-750, 0), list.ContentOffset);

        list.ReturnToPool(list.GetChildAt(0));
        Assert.Equal(new Vector2(-650, 0), list.ContentOffset);

        list.Width = 950;
        Assert.Equal(Vector2.Zero, list.ContentOffset);
    }

    /// <summary>
    /// The keys must be at least one JSON member without braces, as they follow a comma.
    /// </summary>
    private ListView ListOf(int count, string keys)
    {
        var list = ShowChild<ListView>($$"""{ "kind": "list", "item": "Item", "size": [250, 200], {{keys}} }""");
        for (var i = 0; i < count; i++) list.AddPooledItem();
        return list;
    }
}
