/*
 * Plays stories in the dialogue panel and checks its sliding, typing, page turns, taps, options,
 * followers and closing. A test writes its own story rows, opens the first with Tell or
 * ShowDialogue, and then drives the panel with taps and measured waits. Time matters throughout: a
 * wait is chosen to fall just before or after a slide, a page turn or a change of world. As a rule
 * the first tap completes a page that is still typing, and the next one moves on.
 */
namespace CatnapInn.Tests;

public sealed class DialogueTests : StoryTest
{
    /// <summary>
    /// The page has exactly 30 characters, so at 75 ms each it takes 2250 ms to type; the waits
    /// below rely on that.
    /// </summary>
    private const string LongPage = "Thirty letters fill this page.";

    private IEnumerable<string> OptionTitles => Panel.n9.Children.Select(item => ((UI_DialogueBiaoItem)item).n0.Title);

    [Theory]
    [InlineData(true, 30)]
    [InlineData(false, 35)]
    public void The_panel_slides_up_empty_and_then_shows_its_story_over_the_day(bool isBiao, int margin)
    {
        GoTo(isBiao);
        var story = Story(LongPage, isBiao: isBiao);

        Inn.Day.ShowDialogue(story.ID, isBiao);
        // The panel starts at y 1334 with nothing in it. After the slide its lower edge stands 30
        // or 35 above that same line, depending on the world.
        Assert.Equal((1334, "", "", null), (Panel.n11.Y, Panel.n5.Text, Panel.n6.Text, Panel.n2.ShownItem));
        Host.Wait(SlideMs);

        Assert.Equal(1334 - margin, Panel.n11.Y + Panel.n11.Height);
        Assert.Equal((story.title, LongPage, story.icon), (Panel.n5.Text, Panel.n6.Text, Panel.n2.ShownItem));
        Assert.Equal((true, true, false), (Panel.n3.Visible, Panel.n7.Visible, Panel.n12.Visible));
        Assert.False(TestGame.CanTouch(Inn.Hud.n12));
        Assert.False(TestGame.CanTouch(Panel.n10));
    }

    [Fact]
    public void A_story_without_title_or_picture_hides_their_frames()
    {
        var bare = Story(LongPage);
        bare.title = bare.icon = "";
        // The first story keeps the title and picture of its row, so the frames have to be hidden
        // on the change to the bare one.
        Tell(Story("First", next: [bare.ID]));

        Tap();
        Tap();

        Assert.Equal(("", null, false, false), (Panel.n5.Text, Panel.n2.ShownItem, Panel.n3.Visible, Panel.n7.Visible));
    }

    [Fact]
    public void Left_alone_pages_turn_after_75_ms_a_letter_and_the_options_follow_the_last()
    {
        // Two page marks in a row must not produce an empty page between them.
        Tell(Story($"{LongPage}[pageturn][pageturn]Four", [Option("Yes"), Option("No")]));

        // The first page ends at 2250 ms: the text is checked at 2210 and again at 2290. "Four"
        // needs 300 ms more, so the options are due by 2550, and the last check comes at 2610.
        Host.Wait(30 * 75 - 40);
        Assert.Equal(LongPage, Panel.n6.Text);
        Host.Wait(80);
        Assert.Equal("Four", Panel.n6.Text);
        Assert.Empty(OptionTitles);

        Host.Wait(4 * 75 + 20);
        Assert.Equal(["Yes", "No"], OptionTitles);
    }

    [Fact]
    public void Typing_ticks_for_two_letters_in_three()
    {
        // The 3000 ms window outlasts the 2250 ms of typing, so the ticks of the whole page are
        // counted.
        var ticks = Inn.TimesHeard(Sound.Typing, () => Tell(Story(LongPage)), withinMs: 3000);

        Assert.Equal(19, ticks);
    }

