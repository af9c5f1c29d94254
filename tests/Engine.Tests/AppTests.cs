/*
 * Checks how a game begins and ends inside a TestHost: the order of destruction and saving, the
 * random seed and the record of failures. Probes run test code within an object's create, update
 * or destroy call. Input, FrameTime and the like are static, so one host must be gone before the
 * next starts.
 */
namespace CatnapInn.Engine.Tests;

public sealed class AppTests
{
    [Fact]
    public void The_end_destroys_kept_objects_last_saves_what_they_wrote_and_leaves_nothing_for_the_next_game()
    {
        using var data = new TemporaryFolder();
        using (var first = new TestHost(dataDirectory: data.Path))
        {
            // Both probes write the same key and the later write wins. Reading "kept" afterwards
            // proves that this object, though made first, was destroyed last.
            Probe.On("destroy", () => first.App.Preferences.SetString("last", "kept")).Owner.KeepAcrossScenes();
            Probe.On("destroy", () => first.App.Preferences.SetString("last", "plain"));
            // The press is never released, so the check of IsHeld shows that the end resets it.
            first.Press(Vector2.One);
        }

        Assert.False(App.IsRunning);
        Assert.False(Input.IsHeld);
        Assert.Equal(0, FrameTime.Count);
        using var second = new TestHost(dataDirectory: data.Path);
        Assert.Equal("kept", second.App.Preferences.GetString("last"));
    }

    [Fact]
    public void A_failure_quits_and_keeps_the_first_cause()
    {
        using var host = new TestHost();

        host.App.Fail("cause");
        host.App.Fail("consequence");

        Assert.True(host.App.IsQuitting);
        Assert.Equal("cause", host.App.Failure);
    }

    [Fact]
    public void A_seed_fixes_the_random_draws()
    {
        static int FirstDraw(int seed)
        {
            using var host = new TestHost(seed);
            return host.App.Random.Next();
        }

        Assert.Equal(FirstDraw(7), FirstDraw(7));
        Assert.NotEqual(FirstDraw(7), FirstDraw(8));
    }

    [Theory]
    [InlineData("create")]
    [InlineData("update")]
    [InlineData("destroy")]
    public void The_test_host_fails_a_test_in_which_a_failure_was_swallowed(string call)
    {
        // There is no using here, because Dispose is the very call that must throw, with the
        // swallowed exception inside.
        var host = new TestHost();
        Probe.On(call, () => throw new FormatException());
        host.Step();

        Assert.IsType<FormatException>(Assert.Throws<AggregateException>(host.Dispose).InnerException);
    }

    [Fact]
    public void Failures_are_not_kept_unless_a_host_watches()
    {
        ProcessState.Reset();

        SwallowedFailures.Note(new FormatException());

        Assert.Empty(SwallowedFailures.Pending);
    }
}
