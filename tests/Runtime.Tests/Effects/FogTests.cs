/*
 * Checks the fog of war from its grid arithmetic up to the pixels on the screen. The grid is
 * compared with a plain implementation, while the component tests add revealers, let the worker
 * thread finish passes and then ask what is visible or explored. RunPasses keeps the worker and
 * the frames in step, so those tests do not depend on timing between threads. Revealers come from
 * pools, and the last test follows them back there.
 */
using System.Runtime.InteropServices;

namespace CatnapInn.Runtime.Tests;

public sealed class FogTests : EffectTest
{
    /// <summary>
    /// The world's origin is at pixel (375, 667), with 100 pixels to a unit and Y pointing up, so
    /// this corner is at (575, 267) and its negative at (175, 1067).
    /// </summary>
    private static readonly Vector3 Corner = new(2, 4, 0);

    [Theory]
    [InlineData(1, 8)]
    [InlineData(7, 1)]
    [InlineData(37, 3)]
    [InlineData(64, 8)]
    [InlineData(50, 0)]
    public void The_pass_gives_exactly_the_bytes_of_the_plain_loops(int size, int blurs)
    {
        var (grid, plain, random) = (new FogGrid(size), new PlainFog(size), Host.App.Random);
        // Both grids carry their state from pass to pass, so a difference that starts small still
        // has many passes in which to show.
        for (var pass = 0; pass < 60; pass++)
        {
            // Every fifth pass fades fully; the others take a random share below 1.
            var fade = pass % 5 == 0 ? 1 : random.NextSingle();
            FogLight[] lights = [.. Enumerable.Range(0, random.Next(4)).Select(_ => AnyLight())];

            grid.Pass(fade, lights, blurs);
            plain.Pass(fade, lights.Select(light => (light.X, light.Y, light.Radius)), blurs);

            Assert.Equal(plain.Shown, MemoryMarshal.AsBytes(grid.Shown));
            Assert.Equal(plain.Latest, MemoryMarshal.AsBytes(grid.Latest));
        }

        // Centres may lie up to five cells outside the grid, and radii start at -2 and go up in
        // halves, so clipped, empty and negative lights are covered too.
        FogLight AnyLight() => new(random.Next(-5, size + 5), random.Next(-5, size + 5), random.Next(-4, size) / 2f);
    }

    [Fact]
    public void What_was_seen_fades_from_sight_but_stays_explored()
    {
        var fog = SmallFog();
        var revealer = ClassObjPool<FOWTempRevealer>.Get();
        revealer.InitInfo(Corner, radius: 2, lifeMs: 1);
        fog.AddRevealer(revealer);

        RunPasses(fog, 2);
        // Z plays no part in the lookup, so a height of 9 changes nothing.
        Assert.True(fog.IsVisible(Corner with { Z = 9 }) && fog.IsExplored(Corner with { Z = 9 }));
        // The first point would hit the corner if Z were taken for Y. The second is about 3.6
        // units away, beyond the radius of 2, and the last lies far off the map, where the answer
        // must be no.
        Assert.False(fog.IsVisible(new Vector3(2, 0, 4)) || fog.IsExplored(new Vector3(4, 1, 0)) || fog.IsVisible(Corner * 1e6f));

        fog.RemoveRevealer(revealer);
        RunPasses(fog, 2);
        Assert.Equal((false, true), (fog.IsVisible(Corner), fog.IsExplored(Corner)));
    }

    [Fact]
    public void The_pass_runs_on_a_background_thread_that_ends_with_the_component()
    {
        var (fog, spy) = (SmallFog(), new ThreadSpy());
        fog.AddRevealer(spy);
        RunPasses(fog, 1);
        var texture = fog.texture!;
        Assert.NotSame(Thread.CurrentThread, spy.Worker);
        Assert.True(spy.Worker!.IsBackground);

        fog.Dispose();

        // The thread is checked right after the call, so disposing has to wait until the worker
        // has ended.
        Assert.Equal((false, true), (spy.Worker.IsAlive, texture.IsDestroyed));
    }