    [Fact]
    public void A_tap_shows_the_whole_page_and_it_then_waits_in_silence_for_the_next_tap()
    {
        Tell(Story($"{LongPage}[pageturn]Second"));
        Host.Wait(200);
        // The Text property holds the full page from the start of typing, so only the drawn pixels
        // tell how far it has got. After 200 ms that is two or three letters of 30, well under
        // half the ink.
        var partly = InkOf(Panel.n6);

        Tap();
        var whole = InkOf(Panel.n6);
        Host.Wait(100);

        Assert.InRange(partly, 1, whole / 2);
        // Untouched, the page would have turned within these 3000 ms; the silence and the
        // unchanged text show that a tap stops both typing and turning.
        Assert.Equal(0, Inn.TimesHeard(Sound.Typing, () => { }, withinMs: 3000));
        Assert.Equal((LongPage, whole, true), (Panel.n6.Text, InkOf(Panel.n6), Panel.n12.Visible));
        Assert.Equal(1, Inn.TimesHeard(Sound.Click, Tap));
        Assert.Equal("Second", Panel.n6.Text);
    }

    [Fact]
    public void Taps_follow_the_chain_to_its_end_and_give_the_day_back()
    {
        // Without options only the first follower is taken, so the second one listed must not
        // appear.
        Tell(Story("First", next: [Story("Second").ID, Story("Never told").ID]));

        Tap();
        Tap();
        Assert.Equal("Second", Panel.n6.Text);
        Tap();
        Tap();
        // The fourth tap only starts the closing; the dialogue remains until the panel has slid
        // out.
        Assert.NotNull(Inn.Dialogue);

        Host.Wait(SlideMs);
        Assert.Null(Inn.Dialogue);
        Assert.True(TestGame.CanTouch(Inn.Hud.n12));
    }

    [Theory]
    [InlineData(0, "Left")]
    [InlineData(1, "Right")]
    public void Options_must_be_chosen_and_each_saves_and_leads_to_its_own_story(int choice, string expected)
    {
        var saves = 0;
        EventManager.Instance.AddEventListener(CustomEventType.AsyncSave, _ => saves++);
        Tell(Story("Which way?", [Option("A"), Option("B")], next: [Story("Left").ID, Story("Right").ID]));
        // One tap is enough to bring up the options. The other two show that tapping beside them
        // neither chooses one nor skips the story.
        for (var taps = 0; taps < 3; taps++) Tap();
        Assert.Equal(["A", "B"], OptionTitles);

        Choose(choice);

        Assert.Equal((expected, 1), (Panel.n6.Text, saves));
        Assert.Empty(OptionTitles);
    }

    [Fact]
    public void An_option_that_its_story_does_not_list_leads_to_the_first_follower()
    {
        var story = Story("Which way?", [Option("A"), Option("B")], next: [Story("Left").ID, Story("Right").ID]);
        Tell(story);
        for (var taps = 0; taps < 3; taps++) Tap();
        // The row is cut after both options are on screen, so the second button now stands for an
        // option that the story no longer lists. Its place can't pick a follower, and the first
        // one is used.
        story.options = [story.options[0]];

        Choose(1);

        Assert.Equal("Left", Panel.n6.Text);
    }

    /// <summary>
    /// With options the second is chosen, so the cases are an empty list, a list too short for it,
    /// and an ID of -1 in its place. The existing story in first place must not be used instead.
    /// </summary>
    [Theory]
    [InlineData(true, new int[0])]
    [InlineData(true, new[] { StoryId.Opening })]
    [InlineData(true, new[] { StoryId.Opening, -1 })]
    [InlineData(false, new[] { -1 })]
    public void A_missing_follower_closes_the_panel(bool hasOptions, int[] next)
    {
        Tell(Story("And then?", hasOptions ? [Option("A"), Option("B")] : [], next));
        Tap();

        if (hasOptions) Choose(1);
        else Tap();
        Host.Wait(SlideMs);

        Assert.Null(Inn.Dialogue);
    }

