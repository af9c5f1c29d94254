/*
 * Checks what a screen stops, gives back or leaves alone when it ends, and how showing it captions
 * its texts. Open puts a screen in a window, while Create hangs it under a parent entity without
 * one. Probe screens note their life in Steps, which the tests compare. Views come from a pool, so
 * several tests end a screen and then create others to see which views are handed out.
 */
namespace CatnapInn.Tests;

public sealed class ScreenTests : WindowTest
{
    /// <summary>
    /// Bounds the search for a recycled task. If the pool held more than this, First could miss the
    /// task and throw.
    /// </summary>
    private const int PooledTasksAtMost = 1000;

    /// <summary>
    /// The first case is the control: with the parent alive, the four things do run. The names are
    /// in alphabetical order because the test sorts the steps.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "listener", "routine", "timer", "tween" })]
    [InlineData(true, new string[0])]
    public void What_a_screen_started_ends_when_its_parent_goes(bool parentGoes, string[] expected)
    {
        var parent = Open<Light>();
        var child = Create<Dark>(parent);
        child.StartEverything();
        child.Steps.Clear();

        if (parentGoes) parent.Close();
        // The listener needs this event. The timer, routine and tween fall due after 100 ms, well
        // within the wait.
        EventManager.Instance.Dispatch(CustomEventType.UpdateCoin);
        Host.Wait(AnimationMs);

        Assert.Equal(expected, child.Steps.Order());
        Assert.Equal(parentGoes, !child.mainView.IsOnStage);
    }

    [Fact]
    public void A_wrapped_member_is_never_taken_from_its_owner()
    {
        var owner = Open<Light>();
        var button = owner.View.n6;
        // The wrapper borrows a button that is part of the owner's view. Even with isFromPool set,
        // closing it must end only what it started and not park the button for others.
        var wrapper = Manager.CreateGComponent<Dark>(button, owner, isAddToRoot: false, isFromPool: true)!;
        wrapper.StartEverything();

        wrapper.Close();
        Host.Wait(AnimationMs);

        Assert.Equal(["bound", "showing"], wrapper.Steps);
        Assert.True(TestGame.CanTouch(button));
        Assert.NotSame(button, Result(Manager.FetchUIAsync(Packages.Common, button.ItemName)));
    }

    [Fact]
    public void A_child_closed_without_recycling_leaves_its_view_where_it_is()
    {
        var child = Create<Light>(Manager);

        child.CloseWithNoRecycle();

        Assert.True(child.IsDisposed);
        Assert.True(child.View.IsOnStage);
        // A parked view would be handed out again here, so a different one shows that the pool
        // didn't get it.
        Assert.NotSame(child.View, Create<Light>(Manager).View);
    }

    [Fact]
    public void A_screen_that_is_closing_ignores_clicks()
    {
        var screen = Open<Light>(WindAniType.Scale);
        screen.NoteClicksOn(screen.View.n6);
        Host.Wait(AnimationMs);
        Inn.Click(screen.View.n6);

        screen.Close();
        Inn.Click(screen.View.n6);

        // Proves that the second click fell during the closing animation and not after it.
        Assert.False(screen.IsDisposed);
        Assert.Single(screen.Steps, "click");
    }

    [Fact]
    public void Closing_twice_parks_the_view_once()
    {
        var screen = Create<Light>(Manager);

        screen.Close();
        screen.Close();
        screen.Dispose();

        // Had the view been parked twice, both of these screens would receive the same one.
        Assert.NotSame(Create<Light>(Manager).View, Create<Light>(Manager).View);
    }

    [Fact]
    public void A_disposal_that_a_destroy_handler_repeats_parks_the_view_once()
    {
        Create<Relapsing>(Manager).Dispose();

        Assert.NotSame(Create<Light>(Manager).View, Create<Light>(Manager).View);
    }

    [Fact]
    public void A_disposal_that_a_destroy_handler_repeats_leaves_alone_the_wait_that_its_closing_task_serves_next()
    {
        var screen = Create<Relapsing>(Manager);
        var closing = screen.Closed();
        CTask? next = null;
        WaitForTheClose().Forget();

        // Completes the closing task and runs the waiting continuation before returning. That
        // continuation draws the recycled task from the pool, so the same object already stands
        // for a new wait.
        screen.Dispose();

        Assert.Same(closing, next);
        // A repeated disposal that completed the task again would end a wait that has nothing to
        // do with this screen.
        Assert.False(next!.IsCompleted);

        async CTask WaitForTheClose()
        {
            await closing;

            // The pool hands out its oldest task first, so the one just recycled comes after those that were there.
            next = Enumerable.Range(0, PooledTasksAtMost).Select(_ => CTask.Create()).First(task => task == closing);
        }
    }

    [Fact]
    public void A_screen_disposed_outright_takes_its_window_and_background_along()
    {
        // Nothing waits after Dispose, so the window and background must go without the fade that
        // Close would play.
        Open<Light>(WindAniType.Fade, BgType.TransparencyBg).Dispose();

        Assert.Empty(Windows);
        Assert.True(Inn.IsAtMenu);
    }

    /// <summary>
    /// An id with a row gives the row's text, and one that is no number empties the caption. An
    /// empty or missing id leaves the caption as it was.
    /// </summary>
    [Theory]
    [InlineData("202", "from the table")]
    [InlineData("abc", "")]
    [InlineData("", "as written")]
    [InlineData(null, "as written")]
    public void Showing_a_screen_captions_its_texts_and_buttons_by_their_language_ids(string? id, string expected)
    {
        Row<LanguageConfig>(202).ChineseSimplified = "from the table";
        var screen = Create<Light>(Manager);
        var nested = new TextField { Text = "as written", Data = id };
        // Puts the text one level down, so that captioning only the view's direct children would
        // miss it.
        var holder = new Container();
        holder.AddChild(nested);
        screen.View.AddChild(holder);
        (screen.View.n6.Title, screen.View.n6.Data) = ("as written", id);

        screen.Show();

        Assert.Equal((expected, expected), (nested.Text, screen.View.n6.Title));
    }

    /// <summary>A screen whose end disposes it once more, as a handler of its own end may.</summary>
    [ResBinding(assetBundle = Packages.Common, resource = "TooltipBiao")]
    private sealed class Relapsing : UIComponent
    {
        /// <summary>
        /// Runs while the first disposal is under way, so this call is nested inside it.
        /// </summary>
        [CustomMethod(CustomMethodType.Destroy)]
        public void Destroy() => Dispose();
    }
}
