/*
 * Steps a WindowHost from the test's own thread while xdotool acts on its X11 window from outside.
 * Rig joins the parts: it starts the display, points SDL at it, sets a PlainStage as the overlay
 * and finds the window. Input and painting move on only when the host is stepped, so tests wait
 * with Until, which steps before each look at its condition, or with Next, which also takes the
 * awaited pointer event off the queue. Results are read from the stage's counters and from the
 * colours on the screen.
 */
namespace CatnapInn.Desktop.Tests;

/// <summary>The host runs inside the test, on a real window, with a plain stage in place of the game.</summary>
public sealed class WindowHostTests
{
    /// <summary>A pixel of the opening window is about one and a half design units.</summary>
    private const float OnePixel = 2;

    /// <summary>
    /// Half of the 750 by 1334 stage.
    /// </summary>
    private static readonly Vector2 Middle = new(375, 667);

    [LinuxFact]
    public void Closing_the_window_ends_the_run_and_saves_what_was_not_flushed()
    {
        using var rig = new Rig();
        rig.Host.App.Preferences.SetInt("day", 12);

        rig.Window.Close();
        // The token bounds the run: if the close request were missed, the test would fail at the
        // assertion below and not hang.
        using var giveUp = new CancellationTokenSource(Eventually.Limit);
        rig.Host.Run(giveUp.Token);
        // The host is disposed of here because the file is read before the rig's own clean-up.
        // Rig.Dispose then does it again, so a second Dispose must do no harm.
        rig.Host.Dispose();

        Assert.False(giveUp.IsCancellationRequested);
        Assert.Equal(12, new Preferences(rig.Folder[Preferences.FileName]).GetInt("day"));
    }

    /// <summary>
    /// The first size is wider than the stage, which becomes about 394 by 700 with bars at the
    /// sides. The second is narrower and gives about 400 by 711 with bars above and below.
    /// </summary>
    [LinuxTheory]
    [InlineData(1100, 700)]
    [InlineData(400, 950)]
    public void A_resized_window_shows_the_stage_between_bars_and_clicks_still_land(int width, int height)
    {
        using var rig = new Rig();

        rig.Window.Resize(width, height);
        rig.Until(() => rig.Stage.Size == Letterbox.Fit(width, height).Stage.Size, "the stage is repainted");
        // The stage's size changes when it is painted, which can be before the screen shows it, so
        // the screen is awaited as well. The point lies five units inside the far corner.
        rig.Until(() => rig.Window.ColorAt(new(745, 1329)) == SKColors.Green, "the far corner shows");
        rig.Window.Click(new(100, 1200));

        // The pointer moves in whole pixels, and at a height of 700 one pixel is 1334 / 700, about
        // 1.9 design units.
        Assert.InRange(Vector2.Distance(new(100, 1200), rig.Next(PointerAction.Down).Position), 0, OnePixel);
        Assert.Equal(750f / 1334, (float)rig.Stage.Size.Width / rig.Stage.Size.Height, tolerance: 0.002);
        using var screenshot = rig.Window.Screenshot();
        Assert.NotEqual(SKColors.Green, screenshot.GetPixel(0, 0));
        // Opposite corners both lie in bars, whichever way the bars run, so they must share a
        // colour.
        Assert.Equal(screenshot.GetPixel(0, 0), screenshot.GetPixel(width - 1, height - 1));
    }

    [LinuxFact]
    public void The_window_does_not_shrink_below_half_the_stage_where_the_smallest_text_is_still_legible()
    {
        using var rig = new Rig();

        rig.Host.Window.Resize(100, 100);
        rig.Until(() => rig.Stage.Size == rig.Host.Window.Letterbox.Stage.Size, "the stage is repainted");

        Assert.Equal(new SKSizeI(App.StageWidth / 2, App.StageHeight / 2), rig.Stage.Size);
    }

