/*
 * Checks toasts, the short messages that rise and fade by themselves, in the looks of two worlds.
 * Manager.ShowTips queues them, and they come up over later frames, so the tests step the host and
 * sample what is visible. Each world that has shown a toast has one host container on the stage,
 * which keeps its widgets for further use. A widget on show is told from an idle one by a Y above
 * 0.
 */
namespace CatnapInn.Tests;

public sealed class ToastTests : WindowTest
{
    [Fact]
    public void Toasts_that_arrive_together_come_and_go_one_after_another()
    {
        var start = TimeHelper.clientFrame;
        Dictionary<string, (long First, long Last)> seen = [];
        foreach (var text in new[] { "a", "b", "c" }) Manager.ShowTips(text, isBiao: true);

        // The pattern stores the elapsed time in now and ends the loop at 2500.
        while (TimeHelper.clientFrame - start is var now and < 2500)
        {
            // The first sighting is kept once it is stored, while the last one moves on with each
            // frame.
            foreach (var text in Inn.Toasts) seen[text] = (seen.GetValueOrDefault(text, (now, now)).Item1, now);
            Host.Step();
        }

        // The game's clock counts a frame as 16 ms.
        Assert.Equal((160, 1648), seen["a"]);
        // In frames, the toasts appear at 10, 19 and 29 and are last seen at 103, 112 and 121.
        Assert.Equal((304, 1792), seen["b"]);
        Assert.Equal((464, 1936), seen["c"]);
    }

    [Theory]
    [InlineData(true, typeof(UI_TipsWidget))]
    [InlineData(false, typeof(UI_TipsWidget2))]
    public void A_toast_rises_from_the_middle_and_fades_in_the_look_of_its_world(bool isBiao, Type look)
    {
        Manager.ShowTips("hello", isBiao);
        Host.Until(Inn.Toasts.Any);
        var widget = Assert.Single(Assert.Single(Hosts).Children, widget => widget.Y > 0);
        Assert.IsType(look, widget);
        // The rise starts at 667 and ends 200 higher at 467. A few frames may have passed before
        // the toast is found, hence the range.
        Assert.InRange(widget.Y, 640, 667);

        Host.Wait(700);
        Assert.InRange(widget.Y, 467, 480);
        Assert.InRange(widget.Alpha, 0.9, 1);

        Host.Wait(800);
        Assert.Equal((467, 0), (widget.Y, widget.Alpha));
    }

    [Fact]
    public void Each_world_shows_ten_toasts_at_most_and_its_widgets_serve_again()
    {
        // The second round must behave like the first without adding a host, so widgets have to
        // come back into use.
        for (var round = 0; round < 2; round++)
        {
            // The eleventh is one too many and is dropped. The other world counts separately, so
            // "inner" still gets through.
            for (var i = 1; i <= 11; i++) Manager.ShowTips($"surface {i}", isBiao: true);
            Manager.ShowTips("inner", isBiao: false);

            HashSet<string> seen = [];
            for (var frame = 0; frame < 240; frame++, Host.Step()) seen.UnionWith(ReadableToasts);

            Assert.Equal([.. Enumerable.Range(1, 10).Select(i => $"surface {i}"), "inner"], seen);
            Assert.Empty(Inn.Toasts);
            Assert.Equal(2, Hosts.Count());
        }
    }

    [Fact]
    public void A_toast_shows_over_a_dialog_and_lets_clicks_through()
    {
        Manager.ShowTips("first", isBiao: true);
        Result(TooltipBiaoUI.ShowTipsOneBtn("question", null));

        // The dialog opened after the toast host was on the stage, so this toast has to bring the
        // host to the front again.
        Manager.ShowTips("second", isBiao: true);
        Host.Wait(AnimationMs);

        // Views with an equal SortOrder are layered by child order, so the last of them lies over
        // the dialog.
        Assert.Same(Hosts.Single(), Stage.Root.Children.Last(view => view.SortOrder == Windows[0].SortOrder));
        var widget = Hosts.Single().Children.First(widget => widget.Y > 0);
        // The point lies 30 below the toast's centre, and the hit must go to a part of the dialog.
        Assert.Same(Inn.Dialog!.mainView, Stage.HitTest(TestGame.CentreOf(widget) + new Vector2(0, 30))!.Parent);
    }

    [Fact]
    public void Content_that_is_no_text_shows_an_empty_toast()
    {
        Manager.ShowTips(42, isBiao: true);

        Assert.Equal("", Inn.LastToast);
    }

    private static IEnumerable<Container> Hosts => Stage.Root.Children.OfType<ITipsLayout>().Select(host => host.Self);

    /// <summary>
    /// Leaves out toasts that are still fading, so a text counts only once it could be read.
    /// </summary>
    private static IEnumerable<string> ReadableToasts =>
        from widget in Hosts.SelectMany(host => host.Children)
        where widget is { Y: > 0, Alpha: > 0.9f }
        select ((ITipsWidgetLayout)widget).n0.Text;
}
