/*
 * Checks how InputComponent turns presses, moves and releases into TouchMove, TouchUp and Click
 * events. The constructor adds the component, puts one view in the corner of the stage and records
 * the three event types in order of arrival. The tests then act through the host, mostly with
 * chosen frame times, because both drag detection and velocity depend on time. The last test
 * concerns the click listeners of a view itself.
 */
namespace CatnapInn.Runtime.Tests;

public sealed class InputTests : RuntimeTest
{
    private static readonly Vector2 OnWorld = new(400, 800);
    /// <summary>
    /// The view is 100 by 100 with its corner at the origin, so this point hits it and OnWorld
    /// misses it.
    /// </summary>
    private static readonly Vector2 OnView = new(50, 50);

    private readonly List<(CustomEventType Type, Vector3 Payload)> _events = [];
    private readonly Graph _view = new() { Size = new Vector2(100) };

    public InputTests()
    {
        Root.AddComponent<InputComponent>();
        Stage.Root.AddChild(_view);
        foreach (var type in new[] { CustomEventType.TouchMove, CustomEventType.TouchUp, CustomEventType.Click })
            EventManager.Instance.AddEventListener(type, payload => _events.Add((type, (Vector3)payload!.args[0])));
    }

    private string Sent => string.Join(' ', _events.Select(sent => sent.Type));

    /// <summary>
    /// A drag needs at least 20 pixels, a prompt start and a press off the view; the other three
    /// cases each break one of these. In a drag each of the two held frames sends a TouchMove, and
    /// the release sends Click as well as TouchUp.
    /// </summary>
    [Theory]
    [InlineData(false, 19, 0, "Click")]
    [InlineData(false, 20, 0, "TouchMove TouchMove Click TouchUp")]
    [InlineData(false, 25, 200, "Click")]
    [InlineData(true, 25, 0, "Click")]
    public void Only_a_prompt_move_that_starts_off_the_UI_is_a_drag(bool onView, float distance, int stillMs, string expected)
    {
        var start = onView ? OnView : OnWorld;

        Host.Press(start);
        Host.Wait(stillMs);
        Host.MoveTo(start + new Vector2(distance, 0));
        Host.Step(2);
        Host.Release();

        Assert.Equal(expected, Sent);
    }

    [Fact]
    public void A_long_frame_drops_one_step_of_a_drag_but_not_the_drag()
    {
        Host.Press(OnWorld);
        Host.MoveTo(new Vector2(450, 800));
        Host.Step(TimeSpan.FromMilliseconds(100));
        // The pointer has moved 50 pixels, but the 100 ms frame sends no event; the drag itself
        // still begins, as the next frame shows.
        Assert.Empty(_events);

        Host.MoveTo(new Vector2(460, 810));
        Host.App.Post(new PointerEvent(PointerAction.Up, new Vector2(500, 790), 0));
        Host.Step(TimeSpan.FromMilliseconds(20));

        Assert.Equal("TouchMove Click TouchUp", Sent);
        // TouchMove carries the position. Click and TouchUp carry the velocity with its sign
        // turned: from (460, 810) to (500, 790) in 20 ms is (2, -1) pixels a millisecond, sent as
        // (-2, 1).
        Assert.Equal([new(460, 810, 0), new(-2, 1, 0), new(-2, 1, 0)], _events.Select(sent => sent.Payload));
    }

    [Theory]
    [InlineData("Biao")]
    [InlineData("Li")]
    public void A_press_on_a_worlds_mark_silences_clicks_until_the_next_press_on_another_view(string mark)
    {
        _view.Name = mark;
        Host.Click(OnView);
        // A press beside the view does not lift the silence, so this click goes unheard too.
        Host.Click(OnWorld);
        Assert.Empty(_events);

        _view.Name = "Button";
        // This press ends the silence and is itself reported as a click.
        Host.Click(OnView);
        Assert.Equal("Click", Sent);
    }

    [Fact]
    public void A_click_within_one_millisecond_has_no_velocity()
    {
        Host.Press(OnWorld);
        Host.App.Post(new PointerEvent(PointerAction.Up, OnWorld, 0));
        // No time passes between press and release, so the velocity has no duration to divide by
        // and has to come out as zero.
        Host.Step(TimeSpan.Zero);

        Assert.Equal([(CustomEventType.Click, Vector3.Zero)], _events);
    }

    [Fact]
    public void Binding_a_click_drops_every_earlier_listener_of_the_view()
    {
        List<string> calls = [];
        _view.TouchBegan += _ => calls.Add("touch");
        _view.AddClickEventListener(() => calls.Add("old"));
        _view.AddClickEventListener(() => calls.Add("new"));

        Host.Click(OnView);

        // The touch handler is gone as well, although it was attached to the event directly and
        // not through AddClickEventListener.
        Assert.Equal(["new"], calls);
    }
}
