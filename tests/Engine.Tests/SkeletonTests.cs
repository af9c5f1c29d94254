/*
 * Checks how animations queue and how tracks override each other, by reading the angle of a single
 * tail. The two clips last a second and turn evenly, "wag" from 0 to 10 and "curl" from 100 to
 * 110, so one angle tells both which clip is showing and how far it has come. A test sets or
 * queues clips on the player, steps the host and reads the tail.
 */
namespace CatnapInn.Engine.Tests;

public sealed class SkeletonTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly SkeletonPlayer _player;
    private readonly Transform _tail;

    public SkeletonTests()
    {
        var data = new SkeletonData(new Dictionary<string, AnimationClip> { ["wag"] = Turn(0, 10), ["curl"] = Turn(100, 110) });
        _player = new SceneObject().Add(new SkeletonPlayer { Data = data });
        // The clips address their target by the name "Tail", so the object must carry it and sit
        // below the player.
        _tail = new SceneObject("Tail") { Transform = { Parent = _player.Transform } }.Transform;
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The queue is filled at 1.5 s. A looping "wag" first ends its round at 2 s, so 0.7 s later
    /// "curl" is 0.2 s old and at 102; a delay of 0.5 moves its start to 2.5 s. A "wag" that does
    /// not loop is over by then, so "curl" starts at once or after the delay, counted from the
    /// call. A finished clip holds its last angle, 10 or 110.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0.4, 9)]
    [InlineData(true, 0, 0.7, 102)]
    [InlineData(true, 0.5f, 1.2, 102)]
    [InlineData(false, 0, 0.2, 102)]
    [InlineData(false, 0.5f, 0.2, 10)]
    [InlineData(false, 0, 5, 110)]
    public void A_queued_animation_waits_out_the_round_and_its_delay(bool loops, float delay, double later, float angle)
    {
        _player.SetAnimation(0, "wag", loops);
        _host.Step(TimeSpan.FromSeconds(1.5));

        _player.AddAnimation(0, "curl", loop: false, delay);
        _host.Step(TimeSpan.FromSeconds(later));

        Assert.Equal(angle, _tail.LocalAngles.Z, tolerance: 0.01);
    }

    [Fact]
    public void A_higher_track_wins_and_setting_an_animation_drops_the_queue()
    {
        _player.AddAnimation(1, "curl", loop: false, delay: 0);
        _player.AddAnimation(1, "wag", loop: false, delay: 0);
        _player.SetAnimation(1, "curl", loop: false);
        _player.SetAnimation(0, "wag", loop: true);

        _host.Step(TimeSpan.FromSeconds(3));

        // Had the queue survived, "wag" would have followed "curl" on track 1 and the angle would
        // be near 10. Track 0 was set last and still loses, so the number decides and not the
        // order of the calls.
        Assert.Equal(110, _tail.LocalAngles.Z);
    }

    private static AnimationClip Turn(float from, float to) =>
        new(1, [new Channel(Motion.Turn, new Curve(new(0, from, 0, to - from), new(1, to, to - from)), "Tail")]);
}
