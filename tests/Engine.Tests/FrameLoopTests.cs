/*
 * Checks the order and timing of a frame by running a TestHost by hand and comparing a log of
 * calls with the expected one. Probes, routines and the overlay write to the shared _calls list,
 * so the sequence of strings in it is the evidence. A test sets up its objects, posts events or
 * actions, steps the host and then reads the log. What is logged during setup, such as "create"
 * and a routine's first step, comes before what the frame itself logs.
 */
using System.Collections;

namespace CatnapInn.Engine.Tests;

public sealed class FrameLoopTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_frame_runs_its_steps_in_order()
    {
        // The overlay and the probe share one list, so their calls can be ordered against each
        // other.
        _host.App.Overlay = new Overlay(_calls);
        // StartRoutine runs the routine up to its first yield at once, so "routine 0" is logged
        // before the frame and only "routine 1" belongs to it.
        Probe.Add(_calls.Add).StartRoutine(Count("routine", 2));
        _host.App.NextFrame(() => _calls.Add("posted"));
        _host.App.Post(new PointerEvent(PointerAction.Move, new(3, 4)));

        // Fixed steps are 20 ms apart, so a frame of 45 ms holds two of them and 5 ms are left
        // over.
        _host.Step(TimeSpan.FromMilliseconds(45));

        Assert.Equal(
            ["create", "routine 0", "posted", "Move at 3", "start", "fixed", "fixed", "update", "routine 1", "late", "advance"],
            _calls);
    }

    [Fact]
    public void Fixed_steps_keep_their_rate_whatever_the_frames()
    {
        Probe.Add(_calls.Add);

        // A frame of the host lasts 16.67 ms, so 60 of them make 1000.2 ms: room for 50 fixed
        // steps of 20 ms, with 0.2 ms left over.
        _host.Step(60);

        Assert.Equal(50, _calls.Count(call => call == "fixed"));
        Assert.Equal(1.0002, FrameTime.Now, tolerance: 1e-6);
        Assert.Equal(TestHost.StartTime.AddMilliseconds(1000.2), _host.App.Clock.GetUtcNow(), TimeSpan.FromMicroseconds(1));
    }

    [Fact]
    public void What_is_asked_for_the_next_frame_never_runs_in_this_one()
    {
        List<int> frames = [];
        void Again()
        {
            frames.Add(FrameTime.Count);
            // Asking again from inside the action must put it in the following frame. If it joined
            // the list being run, the first frame would not end.
            _host.App.NextFrame(Again);
        }

        _host.App.NextFrame(Again);
        _host.Step(3);

        Assert.Equal([1, 2, 3], frames);
    }

    [Fact]
    public void A_behaviour_that_throws_is_logged_and_the_others_still_run()
    {
        // The failing probe is added first, so the second one runs only if the exception is caught
        // per behaviour and not around the whole update.
        Probe.On("update", () => throw new FormatException("hairball"));
        Probe.On("update", () => _calls.Add("ran"));

        _host.Step();

        Assert.Equal(["ran"], _calls);
        Assert.Contains("hairball", Assert.Single(_host.LogLines));
        _host.ExpectFailure<FormatException>();
    }

    [Fact]
    public void An_async_method_resumes_on_the_main_thread_and_its_failure_is_caught()
    {
        var threads = new List<int>();
        var work = new TaskCompletionSource();
        // The method is async void, so no task carries its exception. It goes to the
        // synchronization context that was current when Run was called.
        async void Run()
        {
            await work.Task;
            threads.Add(Environment.CurrentManagedThreadId);
            throw new FormatException();
        }

        _host.Step();
        Run();
        // SetResult runs on another thread, so the rest of Run reaches the main thread only if the
        // continuation is handed over to it.
        new Thread(work.SetResult).Start();
        _host.Until(() => SwallowedFailures.Pending.Count > 0);

        Assert.Equal([Environment.CurrentManagedThreadId], threads);
        _host.ExpectFailure<FormatException>();
    }

    /// <summary>
    /// The first probe updates before the victim, destroys it and adds a new probe in the same
    /// frame. The victim has had its start by then but gets neither update nor late. There is no
    /// "fixed" for it because the first frame, at 16.67 ms, is shorter than a fixed step; the
    /// second brings the total to 33.34 ms and gives the new probe its one.
    /// </summary>
    [Fact]
    public void A_behaviour_made_during_a_frame_starts_before_its_first_update_and_a_destroyed_one_gets_no_more()
    {
        Probe? victim = null;
        Probe.On("update", () =>
        {
            // Without this guard the second frame would destroy the victim again and add another
            // probe.
            if (FrameTime.Count > 1) return;
            victim!.Owner.Destroy();
            Probe.Add(call => _calls.Add($"new {call}"));
        });
        victim = Probe.Add(_calls.Add);

        _host.Step(2);

        Assert.Equal(["create", "start", "destroy", "new create", "new start", "new fixed", "new update", "new late"], _calls);
    }

    [Fact]
    public void An_inactive_ancestor_holds_a_behaviour_and_its_routines_still()
    {
        var parent = new SceneObject { Active = false };
        var probe = Probe.Add(_calls.Add);
        probe.Transform.Parent = parent.Transform;
        probe.StartRoutine(Count("routine", 5));
        // Drops "create" and "routine 0", which were logged before the first frame.
        _calls.Clear();

        _host.Step();
        Assert.Empty(_calls);

        parent.Active = true;
        _host.Step();
        // The routine goes on at step 1, so the frame spent inactive did not use up a step. The
        // single "fixed" comes from the 33.34 ms of both frames together.
        Assert.Equal(["start", "fixed", "update", "routine 1", "late"], _calls);
    }

    [Fact]
    public void Only_real_changes_of_focus_are_passed_on()
    {
        Probe.Add(_calls.Add);

        // The app counts as focused from the start, so the first true changes nothing, and neither
        // does the second false.
        foreach (var hasFocus in (bool[])[true, false, false, true]) _host.App.SetFocus(hasFocus);

        Assert.Equal(["create", "blur", "focus"], _calls);
    }

    /// <summary>
    /// Four events are posted before the first step, yet a frame takes in no more than one press or
    /// release. They spread over four frames, so an update can see both clicks; the fifth frame
    /// shows the pointer resting at 21 with nothing pressed.
    /// </summary>
    [Fact]
    public void Two_clicks_within_one_frame_are_each_seen_where_they_happened()
    {
        Probe.On("update", () => _calls.Add($"{Input.WentDown} {Input.IsHeld} {Input.WentUp} {Input.Pointer.X:0}"));
        foreach (var x in (float[])[10, 20])
        {
            _host.App.Post(new PointerEvent(PointerAction.Down, new(x, 0)));
            _host.App.Post(new PointerEvent(PointerAction.Up, new(x + 1, 0)));
        }

        _host.Step(5);

        Assert.Equal(
            ["True True False 10", "False False True 11", "True True False 20", "False False True 21", "False False False 21"],
            _calls);
    }

    [Fact]
    public void A_key_goes_down_for_one_frame()
    {
        _host.PressKey(Key.F);
        Assert.True(Input.KeyWentDown(Key.F));

        _host.Step();
        Assert.False(Input.KeyWentDown(Key.F));
    }

    /// <summary>
    /// The inner routine starts in the frame that yields it, and when it ends the outer one goes on
    /// in that same frame. So "first" runs in frame 1, its end and "second" fall in frame 2, and
    /// the outer routine ends in frame 3.
    /// </summary>
    [Fact]
    public void A_routine_waits_for_the_routine_it_yields_and_takes_one_step_a_frame()
    {
        IEnumerator Step(string name)
        {
            _calls.Add($"{name} in {FrameTime.Count}");
            yield return null;
        }

        IEnumerator Outer()
        {
            yield return Step("first");
            yield return Step("second");
            _calls.Add($"end in {FrameTime.Count}");
        }

        var runner = Probe.Add();
        // Start comes before the routines' turn in a frame, so this also checks that a routine
        // begun there does not take a second step in frame 1.
        Probe.On("start", () => runner.StartRoutine(Outer()));
        _host.Step(5);

        Assert.Equal(["first in 1", "second in 2", "end in 3"], _calls);
    }

    [Fact]
    public void A_routine_ends_when_it_is_stopped_when_it_throws_and_when_its_owner_goes()
    {
        static IEnumerator Throw()
        {
            // The yield puts the exception into a later frame, where the loop has to catch it, and
            // not into the StartRoutine call.
            yield return null;
            throw new FormatException();
        }

        var (staying, going) = (Probe.Add(), Probe.Add());
        RoutineHandle[] routines =
            [staying.StartRoutine(Count("stopped", 9)), staying.StartRoutine(Throw()), going.StartRoutine(Count("orphan", 9))];

        staying.StopRoutine(routines[0]);
        going.Owner.Destroy();
        _host.Step(3);

        // Both had taken their first step inside StartRoutine, before they were stopped or
        // orphaned.
        Assert.Equal(["stopped 0", "orphan 0"], _calls);
        Assert.All(routines, routine => Assert.True(routine.IsDone));
        _host.ExpectFailure<FormatException>();
    }

    [Fact]
    public void A_frame_allocates_nothing()
    {
        static IEnumerator Forever()
        {
            while (true) yield return null;
        }

        Probe.Add().StartRoutine(Forever());
        // Warms up the loop, the routine and the pointer path, so that what is allocated on first
        // use stays out of the measurement.
        _host.Step(3);
        _host.MoveTo(Vector2.One);

        // The counter covers this thread alone. The loop therefore calls Post and Frame directly
        // and logs nothing, since building a string would count as well.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
        {
            _host.App.Post(new PointerEvent(PointerAction.Move, new(frame, 0)));
            _host.App.Frame(TestHost.FrameLength);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// An iterator, so nothing is logged until the first step is taken. With steps at 2 it logs 0
    /// and 1 and needs a third step to end.
    /// </summary>
    private IEnumerator Count(string name, int steps)
    {
        for (var step = 0; step < steps; step++)
        {
            _calls.Add($"{name} {step}");
            yield return null;
        }
    }

    private sealed class Overlay(List<string> calls) : IOverlay
    {
        /// <summary>
        /// Reads the position from Input and not from the event, which shows that Input is up to
        /// date before the overlay is told.
        /// </summary>
        public void OnPointer(PointerEvent e) => calls.Add($"{e.Action} at {Input.Pointer.X:0}");

        public void Advance(float seconds) => calls.Add("advance");

        public SKRectI Paint(SKSurface surface, bool everything) => SKRectI.Empty;
    }
}