    [Fact]
    public void The_fog_opens_around_the_player_and_dims_where_the_player_has_been()
    {
        AddQuad(SKColors.White, size: 30);
        var player = new SceneObject { Tag = "Player", Transform = { Position = Corner } };
        Root.AddComponent<FOWLogicComponent>().AddCharactor(1);
        var fog = FogOfWarComponent.instance!;
        // Taken before the first pass at the player's own place, which makes it the colour of fog
        // that nothing has opened yet.
        var unexplored = PixelAt(575, 267);
        RunPasses(fog, 1);

        player.Transform.Position = -Corner;
        RunPasses(fog, 1);
        Host.Wait(150);
        // 150 ms into the blend the new place is only partly clear, between the fog's green of 16
        // and the full 255.
        Assert.InRange(PixelAt(175, 1067).Green, 100, 180);
        Host.Wait(200);

        // The player sees 3 units, or 300 pixels, far.
        Assert.Equal(new SKColor(0x15, 0x10, 0x1f), unexplored);
        Assert.Equal([SKColors.White, unexplored], [PixelAt(175 + 285, 1067), PixelAt(175 + 315, 1067)]);
        // These are the two mirrored corners, where the player never was; a flipped axis would
        // open one of them.
        Assert.Equal([unexplored, unexplored], [PixelAt(175, 267), PixelAt(575, 1067)]);
        Assert.InRange(PixelAt(575, 267).Green, 95, 115);
    }

    [Fact]
    public void Revealers_go_back_to_their_pools_when_their_time_is_up_or_the_player_is_gone()
    {
        var (timed, character) = (Pooled<FOWTempRevealer>(), Pooled<FOWCharactorRevealer>());
        var player = new SceneObject { Tag = "Player" };
        var logic = Root.AddComponent<FOWLogicComponent>();
        FogOfWarComponent.instance!.enableSystem = false;
        logic.AddTempRevealer(Corner, radius: 1, lifeMs: 500);
        logic.AddCharactor(1);
        // The first call took the pooled character revealer, so this is the next in line. It must
        // stay unused, because adding the same character again takes no second one.
        var spare = Pooled<FOWCharactorRevealer>();
        logic.AddCharactor(1);

        // 499 of the 500 ms pass in one frame, and the last millisecond below ends the timed
        // revealer.
        Host.Step(TimeSpan.FromMilliseconds(499));
        Assert.Equal((true, true, false), (timed.IsValid(), character.IsValid(), spare.IsValid()));

        player.Destroy();
        Host.Step(TimeSpan.FromMilliseconds(1));
        Assert.Equal((0u, 0u, false), (timed.usingSeq, character.usingSeq, FOWCharactorRevealer.Contains(1)));
    }

    /// <summary>The object that the pool will hand out next.</summary>
    private static T Pooled<T>() where T : PooledClassObject, new()
    {
        // Taking an object and giving it straight back leaves it next in line, which holds only
        // until something else uses the pool.
        var next = ClassObjPool<T>.Get();
        next.Release();
        return next;
    }

    private FogOfWarComponent SmallFog()
    {
        var fog = new FogOfWarComponent { textureSize = 128, blurIterations = 1, parent = Root };
        fog.Awake(new SceneObject().Transform);
        return fog;
    }

    /// <summary>Frames stand still while the worker runs, so that its speed doesn't matter.</summary>
    private void RunPasses(FogOfWarComponent fog, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // An earlier pass may still be blending, which takes frames to end; the spin below
            // lets none pass.
            Host.Until(() => fog.state != FogOfWarComponent.State.Blending);
            // The limit of a minute turns a stuck worker into a failed test instead of a hang.
            Assert.True(SpinWait.SpinUntil(() => fog.state == FogOfWarComponent.State.UpdateTexture, TimeSpan.FromMinutes(1)));
            Host.Step();
        }
    }

    private sealed class ThreadSpy : FOWRevealer, IFOWRevealer
    {
        public Thread? Worker { get; private set; }

        /// <summary>
        /// Naming the interface again on this class makes calls through it land here, on whichever
        /// thread runs the pass.
        /// </summary>
        bool IFOWRevealer.IsValid()
        {
            Worker = Thread.CurrentThread;
            return false;
        }
    }
}
