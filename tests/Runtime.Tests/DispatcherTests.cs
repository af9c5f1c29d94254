/*
 * Checks work that is put off to a later frame, namely actions queued for the main thread and
 * preferences written to disk, and how the one dispatcher is found. The deferred work is looked at
 * once before the host steps and once after.
 */
namespace CatnapInn.Runtime.Tests;

public sealed class DispatcherTests : RuntimeTest
{
    [Fact]
    public void Actions_from_another_thread_and_those_they_add_run_in_one_frame_on_the_main_thread()
    {
        var dispatcher = MainThreadDispatcher.Instance;
        List<int> threads = [];
        Action note = () => threads.Add(Environment.CurrentManagedThreadId);
        // The combined delegate notes the thread and then queues a second note while the queue is
        // being run, so a single step must give two entries.
        var worker = new Thread(() => dispatcher.Enqueue(note + (() => dispatcher.Enqueue(note))));

        worker.Start();
        worker.Join();
        Assert.Empty(threads);
        Host.Step();

        Assert.Equal(Enumerable.Repeat(Environment.CurrentManagedThreadId, 2), threads);
    }

    [Fact]
    public void A_dispatcher_in_the_scene_is_adopted_and_a_destroyed_one_replaced()
    {
        var present = new SceneObject("Mine").Add<MainThreadDispatcher>();
        Assert.Same(present, MainThreadDispatcher.Instance);

        // The shared instance must not keep pointing at a destroyed component; the next read finds
        // another, and later reads agree on it.
        present.Owner.Destroy();

        Assert.NotSame(present, MainThreadDispatcher.Instance);
        Assert.Same(MainThreadDispatcher.Instance, MainThreadDispatcher.Instance);
    }

    [Fact]
    public void A_save_returns_first_and_reaches_the_disk_in_a_later_frame()
    {
        var file = Path.Combine(Host.App.DataDirectory, "preferences.json");
        Host.App.Preferences.SetString("cat", "Mochi");

        PlayerPrefsAsyncSaveHelper.SaveAsync();
        Assert.False(File.Exists(file));
        Host.Until(() => File.Exists(file));

        Assert.Contains("Mochi", File.ReadAllText(file), StringComparison.Ordinal);
    }
}
