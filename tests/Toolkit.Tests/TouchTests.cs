/*
 * Checks which view a touch reaches and what the views hear of it, from plain clicks to roll-over
 * and drags. Each test puts views on the stage, lets Record note their events in Heard, and plays
 * the pointer through Host. Heard is one list for all views of a test, so the expected lists also
 * fix the order between views. When a listener is added matters: several tests add one before or
 * after Record, or in the middle of a touch, on purpose.
 */
namespace CatnapInn.Toolkit.Tests;

public sealed class TouchTests : StageTest
{
    private static readonly Vector2 Inside = new(50, 50);

    [Fact]
    public void A_click_bubbles_from_the_pressed_view_outwards()
    {
        var outer = Box(Stage.Root, 0, 0, 300);
        Record(outer, "outer");
        Record(Box(outer, 0, 0), "inner");

        Host.Click(Inside);

        Assert.Equal(["inner began", "outer began", "inner ended", "outer ended", "inner clicked", "outer clicked"], Heard);
    }

    [Fact]
    public void A_release_elsewhere_ends_the_touch_without_a_click()
    {
        Record(Box(Stage.Root, 0, 0), "pressed");
        Record(Box(Stage.Root, 200, 0), "other");

        Host.Drag(Inside, new(250, 50));

        Assert.Equal(["pressed began", "pressed ended"], Heard);
    }

    /// <summary>
    /// The box reaches from -50 over the left edge, so the same box misses a click at -10 and hears
    /// one at 10.
    /// </summary>
    [Fact]
    public void What_sticks_out_of_the_stage_cannot_be_touched_there()
    {
        Record(Box(Stage.Root, -50, 0), "box");

        Host.Click(new(-10, 50));
        Assert.Empty(Heard);

        Host.Click(new(10, 50));
        Assert.Contains("box clicked", Heard);
    }

    /// <summary>
    /// Being transparent or greyed does not stop a touch. Scaled by 0.4 from its corner, the graph
    /// ends at 40 and misses the point at 50; around a central pivot it covers 30 to 70 and catches
    /// it. A quarter turn about the corner swings it off the point altogether.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData(""", "alpha": 0""", true)]
    [InlineData(""", "visible": false""", false)]
    [InlineData(""", "touchable": false""", false)]
    [InlineData(""", "scale": [0, 0]""", false)]
    [InlineData(""", "scale": [0.4, 0.4]""", false)]
    [InlineData(""", "scale": [0.4, 0.4], "pivot": [0.5, 0.5]""", true)]
    [InlineData(""", "rotation": 90""", false)]
    public void A_graph_catches_touches_where_it_stands_even_when_greyed(string keys, bool catches)
    {
        var graph = ShowChild<Graph>($$"""{ "kind": "graph", "size": [100, 100]{{keys}} }""");
        graph.Greyed = true;

        Assert.Equal(catches ? graph : null, Stage.HitTest(Inside));
    }

    [Fact]
    public void A_higher_sort_order_catches_first_and_leaves_the_indexes_alone()
    {
        // Of two boxes in the same place, the later child lies on top until the sort order says
        // otherwise.
        var (first, second) = (Box(Stage.Root, 0, 0), Box(Stage.Root, 0, 0));
        Assert.Same(second, Stage.HitTest(Inside));

        first.SortOrder = 1;

        Assert.Same(first, Stage.HitTest(Inside));
        Assert.Equal([first, second], Stage.Root.Children);
    }

    [Fact]
    public void Roll_over_follows_the_pointer_and_views_that_move_under_it()
    {
        var box = Box(Stage.Root, 0, 0);
        box.RolledOver += _ => Heard.Add("over");
        box.RolledOut += _ => Heard.Add("out");

        Host.MoveTo(Inside);
        Host.MoveTo(Inside + Vector2.One);
        box.X = 300;
        // The pointer rests while the box moves away, so it takes a step of the stage to notice
        // the roll-out.
        Host.Step();
        Assert.Equal(["over", "out"], Heard);

        Host.MoveTo(new(350, 50));
        Host.Leave();
        Assert.Equal(["over", "out", "over", "out"], Heard);
    }