    [LinuxFact]
    public void A_change_reaches_the_screen_without_a_full_repaint()
    {
        using var rig = new Rig();
        rig.Window.Resize(1100, 700);
        // Both the new size and the green on the screen are awaited, so that no repaint due to the
        // resizing is left to raise the count taken next.
        rig.Until(() => rig.Stage.Size.Height == 700 && rig.Window.ColorAt(Middle) == SKColors.Green, "the stage shows");
        var repaints = rig.Stage.FullRepaints;

        rig.Stage.Spot = SKRectI.Create(0, 0, 20, 20);
        // The spot is 20 pixels wide, and design unit 10 falls on about pixel 5 at this size (10 *
        // 700 / 1334), well inside it.
        rig.Until(() => rig.Window.ColorAt(new(10, 10)) == SKColors.Red, "the change shows");

        Assert.Equal(repaints, rig.Stage.FullRepaints);
        Assert.True(rig.Host.Step(TestHost.FrameLength).Changed.IsEmpty);
    }

    [LinuxFact]
    public void A_minimised_window_draws_nothing_and_catches_up_when_it_is_restored()
    {
        using var rig = new Rig();
        var spot = SKRectI.Create(0, 0, 20, 20);

        rig.Window.Minimise();
        rig.Until(
            () =>
            {
                // The spot is set again on each pass, because a step taken before the host notices
                // the minimising still paints and clears it. Only a step that leaves it alone ends
                // the wait.
                rig.Stage.Spot = spot;
                return rig.Host.Step(TestHost.FrameLength).Changed.IsEmpty;
            },
            "a change is left unpainted");
        Assert.Equal(spot, rig.Stage.Spot);

        rig.Window.Restore();
        // A full repaint paints green and drops the spot, so red can come only from painting the
        // change by itself.
        rig.Until(() => rig.Window.ColorAt(new(10, 10)) == SKColors.Red, "the change shows");
        Assert.Equal(SKColors.Green, rig.Window.ColorAt(Middle));
    }

