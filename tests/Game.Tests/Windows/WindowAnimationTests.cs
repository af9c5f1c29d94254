/*
 * Measures how windows come and go under each animation, and what their layer and background do to
 * clicks. The tests open a Light screen with a chosen animation, step the host and compare the
 * view's alpha, scale and position with the moment reached. TimeUntil turns a condition into
 * elapsed milliseconds on the host's clock. Probe steps show the order in which the screen was
 * told about it, and the last test times the transition mask's fades in the same way.
 */
namespace CatnapInn.Tests;

public sealed class WindowAnimationTests : WindowTest
{
    /// <summary>
    /// Used as tolerance, since a change can only be noticed once a frame has been run.
    /// </summary>
    private static readonly double FrameMs = TestHost.FrameLength.TotalMilliseconds;

    [Theory]
    [InlineData(WindAniType.None, 0, 0)]
    [InlineData(WindAniType.Effect, 0, 0)]
    [InlineData(WindAniType.Bottom, 0, 0)]
    [InlineData(WindAniType.Fade, 200, 150)]
    [InlineData(WindAniType.Scale, 200, 300)]
    [InlineData(WindAniType.Transform, 300, 300)]
    public void A_screen_hears_when_its_window_has_come_and_when_it_has_gone(WindAniType animation, int inMs, int outMs)
    {
        var screen = Open<Light>(animation);
        // For 200 ms this accepts 200 to 240. For 0 it accepts only 0, so the step must be noted
        // before any time passes.
        Assert.InRange(TimeUntil(() => screen.Steps.Contains("shown")), inMs, inMs * 1.2);
        // Whatever the animation moved, faded or scaled must be back at its resting value by now.
        Assert.Equal((Vector2.Zero, 1, Vector2.One), (screen.View.Position, screen.View.Alpha, screen.View.Scale));

        screen.Close();
        Assert.InRange(TimeUntil(() => screen.IsDisposed), outMs, outMs * 1.2);

        // Without a timed entrance the screen hears "shown" before "showing". With one, "shown"
        // waits for the animation's end.
        string[] entrance = inMs > 0 ? ["showing", "shown"] : ["shown", "showing"];
        Assert.Equal(["bound", "prepared", .. entrance, "hidden"], screen.Steps);
        Assert.Empty(Windows);
    }

    [Fact]
    public void A_fading_window_is_there_at_once_the_first_time_and_fades_in_later()
    {
        var first = Open<Light>(WindAniType.Fade);
        Assert.Equal(1, first.View.Alpha);
        // Not awaited: the reopening below waits for this fade to finish before the second screen
        // arrives.
        first.Close();

        var second = Open<Light>(WindAniType.Fade);
        Host.Wait(50);

        // At 50 ms the 200 ms fade is under way, so the alpha is strictly between the ends.
        Assert.InRange(second.View.Alpha, 0.1, 0.9);
    }

    [Fact]
    public void A_popping_window_fades_in_at_full_size_and_swells_before_it_shrinks_away()
    {
        var screen = Open<Light>(WindAniType.Scale, BgType.TransparencyBg);
        var view = screen.View;
        Assert.Equal(Vector2.One, view.Scale);
        Assert.InRange(view.Alpha, 0.2, 0.7);
        Host.Wait(AnimationMs);

        screen.Close();
        Host.Wait(100);
        // The 300 ms exit first swells to 1.05 at about 100 ms, then passes 0.95 near 270 ms.
        Assert.Equal(1.05, view.Scale.X, tolerance: 0.005);
        // Scaling must keep the centre fixed. From a corner, the window would drift as it grows.
        Assert.Equal(Stage.Root.Size / 2, TestGame.CentreOf(view));
        Host.Wait(170);
        Assert.Equal(0.95, view.Scale.X, tolerance: 0.01);
        Assert.False(Inn.IsAtMenu);

        Host.Wait(100);
        Assert.True(Inn.IsAtMenu);
    }

    [Fact]
    public void A_higher_layer_covers_a_lower_one_that_opens_later()
    {
        var top = Open<Light>(layer: UILayer.Top);
        Open<Dark>(layer: UILayer.Special);

        // Special opened later, so opening order alone would have covered this button.
        Assert.True(TestGame.CanTouch(top.View.n6));
    }

    [Theory]
    [InlineData(BgType.None, false, true)]
    [InlineData(BgType.CloseBg, true, false)]
    [InlineData(BgType.TransparencyBg, false, false)]
    public void The_background_decides_what_a_click_beside_the_screen_does(BgType background, bool closes, bool getsThrough)
    {
        var screen = Open<Light>(WindAniType.Fade, background);

        // The point is over a menu button that opens the settings, so a click that gets through
        // leaves a visible trace.
        Host.Click(TestGame.CentreOf(Inn.Menu.n2));
        Host.Wait(AnimationMs);

        Assert.Equal((closes, getsThrough), (screen.IsDisposed, Inn.Screen<SettingBiaoUI>() is not null));
    }

    [Fact]
    public void Closing_a_window_that_is_hiding_neither_restarts_nor_repeats_it()
    {
        var screen = Open<Light>(WindAniType.Fade, BgType.CloseBg);
        Host.Wait(AnimationMs);

        Host.Click(Outside);
        Host.Wait(60);
        Host.Click(Outside);
        screen.Close();
        // Shorter than the whole 150 ms fade, so the screen couldn't be gone yet if the second
        // click or Close had begun it anew.
        Host.Wait(60);

        Assert.True(screen.IsDisposed);
        Assert.Single(screen.Steps, "hidden");
    }

    [Fact]
    public void The_transition_mask_starts_clear_and_each_fade_is_awaited_to_its_end()
    {
        var screen = Create<TransitionMaskUI>(Manager);
        var mask = ((UI_TransitionMask)screen.mainView).n0;
        Assert.Equal(0, mask.Alpha);

        var covering = screen.PlayTransition();
        // The mask must be fully covering when the task completes, as a caller may change the
        // scene behind it then.
        Assert.InRange(TimeUntil(() => covering.IsCompleted), 500, 500 + FrameMs);
        Assert.Equal(1, mask.Alpha, tolerance: 0.01);

        var clearing = screen.PlayReverseTransition();
        Host.Wait(400);
        Assert.False(clearing.IsCompleted);
        Assert.InRange(mask.Alpha, 0.01f, 0.99f);
        Host.Wait(150);
        Assert.Equal((true, 0), (clearing.IsCompleted, mask.Alpha));
    }

    /// <summary>
    /// Steps the host until the condition holds. The result is 0 when it holds already.
    /// </summary>
    private double TimeUntil(Func<bool> condition)
    {
        var start = Host.Clock.GetUtcNow();
        Host.Until(condition);
        return (Host.Clock.GetUtcNow() - start).TotalMilliseconds;
    }
}