    /// <summary>
    /// Draggable is read anew during the touch: off at the press, still off at y 80, on at y 250.
    /// The card is then lifted by the point first pressed, (30, 20), and not by where the pointer
    /// was when dragging became possible, so it lands at (250 - 30, 250 - 20) = (220, 230).
    /// </summary>
    [Fact]
    public void A_view_made_draggable_late_in_a_touch_keeps_the_grabbed_point_under_the_pointer()
    {
        var card = Box(Stage.Root, 0, 0);
        Record(card, "card");
        Record(Box(Stage.Root, 200, 200), "table");
        card.Draggable = true;
        card.TouchBegan += _ => card.Draggable = false;
        card.TouchMoved += _ => card.Draggable = Stage.Pointer.Y > 90;

        Host.Press(new(30, 20));
        Host.MoveTo(new(30, 80));
        Assert.Equal(Vector2.Zero, card.Position);

        Host.MoveTo(new(250, 250));
        Host.Release();

        Assert.Equal(new Vector2(220, 230), card.Position);
        Assert.Equal(["card began", "card lifted", "card put down", "table dropped on", "card ended"], Heard);
    }

    [Fact]
    public void A_trembling_press_on_a_draggable_view_is_still_a_click()
    {
        var card = Box(Stage.Root, 0, 0);
        card.Draggable = true;
        Record(card, "card");

        // The move is about 4 pixels long, too short to lift the card.
        Host.Drag(Inside, Inside + new Vector2(3, 3));

        Assert.Equal(["card began", "card ended", "card clicked"], Heard);
    }

    [Fact]
    public void A_drag_goes_on_when_its_holder_changes_lists_or_places()
    {
        var screen = ShowChildren("""
            { "name": "hall", "kind": "list", "at": [0, 500], "size": [600, 100] },
            { "name": "room", "kind": "list", "at": [40, 100], "size": [600, 100] }
            """);
        var (hall, room) = (Child<ListView>(screen, "hall"), Child<ListView>(screen, "room"));
        var holder = Box(hall, 0, 0);
        var card = Box(holder, 0, 0);
        Box(room, 0, 0);
        (holder.Opaque, card.Draggable) = (false, true);
        // The dragged card would otherwise be the touch target itself and hide the list below it.
        // Where the target is not a list, the cast gives null and the holder stays in its place.
        card.DragStarted += _ => card.Touchable = false;
        card.TouchMoved += _ => (Stage.TouchTarget as ListView)?.AddChild(holder);
        Record(card, "card");

        Host.Press(new(10, 510));
        Host.Glide(new(400, 150));
        Assert.Same(room, holder.Parent);
        // The card was pressed at (10, 510) in a list that starts at y 500, so its own point (10,
        // 10) must stay under the pointer, whichever ancestor moves.
        Assert.Equal(Host.Pointer, card.LocalToRoot(new(10, 10)));

        room.SwapChildrenAt(0, 1);
        Assert.Equal(Host.Pointer, card.LocalToRoot(new(10, 10)));

        room.X += 25;
        Host.Step();
        Assert.Equal(Host.Pointer, card.LocalToRoot(new(10, 10)));

        Host.Release();
        Assert.Equal(["card began", "card lifted", "card put down", "card ended"], Heard);
    }

    [Fact]
    public void A_view_that_is_reset_and_reused_during_a_drag_hears_nothing_more_of_it()
    {
        var card = Show("""{ "size": [100, 100], "opaque": true }""");
        card.Draggable = true;
        Host.Press(Inside);
        Host.Glide(new(300, 300));

        // Resetting must end the running drag. The view is made draggable again and recorded only
        // afterwards, so whatever it heard or moved from here on would come from the old touch.
        card.ResetToAuthored();
        card.Draggable = true;
        Record(card, "card");
        Host.Glide(Inside);
        Host.Release();

        Assert.Empty(Heard);
        Assert.Equal(Vector2.Zero, card.Position);
    }

    [Fact]
    public void A_view_that_leaves_the_stage_as_it_is_released_is_not_clicked()
    {
        var box = Box(Stage.Root, 0, 0);
        Record(box, "box");
        // The click would come after the end of the touch, by which time this listener has taken
        // the box off the stage.
        box.TouchEnded += _ => box.RemoveFromParent();

        Host.Click(Inside);

        Assert.Equal(["box began", "box ended"], Heard);
    }

    [Fact]
    public void A_failing_listener_is_logged_and_stops_nothing_else()
    {
        var box = Box(Stage.Root, 0, 0);
        // This listener stands before the one of Record, so "box began" is heard only if the event
        // goes on after the exception.
        box.TouchBegan += _ => throw new FormatException();
        Record(box, "box");

        Host.Click(Inside);

        Host.ExpectFailure<FormatException>();
        Assert.Equal(["box began", "box ended", "box clicked"], Heard);
    }
}
