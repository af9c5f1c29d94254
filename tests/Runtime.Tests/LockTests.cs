/*
 * Checks the asynchronous locks that CoroutineLockComponent hands out by key. Wait returns a task
 * that completes once its caller holds the key, and disposing the result passes the key to the
 * next in line. A lock's count shows its place in a run of hand-overs, and the tests use it to see
 * who got the key and when. Time-outs and long runs need frames to pass, so those tests also step
 * the host.
 */
namespace CatnapInn.Runtime.Tests;

public sealed class LockTests : RuntimeTest
{
    private const long Key = 42;

    private static CoroutineLockComponent Locks => CoroutineLockComponent.Instance;

    [Fact]
    public void A_key_has_one_holder_at_a_time_and_passes_on_in_order_of_arrival()
    {
        var (first, second, third) = (Locks.Wait(Key), Locks.Wait(Key), Locks.Wait(Key));
        Assert.True(Locks.Wait(Key + 1).IsCompleted);
        Assert.Equal((1, false), (first.Result.count, second.IsCompleted));

        first.Result.Dispose();
        Assert.Equal((2, false), (second.Result.count, third.IsCompleted));

        second.Result.Dispose();
        third.Result.Dispose();
        // Once the queue has emptied, the next holder counts from 1 again.
        Assert.Equal(1, Locks.Wait(Key).Result.count);
    }

    [Fact]
    public void A_long_run_of_hand_overs_is_broken_up_over_frames()
    {
        var holder = Locks.Wait(Key).GetResult();
        List<int> counts = [];
        for (var i = 0; i < 12; i++) PassThrough().Forget();

        holder.Dispose();
        // The outer holder has count 1. Each hand-over runs inside the Dispose of the one before,
        // so counts 2 to 10 all arrive in this single call before the chain is cut.
        Assert.Equal([2, 3, 4, 5, 6, 7, 8, 9, 10], counts);
        Host.Step();
        // The remaining three of the twelve waiters follow in the next frame, with the count
        // starting from 0.
        Assert.Equal([0, 1, 2], counts[9..]);

        async CTask PassThrough()
        {
            using var held = await Locks.Wait(Key);
            counts.Add(held.count);
        }
    }

    [Fact]
    public void A_lock_held_too_long_is_passed_on_and_its_late_release_only_complains()
    {
        var (slow, next, last) = (Locks.Wait(Key, 100), Locks.Wait(Key), Locks.Wait(Key));

        Host.Wait(80);
        Assert.False(next.IsCompleted);
        Host.Wait(40);
        Assert.True(next.IsCompleted);

        // The time-out has already given the key to the second waiter, so this release must not
        // pass it on again to the third.
        slow.Result.Dispose();
        Host.Step();
        Assert.False(last.IsCompleted);
        Assert.Equal(["coroutine lock timeout: 42 1"], Host.LogLines);
    }

    [Fact]
    public void The_time_out_of_a_released_lock_does_not_touch_the_next_holder()
    {
        // A released lock forgets its key, so a stale time-out would strike key 0.
        var (quick, endless, waiting) = (Locks.Wait(key: 0, time: 100), Locks.Wait(key: 0, time: 0), Locks.Wait(key: 0));

        quick.Result.Dispose();
        Host.Wait(500);

        // A time of 0 sets no limit: the second lock still holds the key after 500 ms, and the
        // third keeps waiting.
        Assert.Equal((true, false), (endless.IsCompleted, waiting.IsCompleted));
    }

    [Fact]
    public void Names_whose_hashes_collide_do_not_share_a_lock()
    {
        var (first, second) = NamesWithOneHash();

        Assert.True(Locks.Wait(first).IsCompleted);
        Assert.True(Locks.Wait(second).IsCompleted);
        // Waiting again for the first name does block, which shows that both names above were
        // really locked.
        Assert.False(Locks.Wait(first).IsCompleted);
    }
}
