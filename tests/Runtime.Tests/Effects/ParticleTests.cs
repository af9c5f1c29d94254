/*
 * Checks the life of particle effects: they are played in the world or inside a view, finish
 * through a task or callback, and return to the object pool. Sparks is a burst that ends by
 * itself, Fountain a loop that runs until it is cleared. Positions are judged by the average place
 * of the lit pixels, and reuse by comparing objects with what the pool hands out.
 */
namespace CatnapInn.Runtime.Tests;

public sealed class ParticleTests : EffectTest
{
    private const string Sparks = "Sparks";
    private const string Fountain = "Fountain";

    private readonly ParticleComponent _particles;

    public ParticleTests()
    {
        _particles = Root.AddComponent<ParticleComponent, SceneObject>(new SceneObject("Entry"));
        // The fountain is registered as built in, yet the tests ask for it under the Sparks
        // bundle, so the lookup has to find it there as well.
        BuiltIn.Override(Fountain, new ObjectTemplate(Fountain, """
            { "behaviours": [{ "type": "ParticleEmitter", "fields": { "Loops": true, "Rate": 40 } }] }
            """));
        Resources.LoadBundle(Sparks);
    }

    [Fact]
    public void A_burst_shows_where_it_was_put_and_goes_back_to_the_pool_when_its_time_is_up()
    {
        var parent = new SceneObject { Transform = { Position = new Vector3(1, 0, 0) } };
        var playing = _particles.Play(Sparks, Sparks, parent.Transform, new Vector3(0, 3, 0));

        Host.Wait(200);
        // The parent's (1, 0) and the offset (0, 3) add up to (1, 3), which is 100 pixels right of
        // and 300 above the centre at (375, 667). The sparks scatter, hence the tolerance of 25.
        Assert.InRange(Vector2.Distance(CentreOfSparks(), new Vector2(475, 367)), 0, 25);
        // The burst is still running at 760 ms and over at 860.
        Host.Wait(560);
        Assert.False(playing.IsCompleted);
        Host.Wait(100);
        Assert.True(playing.IsCompleted);

        Assert.Equal(0, CountPixels(IsLit));
        Assert.Same(playing.Result, GameObjectPool.Instance.FetchGObject(Sparks, Sparks));
    }

    [Fact]
    public void A_burst_in_a_holder_shows_above_the_views_and_can_be_played_in_the_world_afterwards()
    {
        // Navy has no red, so the backdrop never counts as lit, but it would hide sparks drawn
        // beneath the views.
        var backdrop = AddBox(SKColors.Navy, 0, 0, Stage.Width, Stage.Height);
        var holder = AddBox(SKColors.Empty, 100, 900, 200, 200);
        SceneObject? reported = null;
        _particles.Play(Sparks, Sparks, holder, new Vector2(100, 50), Vector2.One, effect => reported = effect);

        Host.Wait(200);
        // The holder's corner (100, 900) plus the offset (100, 50) gives (200, 950).
        Assert.InRange(Vector2.Distance(CentreOfSparks(), new Vector2(200, 950)), 0, 25);
        backdrop.Visible = false;
        Assert.InRange(Vector2.Distance(CentreOfSparks(), new Vector2(200, 950)), 0, 25);

        Host.Wait(700);
        Assert.Equal((null, false), (holder.Content, reported!.Active));

        _particles.Play(Sparks, Sparks, null, Vector3.Zero, callback: null);
        Host.Wait(200);
        // The object that was reported from the holder is active again, so the pool has handed it
        // out for the world.
        Assert.True(reported.Active);
        Assert.InRange(Vector2.Distance(CentreOfSparks(), new Vector2(375, 667)), 0, 25);
    }

    [Fact]
    public void Effects_that_end_in_the_same_millisecond_finish_in_order_one_a_frame()
    {
        var (first, second) = (PlayInWorld(Sparks), PlayInWorld(Sparks));

        Host.Until(() => first.IsCompleted);
        Assert.False(second.IsCompleted);
        Host.Step();
        Assert.True(second.IsCompleted);
        Assert.NotSame(first.Result, second.Result);
    }

    [Fact]
    public void Looping_effects_are_handed_over_at_once_and_play_until_they_are_cleared()
    {
        var holder = AddBox(SKColors.Empty, 100, 100, 10, 10);
        var inWorld = Complete(PlayInWorld(Fountain))!;
        var inView = Complete(_particles.Play(Sparks, Fountain, holder, Vector2.Zero, Vector2.One))!;

        Host.Wait(5000);
        // At 40 particles a second, about 40 alive at once means that each lives for about a
        // second.
        Assert.InRange(inWorld.Get<ParticleEmitter>()!.ParticleCount, 39, 41);

        _particles.ClearLoop();
        Assert.Equal((false, false, 0), (inWorld.Active, inView.Active, CountPixels(IsLit)));
    }

    [Fact]
    public void Disposing_ends_every_effect_and_keeps_a_destroyed_one_out_of_the_pool()
    {
        var parent = new SceneObject();
        var orphan = _particles.Play(Sparks, Sparks, parent.Transform, Vector3.Zero);
        var other = PlayInWorld(Sparks);
        Host.Step(5);
        // The effect hangs below this parent and is destroyed with it, so only the other one may
        // come back from the pool.
        parent.Destroy();

        _particles.Dispose();

        Assert.True(orphan.IsCompleted && other.IsCompleted);
        Assert.Same(other.Result, GameObjectPool.Instance.FetchGObject(Sparks, Sparks));
    }

    [Fact]
    public void A_missing_template_plays_nothing() => Assert.Null(Complete(PlayInWorld("Smoke")));

    [Fact]
    public void Effects_that_are_over_cost_an_idle_screen_nothing()
    {
        using var surface = SKSurface.Create(new SKImageInfo(75, 133));
        AddBox(SKColors.Navy, 0, 0, 100, 100);
        _ = UniteUpdateComponent.Instance;
        GameObjectPool.Instance.FetchGObject("RadialBlur", "RadialBlur");
        Complete(PlayInWorld(Sparks));
        // The first round takes the one-off allocations and the outstanding painting, so that the
        // second measures idle frames alone.
        RunFrames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        var painted = RunFrames();

        // The bytes are read before the assertion itself can allocate any.
        Assert.Equal((0, false), (GC.GetAllocatedBytesForCurrentThread() - before, painted));

        bool RunFrames()
        {
            var paintedAny = false;
            for (var i = 0; i < 20; i++)
            {
                Host.App.Frame(TestHost.FrameLength);
                // The compound operator does not short-circuit, so every frame is drawn even after
                // one has painted something.
                paintedAny |= !Host.App.Draw(surface, everything: false).IsEmpty;
            }

            return paintedAny;
        }
    }

    private static bool IsLit(SKColor pixel) => pixel.Red > 20;

    private CTask<SceneObject?> PlayInWorld(string template) => _particles.Play(Sparks, template, null, Vector3.Zero);

    private Vector2 CentreOfSparks()
    {
        using var shot = Host.Screenshot();
        // Pixels are stored row by row, so the remainder by the width gives the column and the
        // quotient the row: at a width of 750, index 1501 is column 1 of row 2.
        var lit = shot.Pixels.Index().Where(each => IsLit(each.Item)).Select(each => each.Index).ToArray();
        // This stops an average over no pixels, or over a screen that is lit all over, from
        // passing for a position.
        Assert.InRange(lit.Length, 2000, 20_000);
        return new Vector2((float)lit.Average(i => i % Stage.Width), (float)lit.Average(i => i / Stage.Width));
    }
}