    [LinuxFact]
    public void An_idle_frame_allocates_nothing()
    {
        using var rig = new Rig();
        rig.Until(() => rig.Window.ColorAt(Middle) == SKColors.Green, "the stage shows");
        // One more step before measuring lets the host settle after the stage has appeared.
        rig.Host.Step(TestHost.FrameLength);

        // The count covers this thread only. The loop steps the host directly, since Until would
        // add the allocations of its screenshots and closures.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++) rig.Host.Step(TestHost.FrameLength);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [LinuxFact]
    public void A_drag_that_leaves_the_window_is_followed_and_ends_where_it_is_dropped()
    {
        using var rig = new Rig();
        var outside = new Vector2(-300, 600);

        rig.Window.Press(Middle);
        rig.Next(PointerAction.Down);
        rig.Window.MoveTo(outside);
        rig.Until(() => Input.Pointer.X < 0, "the pointer is outside");
        Assert.True(Input.IsHeld);
        // Next emptied the queue up to the press, so this looks at what arrived while the pointer
        // moved out. A held button must suppress the leave event.
        Assert.DoesNotContain(rig.Stage.Events, e => e.Action == PointerAction.Leave);
        rig.Window.Release();

        Assert.InRange(Vector2.Distance(outside, rig.Next(PointerAction.Up).Position), 0, OnePixel);
    }

    [LinuxFact]
    public void The_wheel_the_key_and_leaving_reach_the_engine()
    {
        using var rig = new Rig();

        rig.Window.Wheel(Middle, notches: -1);
        Assert.Equal(-1, rig.Next(PointerAction.Wheel).Wheel);

        // No button is held this time, so moving out does give a leave event.
        rig.Window.MoveTo(new(-300, 600));
        rig.Next(PointerAction.Leave);

        rig.Window.PressKey("f");
        rig.Until(() => Input.KeyWentDown(Key.F), "the key arrives");
    }

    [LinuxFact]
    public void Typed_text_reaches_the_engine_once_it_is_wanted()
    {
        using var rig = new Rig();
        Input.WantsText = true;
        // The host needs a step to act on the wish for text before the key is pressed.
        rig.Host.Step(TimeSpan.Zero);

        rig.Window.PressKey("m");
        rig.Until(() => Input.TypedText == "m", "the letter arrives");

        rig.Window.PressKey("BackSpace");
        // Erasing arrives in the typed text as a character of its own, not as a separate key
        // state.
        rig.Until(() => Input.TypedText is [Input.Backspace], "the erasing key arrives");
    }

    [LinuxFact]
    public void The_audio_device_plays_a_clip_to_its_end()
    {
        using var rig = new Rig();
        var source = new SceneObject().Add<SoundSource>();
        source.Clip = Wave.Decode("tick", Wave.Encode(new short[Mixer.SampleRate / 10]));

        source.Play();

        rig.Until(() => !source.IsPlaying, "the clip has been played");
    }

    private sealed class Rig : IDisposable
    {
        private readonly VirtualDisplay _display = new();

        public Rig()
        {
            // SDL reads the display and the driver hints when it starts its subsystems, so they
            // must be in place before the host is made.
            Native.SetVariable("DISPLAY", _display.Name);
            SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
            // The dummy driver needs no sound hardware but still consumes audio, so a clip can
            // reach its end.
            SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
            Host = new WindowHost(new AppOptions { DataDirectory = Folder.Path, ContentDirectory = Folder.Path });
            // The stage goes in before the first step, so it is there for the first full repaint.
            Host.App.Overlay = Stage;
            Until(() => _display.FindGameWindow() is not null, "the window opens");
            Window = _display.FindGameWindow()!;
        }

        /// <summary>
        /// Property initialisers run before the constructor's body, which already uses the folder
        /// and the stage.
        /// </summary>
        public TemporaryFolder Folder { get; } = new();
        public PlainStage Stage { get; } = new();
        public WindowHost Host { get; }
        public ScreenWindow Window { get; }

        public void Until(Func<bool> condition, string what) => Eventually.Holds(
            () =>
            {
                Host.Step(TestHost.FrameLength);
                return condition();
            },
            what);

        /// <summary>Waits for an event of a kind, and forgets it and all before it.</summary>
        public PointerEvent Next(PointerAction action)
        {
            // The wait guarantees a matching event, so the loop below stops before the queue runs
            // empty. Later events stay for the next call.
            Until(() => Stage.Events.Any(e => e.Action == action), $"the stage gets {action}");
            while (Stage.Events.Peek().Action != action) Stage.Events.Dequeue();
            return Stage.Events.Dequeue();
        }

        public void Dispose()
        {
            // The host goes first: it still uses the X server, and it saves preferences into the
            // folder as it ends.
            Host.Dispose();
            _display.Dispose();
            Folder.Dispose();
        }
    }

    /// <summary>A green stage that records the pointer and can be given one red spot.</summary>
    private sealed class PlainStage : IOverlay
    {
        public Queue<PointerEvent> Events { get; } = new();
        public SKSizeI Size { get; private set; }
        public int FullRepaints { get; private set; }
        public SKRectI Spot { get; set; }

        public void OnPointer(PointerEvent e) => Events.Enqueue(e);

        public void Advance(float seconds)
        {
        }

        /// <summary>
        /// Returns the area it painted, in pixels, or an empty one if there was nothing to do. A
        /// full repaint wins over a waiting spot, and either kind of painting clears the spot.
        /// </summary>
        public SKRectI Paint(SKSurface surface, bool everything)
        {
            var changed = everything ? surface.Canvas.DeviceClipBounds : Spot;
            if (changed.IsEmpty) return changed;
            if (everything) (Size, FullRepaints) = (changed.Size, FullRepaints + 1);

            using var paint = new SKPaint { Color = everything ? SKColors.Green : SKColors.Red };
            surface.Canvas.DrawRect(changed, paint);
            Spot = SKRectI.Empty;
            return changed;
        }
    }
}
