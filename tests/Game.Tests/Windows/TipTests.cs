/*
 * Checks the small messages that float over the game: popups tied to an anchor or a card, gain
 * notices that fly off, and tips released at intervals. ShowPopup places a bare anchor on the
 * stage, asks for a popup and steps the host until it exists. The tests then read positions in
 * stage coordinates and times from the host's clock.
 */
using SkiaSharp;

namespace CatnapInn.Tests;

public sealed class TipTests : WindowTest
{
    private static PopupTipsComponent Popups => PopupTipsComponent.Instance;

    [Fact]
    public void A_popup_stands_just_above_its_anchor_and_over_every_dialog()
    {
        var popup = ShowPopup(at: new Vector2(100, 800), "Title");
        Result(TooltipBiaoUI.ShowTipsOneBtn("A notice", null));

        Assert.Equal(("Title", "Message"), (popup.n1.Text, popup.n3.Text));
        // The left edge lines up with the anchor, and the lower edge ends 10 above it: 800 - 10 =
        // 790.
        Assert.Equal((100, 790), (popup.X, popup.Y + popup.Height));
        Assert.True(popup.SortOrder > Windows.Single().SortOrder);
    }

    [Fact]
    public void A_popup_is_kept_inside_the_top_and_the_right_edge()
    {
        var popup = ShowPopup(at: new Vector2(740, 30), "Title");

        // Starting at 740 would run past the right edge at 750, and 30 leaves too little room
        // above, so both are clamped.
        Assert.Equal((750, 0), (popup.X + popup.Width, popup.Y));
    }

    [Fact]
    public void A_text_popup_does_not_replace_one_that_shows_and_any_click_hides_it_a_moment_later()
    {
        var popup = ShowPopup(at: new Vector2(100, 800), "First");
        // The popup on show is returned again with its old text, as the second request changes
        // nothing.
        Assert.Equal("First", ShowPopup(at: new Vector2(200, 900), "Second").n1.Text);

        Host.Click(Outside);
        Host.Wait(30);
        Assert.True(popup.IsOnStage);

        // The click hides the popup only after a delay, which must run out between these two
        // checks.
        Host.Wait(30);
        Assert.False(popup.IsOnStage);
        Assert.False(Popups.isShowing);
    }

    [Fact]
    public void A_tap_on_another_card_moves_the_popup_there()
    {
        Inn.PlayToMorning();
        var (first, second) = (Shop.hall[0], Shop.hall[1]);
        Inn.OpenPopup(first);

        Inn.OpenPopup(second);
        Host.Wait(AnimationMs);

        // Single also proves that the first card's popup has gone and not just been covered.
        Assert.Equal(second.config.name, Assert.Single(Stage.Root.Children.OfType<ICardTipsLayout>()).n3.Text);
    }

    /// <summary>
    /// The last value is the sign of the sideways drift: -1 is left, 1 is right. Kind 0 doesn't
    /// move at all.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(1, true, 0)]
    [InlineData(2, true, -1)]
    [InlineData(3, true, 1)]
    public void A_gain_notice_flies_off_by_its_kind_and_closes_itself(int kind, bool rises, int sideways)
    {
        var notice = Create<GainTipsUI>(Manager, "+5", kind);
        var text = ((UI_GainTips)notice.mainView).n0;

        Host.Wait(1450);
        Assert.Equal(("+5", rises, sideways), (text.Text, text.Y < 0, Math.Sign(text.X)));

        // Together with the wait above this makes 1510 ms, so the notice closes about a second and
        // a half after it appears.
        Host.Wait(60);
        Assert.True(notice.IsDisposed);
    }

    [Fact]
    public void Delayed_tips_come_out_at_intervals_and_the_newest_first()
    {
        var start = Host.Clock.GetUtcNow();
        List<(string, double)> displayed = [];
        TipsComponent.Instance.Displayed += tip =>
            displayed.Add((tip.message, Math.Round((Host.Clock.GetUtcNow() - start).TotalSeconds, 1)));

        foreach (var (message, isDelay) in new[] { ("a", true), ("b", true), ("c", true), ("urgent", false) })
            TipsComponent.Instance.ShowTips(message, Vector2.Zero, SKColors.Red, flyType: 1, isDelay);
        Host.Wait(1000);

        // "a" finds nothing ahead of it and comes out at once, and "urgent" skips the queue. The
        // waiting ones leave from the newest end, 0.3 s apart: "c", then "b".
        Assert.Equal([("a", 0), ("urgent", 0), ("c", 0.3), ("b", 0.6)], displayed);
    }

    private UI_CommonTips ShowPopup(Vector2 at, string title)
    {
        var anchor = new Graph { Position = at };
        Stage.Root.AddChild(anchor);
        Popups.ShowCommonPopupTips(anchor, title, "Message");
        // Ends at once when a popup is already showing, and that older popup is then what the
        // caller gets.
        Host.Until(() => Popups.Popup is not null);
        return (UI_CommonTips)Popups.Popup!.mainView;
    }
}
