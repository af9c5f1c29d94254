/*
 * Checks when TimerComponent fires callbacks and completes waits. Time moves only by the
 * milliseconds given to Tick, which also runs an update, so one large Tick stands for a pause and
 * Tick(0) for an update without any time passing. Pending timers are children of the component,
 * and fired callbacks leave their names in Notes for Expect.
 */
namespace CatnapInn.Core.Tests;

public sealed class TimerTests : CoreTest
{
    private readonly TimerComponent _timers;

    public TimerTests() => _timers = Root.AddComponent<TimerComponent>();

    [Fact]
    public void Waits_that_are_already_over_complete_at_once_without_a_timer()
    {
        Assert.True(_timers.WaitAsync(0) is { IsCompleted: true, Result: true });
        Assert.True(_timers.WaitTillAsync(TimeHelper.ClientNow()) is { IsCompleted: true, Result: true });
        Assert.Empty(_timers.Children);
    }

    [Fact]
    public void A_wait_ends_at_its_millisecond_even_when_a_later_one_was_filed_first()
    {
        var later = _timers.WaitAsync(5000);
        Tick(1);
        // Filed at 1 ms and due at 101, so it is still open at 100 and complete one tick later,
        // while the earlier wait runs on to 5000.
        var wait = _timers.WaitAsync(100);

        Tick(99);
        Assert.False(wait.IsCompleted);
        Tick(1);

        Assert.True(wait is { IsCompleted: true, Result: true });
        Assert.False(later.IsCompleted);
        Assert.Single(_timers.Children);
    }

    [Fact]
    public void After_a_pause_all_that_came_due_fires_by_due_time_and_then_by_filing_order()
    {
        _timers.AddTimer(300, Note("last"));
        _timers.WaitAsync(200).OnCompleted(Note("second"));
        _timers.AddTimer(200, Note("third"));
        _timers.WaitTillAsync(TimeHelper.ClientNow() + 100).OnCompleted(Note("first"));

        // One update covers the due times 100, 200, 200 and 300. The two at 200 fire in filing
        // order, whether they are waits or callbacks.
        Tick(10_000);

        Expect("first", "second", "third", "last");
    }

    [Fact]
    public void A_repeating_timer_keeps_its_beat_through_late_frames_and_ends_with_its_first_callback()
    {
        // Three rounds fall due at 75, 150 and 225: two beats, then the first callback. The update
        // at 100 is late, yet the next beat still comes at 150 rather than 175.
        _timers.AddTimer(75, Note("end"), 3, Note("beat"));

        Tick(100);
        Expect("beat");
        Tick(50);
        Expect("beat");
        Tick(74);
        Expect();
        Tick(1);
        Expect("end");
        Tick(1000);
        Expect();
    }

    [Fact]
    public void A_cancelled_timer_fires_no_more_even_when_it_is_due_in_the_same_update()
    {
        var repeating = _timers.AddTimer(5, Note("end"), 4, Note("beat"));
        var id = 0L;
        // Runs first of the two timers due at 10 and removes the other within the same update. The
        // id is captured as a variable because that timer is only filed on the next line.
        _timers.AddTimer(10, () => Assert.True(_timers.Remove(ref id)));
        id = _timers.AddTimer(10, Note("cancelled")).ID;

        Tick(5);
        repeating.Dispose();
        Tick(100);
        Tick(100);

        Expect("beat");
        Assert.False(_timers.Remove(id));
    }

    [Fact]
    public void A_callback_that_throws_neither_repeats_a_timer_nor_loses_another()
    {
        // Notes the beat and then throws, so its note shows that the round ran.
        _timers.AddTimer(10, Note("end"), 2, Note("beat") + (() => throw new TimeoutException()));
        _timers.AddTimer(10, Note("same time"));
        _timers.AddTimer(11, Note("later"));

        Tick(11);
        Host.ExpectFailure<TimeoutException>();
        // Gives timers that the throw may have held up another update without moving the clock.
        Tick(0);
        Expect("beat", "same time", "later");

        Tick(100);
        Tick(100);
        // The second round ends the timer as planned: the failed beat is neither run again nor
        // does it cost a round.
        Expect("end");
    }

    [Fact]
    public void A_timer_filed_under_the_due_time_being_processed_fires_once_in_the_next_update()
    {
        // The new timer is due at 10, the very time being processed. It must wait for the next
        // update, and the later Tick(100) shows that it does not fire twice.
        _timers.AddTimer(10, () => _timers.AddTimer(0, Note("filed meanwhile")));
        _timers.AddTimer(10, Note("neighbour"));

        Tick(10);
        Expect("neighbour");
        Tick(0);
        Tick(100);
        Expect("filed meanwhile");
    }

    private Action Note(string note) => () => Notes.Add(note);
}
