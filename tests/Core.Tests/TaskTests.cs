/*
 * Checks CTask as an awaitable: when async methods start and resume, where failures end up, how
 * finished tasks return to a pool, and how CTaskHelper combines several tasks. Tests create
 * incomplete tasks as gates, start async local functions that wait on them, and then complete the
 * gates by hand. Continuations run inside that completing call, so results can be checked on the
 * next line without waiting. Only the test that involves another thread has to let Host run until
 * its task is done.
 */
namespace CatnapInn.Core.Tests;

public sealed class TaskTests : CoreTest
{
    [Fact]
    public void Methods_start_inside_the_call_and_resume_nested_inside_the_completion()
    {
        var (first, second) = (CTask<int>.Create(), CTask<int>.Create());

        // Runs Sum up to its wait on the first gate. The await of CTask.FromResult(0) does not
        // suspend, since that task is already complete.
        Outer().Forget();
        Expect("started");
        first.SetResult(2);
        Expect("got 2");
        // Completes the whole chain in one call: Sum adds 3 to 2 and returns, and Outer resumes
        // with 5 before SetResult returns.
        second.SetResult(3);
        Expect("got 3", "sum 5");

        async CTask Outer() => Notes.Add($"sum {await Sum()}");

        async CTask<int> Sum()
        {
            Notes.Add("started");
            var sum = await CTask.FromResult(0);
            foreach (var task in new[] { first, second })
            {
                var part = await task;
                Notes.Add($"got {part}");
                sum += part;
            }
            return sum;
        }
    }