    [Fact]
    public void A_sliding_panel_takes_no_taps_and_lets_none_through()
    {
        Inn.Day.ShowDialogue(Story(LongPage).ID, isBiao: true);
        var gear = TestGame.CentreOf(Inn.Hud.n12);
        Host.Wait(150);

        // Both clicks fall in the middle of the slide. No click sound means that neither the panel
        // nor the gear behind it reacted, and the hidden n12 shows that the page was not completed
        // early.
        var clicks = Inn.TimesHeard(Sound.Click, () =>
        {
            Tap();
            Host.Click(gear);
        });
        Host.Wait(SlideMs);

        Assert.Equal((0, LongPage, false), (clicks, Panel.n6.Text, Panel.n12.Visible));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_story_of_the_other_world_switches_there_and_is_told_by_that_worlds_panel(bool fromSurface)
    {
        GoTo(fromSurface);
        Tell(Story("Here", next: [Story("There", isBiao: !fromSurface).ID], isBiao: fromSurface));
        var first = Inn.Dialogue!;
        Tap();
        Tap();
        // The second tap starts the handover to the other world; this third one comes during it
        // and must change nothing.
        Tap();
        Assert.Equal("Here", Panel.n6.Text);

        // By 900 ms the world has changed and the old panel is gone, but the new one has not
        // opened yet; that takes up to 100 ms more, plus its slide.
        Host.Wait(900);
        Assert.Equal((!fromSurface, null), (Inn.Day.currentIsBiao, Inn.Dialogue));
        Host.Wait(100 + SlideMs);

        Assert.IsType(fromSurface ? typeof(DialogueLiUI) : typeof(DialogueBiaoUI), Inn.Dialogue);
        Assert.Equal("There", Panel.n6.Text);
        Assert.True(TestGame.CanTouch(Panel.n13));
        Assert.True(first.IsDisposed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_story_that_is_typing_or_being_handed_over_stops_with_the_day(bool isBiao)
    {
        // The call names the surface in both cases, so the story of the inner world is caught
        // while it is being handed over and the other while it types.
        Inn.Day.ShowDialogue(Story(LongPage, [Option("Yes")], isBiao: isBiao).ID, isBiao: true);
        Host.Wait(SlideMs);
        var dialogue = Inn.Dialogue!;

        Inn.Day.Close();
        Host.Wait(100);
        var lateClosings = 0;
        // The callback is registered and Close called only after the day has gone; a late closing
        // must neither run it nor put anything back on the stage.
        dialogue.CloseCallback(() => lateClosings++);
        dialogue.Close();

        Assert.Equal(0, Inn.TimesHeard(Sound.Typing, () => { }, withinMs: 3000));
        Assert.Equal(0, lateClosings);
        Assert.Empty(Stage.Root.Children);
    }

    [Fact]
    public void A_panel_that_is_used_again_has_one_twinkle_and_no_old_options()
    {
        IDialogueLayout? view = null;
        for (var round = 0; round < 2; round++)
        {
            var option = Offer(optionType: 0);
            // The first round stores the layout and the second compares with it, which proves that
            // the same object is reused. Only then do the single twinkle and single option show
            // that leftovers were cleared.
            Assert.Same(view ??= Panel, Panel);
            Assert.Equal(new Vector2(5, 13), Assert.Single(Panel.n10.Children, child => child.ItemName == "MovieClip2").Position);
            Assert.Single(OptionTitles);

            Host.Click(option);
            Host.Wait(SlideMs);
        }
    }

    /// <summary>How many dark pixels the view shows.</summary>
    private int InkOf(View view)
    {
        using var screenshot = Host.Screenshot();
        // Only the upper half of the view's height is scanned, and a pixel counts as dark when its
        // red value is below 128.
        var corner = view.LocalToRoot(Vector2.Zero);
        return Enumerable.Range((int)corner.Y, (int)view.Height / 2)
            .Sum(y => Enumerable.Range((int)corner.X, (int)view.Width).Count(x => screenshot.GetPixel(x, y).Red < 128));
    }
}
