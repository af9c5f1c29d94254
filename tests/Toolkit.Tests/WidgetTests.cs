/*
 * Checks the ready-made controls: button, progress bar, slider and window. The tests build them
 * from layouts or in code, work them by pointer or property, and compare colours, sizes, values
 * and the order of events. Where a change takes time, the wait of 200 ms outlasts the animation.
 */
namespace CatnapInn.Toolkit.Tests;

public sealed class WidgetTests : StageTest
{
    /// <summary>
    /// Each page has a graph of its own, so a press swaps the child under the pointer; red means up
    /// and blue means down.
    /// </summary>
    private const string TwoFacedButton = """
        { "kind": "button", "size": [100, 100], "controllers": { "button": ["up", "down"] }, "children": [
          { "kind": "graph", "size": [100, 100], "color": "#ff0000", "pages": { "button": ["up"] } },
          { "kind": "graph", "size": [100, 100], "color": "#0000ff", "pages": { "button": ["down"] } }
        ] }
        """;

    [Fact]
    public void A_button_looks_pressed_while_held_and_clicks_though_its_face_changed()
    {
        var button = Show(TwoFacedButton);
        // The pressed look must not depend on listeners that a screen may clear.
        button.RemoveAllListeners();
        button.Clicked += _ => Heard.Add("clicked");

        Host.Press(new(50, 50));
        Assert.Equal(SKColors.Blue, PixelAt(5, 5));

        Host.MoveTo(new(300, 50));
        Assert.Equal(SKColors.Red, PixelAt(5, 5));

        Host.Release(new(50, 50));
        Assert.Equal(SKColors.Red, PixelAt(5, 5));
        Assert.Equal(["clicked"], Heard);
    }

    [Fact]
    public void A_flash_passes_without_a_click()
    {
        var button = (Button)Show(TwoFacedButton);
        Record(button, "button");

        button.Flash();
        Assert.Equal(SKColors.Blue, PixelAt(5, 5));

        Host.Wait(200);
        Assert.Equal(SKColors.Red, PixelAt(5, 5));
        Assert.Empty(Heard);
    }

    /// <summary>
    /// The full width is the authored 180 of the child, not the 200 of the bar: 25 gives 45, and
    /// 250 stops at 180 while Value stays 250. NaN can be compared here because Equals, unlike ==,
    /// holds it equal to itself.
    /// </summary>
    [Theory]
    [InlineData(25, 45)]
    [InlineData(250, 180)]
    [InlineData(-5, 0)]
    [InlineData(double.NaN, 0)]
    public void A_progress_bar_keeps_its_value_and_shows_it_clamped(double value, float width)
    {
        var bar = (ProgressBar)Show("""
            { "kind": "progressBar", "size": [200, 20], "children": [{ "name": "bar", "kind": "graph", "size": [180, 20] }] }
            """);

        bar.TweenValue(value, 0.1f);
        Host.Wait(200);

        Assert.Equal((value, width), (bar.Value, bar.GetChildAt(0).Width));
    }

    [Fact]
    public void A_slider_reports_only_what_the_player_changes()
    {
        var slider = (Slider)Show("""
            { "kind": "slider", "size": [240, 40], "children": [
              { "name": "bar", "kind": "graph", "at": [20, 10], "size": [200, 20] },
              { "name": "grip", "kind": "graph", "size": [40, 40] }
            ] }
            """);
        List<double> reported = [];
        slider.Changed += _ => reported.Add(slider.Value);

        slider.Value = 50;
        Assert.Equal(100, slider.GetChild("grip")!.X);

        // At 50 the grip spans 100 to 140, so this press holds it 15 right of its centre. At 185
        // the centre is at 170, and (170 - 20) / 200 gives 75. Beyond the end the value stops at
        // 100, and a click at 70, off the grip, jumps to 25. Neither setting Value nor the bare
        // press on the grip reports anything.
        Host.Press(new(135, 20));
        Host.MoveTo(new(185, 300));
        Host.Release(new(700, 20));
        Host.Click(new(70, 2));

        Assert.Equal([75, 100, 25], reported);
    }

    [Fact]
    public void A_window_runs_its_hooks_around_its_animation_and_lets_touches_past_its_pane()
    {
        var below = Box(Stage.Root, 0, 0);
        var window = new FadingWindow(Heard) { ContentPane = new Container() };
        window.ContentPane.MakeFullScreen();

        window.Show();
        Assert.Equal(Stage.Root.Size, window.Size);
        Assert.Same(below, Stage.HitTest(new(50, 50)));

        // Hiding only starts the fade; the window counts as showing until the fade is over.
        window.Hide();
        Assert.True(window.IsShowing);

        Host.Wait(200);
        window.Show();
        Assert.Equal(["first", "shown", "hidden", "shown"], Heard);
    }

    private sealed class FadingWindow(List<string> heard) : Window
    {
        protected override void OnFirstShow() => heard.Add("first");

        protected override void OnShown() => heard.Add("shown");

        protected override void OnHidden() => heard.Add("hidden");

        /// <summary>
        /// The window goes away only when HideAtOnce is called, so an animation must end with it.
        /// </summary>
        protected override void PlayHideAnimation() => TweenAlpha(0, 0.1f).OnComplete(HideAtOnce);
    }
}
