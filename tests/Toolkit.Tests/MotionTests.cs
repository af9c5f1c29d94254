/*
 * Checks tweens, transitions and movie clips against a clock that moves only when a test says so.
 * Advance takes one step of a chosen length to read a value halfway, while Host.Wait lets a motion
 * run out. Callbacks write to the shared Heard list, which shows their order and that replaced
 * tweens stay silent. Several tests use a view that is never put on the stage, since tweens run
 * without it.
 */
namespace CatnapInn.Toolkit.Tests;

public sealed class MotionTests : StageTest
{
    /// <summary>
    /// Values at half the time on the way from 0 to 100. CubicOut, for example, gives 1 - 0.5³ =
    /// 0.875, and ExpoIn gives 2 to the power of -5, which is 3.125. BackOut overshoots its goal
    /// before it returns.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 50)]
    [InlineData(Ease.QuadIn, 25)]
    [InlineData(Ease.QuadOut, 75)]
    [InlineData(Ease.SineInOut, 50)]
    [InlineData(Ease.CubicOut, 87.5)]
    [InlineData(Ease.ExpoIn, 3.125)]
    [InlineData(Ease.ExpoOut, 96.875)]
    [InlineData(Ease.BackOut, 108.77)]
    public void A_tween_follows_its_curve_and_lands_exactly(Ease ease, float halfway)
    {
        var view = new View();
        view.TweenX(100, 0.2f).WithEase(ease);

        Advance(0.1);
        Assert.Equal(halfway, view.X, 0.01);

        // Together 0.21 seconds, just past the end, where the value must be exactly 100 without a
        // tolerance.
        Advance(0.11);
        Assert.Equal(100, view.X);
    }

    [Fact]
    public void A_tween_reads_its_start_value_on_the_next_frame()
    {
        var view = new View();
        view.TweenX(100, 0.2f).WithEase(Ease.Linear).OnStart(() => Heard.Add("start")).OnComplete(() => Heard.Add("end"));
        // Set after the tween was made but before its first frame, so the way goes from 60 to 100
        // and its middle is 80. A start value read at once would give 50.
        view.X = 60;
        Assert.Empty(Heard);

        Advance(0.1);
        Assert.Equal(80, view.X, 0.01);

        Host.Wait(500);
        Assert.Equal(["start", "end"], Heard);
    }

    [Fact]
    public void A_new_tween_replaces_only_the_one_on_the_same_property()
    {
        var view = new View();
        view.TweenPosition(new(500, 500), 1).OnComplete(() => Heard.Add("replaced"));
        view.TweenAlpha(0, 0.1f);
        // Position and x count as the same property, so this ends the first tween without its
        // callback, while the fade goes on.
        view.TweenX(20, 0.1f);

        // Longer than the second that the replaced tween would have taken, so that its callback
        // would have been heard by now.
        Host.Wait(1100);

        Assert.Equal((20, 0), (view.X, view.Alpha));
        Assert.Empty(Heard);
    }

    [Fact]
    public void A_failing_callback_is_logged_once_and_the_other_tweens_go_on()
    {
        var view = new View();
        view.TweenAlpha(0, 0).OnComplete(() => throw new FormatException());
        view.TweenX(20, 0);

        Host.Step();
        Assert.Equal(20, view.X);

        // A tween that stayed in the list after its failure would throw again in this frame.
        Host.Step();
        Host.ExpectFailure<FormatException>();
    }

    [Fact]
    public void A_punch_moves_only_the_picture_and_its_id_brings_it_to_rest()
    {
        var image = ShowChild<Image>("""{ "kind": "image", "source": "red" }""");
        image.PunchPosition(new(0, 60), 0.2f).WithId(2);

        Advance(0.1);
        // No tween has the id 3, so the punch has to go on.
        Tween.CompleteAll(3);
        // Red at y = 150 means the 100 high picture is drawn more than 50 lower, while the view's
        // own coordinates have not moved.
        Assert.Equal((Vector2.Zero, SKColors.Red), (image.LocalToRoot(Vector2.Zero), PixelAt(50, 150)));

        Tween.CompleteAll(2);
        Assert.Equal((SKColors.Red, SKColors.Black), (PixelAt(50, 0), PixelAt(50, 100)));
    }

    /// <summary>
    /// The steps are listed out of order on purpose: the one at 0.1 comes first in time, so Play
    /// sets y to its 20 and not to the 40 of the first entry. A step without a target acts on the
    /// component itself, and one without a duration jumps to its end value.
    /// </summary>
    [Fact]
    public void A_transition_starts_from_its_first_values_and_plays_its_steps_in_turn()
    {
        var toast = Show("""
            { "size": [100, 100], "children": [{ "name": "n0", "kind": "graph" }], "transitions": { "t0": { "steps": [
              { "target": "n0", "property": "y", "from": 40, "to": 80, "start": 0.2, "duration": 0.1 },
              { "target": "n0", "property": "y", "from": 20, "to": 40, "start": 0.1, "duration": 0.1, "ease": "linear" },
              { "property": "alpha", "from": 0.5, "to": 0, "start": 0.3 }
            ] } } }
            """);
        var text = toast.GetChildAt(0);

        toast.GetTransition("t0")!.Play();
        Assert.Equal((20, 0.5f), (text.Y, toast.Alpha));

        // Halfway through the step from 0.1 to 0.2, so y is halfway between 20 and 40.
        Advance(0.15);
        Assert.Equal(30, text.Y, 0.01);

        Host.Wait(300);
        Assert.Equal((80, 0), (text.Y, toast.Alpha));
    }

    [Fact]
    public void An_automatic_transition_runs_while_its_component_is_on_stage()
    {
        var spinner = Show("""
            { "size": [100, 100], "transitions": { "t0": { "autoPlay": true, "steps": [
              { "property": "rotation", "from": 0, "to": 100, "duration": 0.1, "ease": "linear" }
            ] } } }
            """);

        Advance(0.03);
        Assert.Equal(30, spinner.Rotation, 0.01);

        spinner.RemoveFromParent();
        // Off the stage the rotation stays at 30. Had the transition gone on, it would be 70.
        Advance(0.04);
        Assert.Equal(30, spinner.Rotation, 0.01);
    }

    [Fact]
    public void A_movie_clip_goes_round_its_frames_even_after_its_screen_stops_its_tweens()
    {
        Define("Blink", """{ "kind": "clip", "size": [50, 50], "frames": ["red", "blue"], "interval": 0.1 }""");
        ShowChildren("""{ "kind": "clip", "source": "Blink" }""").StopTweens();

        // Each frame lasts 0.1 seconds, so 0.15 falls in the second one. At 0.25 the round of 0.2
        // is over and the first shows again.
        Advance(0.15);
        Assert.Equal(SKColors.Blue, PixelAt(10, 10));

        Advance(0.1);
        Assert.Equal(SKColors.Red, PixelAt(10, 10));
    }

    private void Advance(double seconds) => Host.Step(TimeSpan.FromSeconds(seconds));
}