    [Fact]
    public void A_failure_travels_up_to_the_await_that_catches_it_with_its_first_stack_trace()
    {
        var gate = CTask.Create();
        var caught = Catch();

        // Resumes Explode, whose exception passes through Relay into the catch block, all before
        // this call returns.
        gate.SetResult();

        // The trace must still name Explode, two awaits below the catch, so passing the exception
        // on must not start a new trace. Since it was caught, it must not be listed as swallowed
        // either.
        Assert.Contains(nameof(Explode), caught.GetResult(), StringComparison.Ordinal);
        Assert.Empty(SwallowedFailures.Pending);

        async CTask<string?> Catch()
        {
            try
            {
                await Relay();
                return null;
            }
            catch (TimeoutException failure)
            {
                return failure.StackTrace;
            }
        }

        async CTask Relay() => await Explode(gate);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failure_that_nobody_awaits_is_noted_and_is_logged_only_for_a_forgotten_task(bool forget)
    {
        var gate = CTask.Create();
        var task = Explode(gate);
        if (forget) task.Forget();

        gate.SetResult();

        // The failure is noted in both cases; only Forget adds the one log line.
        Host.ExpectFailure<TimeoutException>();
        Assert.Equal(forget ? 1 : 0, Host.LogLines.Count);
    }

    [Fact]
    public void A_method_that_awaits_another_thread_resumes_on_the_main_thread()
    {
        var elsewhere = new TaskCompletionSource();
        var thread = ResumingThread();

        // Completes the source on a pool thread, so the await has to bring the continuation back
        // to the test's own thread, where Host.Until is running.
        Task.Run(elsewhere.SetResult);
        Host.Until(() => thread.IsCompleted);

        Assert.Equal(Environment.CurrentManagedThreadId, thread.Result);

        async CTask<int> ResumingThread()
        {
            await elsewhere.Task;
            return Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void Continuations_run_in_order_and_do_not_survive_into_the_tasks_next_use()
    {
        var task = CTask.Create();
        task.OnCompleted(() => Notes.Add("first"));
        task.OnCompleted(() => Notes.Add("second"));
        task.SetResult();
        task.OnCompleted(() => Notes.Add("late"));
        // Taking the result hands the task back to the pool, so the next Create returns the same
        // object. The old reference must not be used as the old task after this.
        task.GetResult();
        Expect("first", "second", "late");

        var reused = CTask.Create();
        Assert.Same(task, reused);
        Assert.False(reused.IsCompleted);
        // Completing the reused task notes nothing, which proves that the continuations of its
        // first use are gone.
        reused.SetResult();
        Expect();
    }

    [Fact]
    public void Tasks_that_failed_or_never_completed_are_not_pooled()
    {
        // Covers three ways to stay out of the pool: failed through SetException, failed through
        // the SetResult overload that takes an exception, and recycled without ever completing.
        CTask[] tasks = [CTask.Create(), CTask.Create(), CTask.Create()];
        tasks[0].SetException(new TimeoutException());
        tasks[1].SetResult(new TimeoutException());

        Assert.Throws<TimeoutException>(tasks[0].GetResult);
        Assert.Throws<TimeoutException>(tasks[1].GetResult);
        tasks[2].Recycle();

        Assert.DoesNotContain(CTask.Create(), tasks);
    }

    [Fact]
    public void The_pool_keeps_301_tasks()
    {
        // ToList makes all 310 tasks exist before any result is taken. Handled one by one, a
        // single pooled task could serve every round and the limit would never be reached.
        var used = Enumerable.Range(0, 310).Select(CTask.FromResult).ToList();
        used.ForEach(task => task.GetResult());

        // Draws 310 tasks without returning any, so each pooled one counts once: 301 are old and
        // the remaining 9 are new.
        Assert.Equal(301, Enumerable.Range(0, 310).Count(_ => used.Contains(CTask<int>.Create())));
    }

    [Fact]
    public void Waiting_for_an_empty_group_gives_false_and_for_a_finished_one_true_at_once()
    {
        Assert.True(CTaskHelper.WaitAll(new List<CTask>()) is { IsCompleted: true, Result: false });
        Assert.True(CTaskHelper.WaitAny(Array.Empty<CTask<int>>()) is { IsCompleted: true, Result: false });
        Assert.True(CTaskHelper.WaitAll([CTask.Completed, CTask.Completed]) is { IsCompleted: true, Result: true });
        Assert.True(CTaskHelper.WaitAny([CTask.Create(), CTask.Completed]) is { IsCompleted: true, Result: true });
    }

    [Theory]
    [InlineData(true, false, 3)]
    [InlineData(true, true, 3)]
    [InlineData(false, false, 1)]
    [InlineData(false, true, 1)]
    public void A_group_completes_with_its_last_or_first_task_and_passes_on_a_failure(bool all, bool fails, int needed)
    {
        CTask[] tasks = [CTask.Create(), CTask.Create(), CTask.Create()];
        var group = all ? CTaskHelper.WaitAll(tasks) : CTaskHelper.WaitAny(tasks);

        // Completes the tasks out of array order. The index is the number already finished, so the
        // check before each step sees the group complete only once that number reaches needed.
        foreach (var (done, task) in new[] { tasks[1], tasks[2], tasks[0] }.Index())
        {
            Assert.Equal(done >= needed, group.IsCompleted);
            // The failing task finishes first. WaitAll still waits for the other two before it
            // passes the failure on, whereas WaitAny completes with it at once.
            if (fails && done == 0) task.SetException(new TimeoutException());
            else task.SetResult();
        }

        if (fails) Assert.Throws<TimeoutException>(() => group.GetResult());
        else Assert.True(group.GetResult());
    }

    [Fact]
    public void A_failure_after_the_first_task_of_a_race_is_reported_and_leaves_the_result_alone()
    {
        var loser = CTask.Create();
        // The race is already won when it is created, so the later failure cannot change its
        // result and has to be reported through Host instead.
        var race = CTaskHelper.WaitAny([CTask.Completed, loser]);

        loser.SetException(new TimeoutException());

        Assert.True(race.GetResult());
        Host.ExpectFailure<TimeoutException>();
    }

    [Fact]
    public void A_latch_releases_its_waiters_in_order_and_stays_open()
    {
        // With a count of 3, "a" and "b" wait until "c" arrives and releases them in order; "d"
        // then passes straight through.
        var latch = new CTaskHelper.CoroutineBlocker(3);
        void Arrive(string name) => latch.WaitAsync().OnCompleted(() => Notes.Add(name));

        Arrive("a");
        Arrive("b");
        Expect();
        Arrive("c");
        Arrive("d");
        Expect("a", "b", "c", "d");
    }

    /// <summary>
    /// Fails only after its gate opens, so callers can first set up who awaits, forgets or ignores
    /// the task.
    /// </summary>
    private static async CTask Explode(CTask gate)
    {
        await gate;
        throw new TimeoutException();
    }
}
