/*
 * Covers the pools for scene objects, other engine objects and plain classes, and the components
 * that get their view from a pool. The constructor supplies a bundle with two templates and a
 * text, plus one built-in template, and starts the resources. Most tests fetch, recycle and fetch
 * again, then compare references to see whether an object was reused. Toy and Token, at the end,
 * record what the pools do to them.
 */
namespace CatnapInn.Runtime.Tests;

public sealed class PoolTests : RuntimeTest
{
    public PoolTests()
    {
        Host.AddBundle("Toys", [("Ball.template", "{}"), ("Mouse.template", "{}"), ("Label.txt", "purr")]);
        Host.AddBuiltIn([("Res/Box.template", """{ "tag": "built in" }""")]);
        StartResources();
    }

    private static GameObjectPool Pool => GameObjectPool.Instance;

    [Fact]
    public void A_recycled_object_is_parked_out_of_sight_and_serves_only_its_own_template()
    {
        var ball = Fetch("Ball")!;

        Pool.Recycle(ball);
        Assert.Equal((false, Define.pool), (ball.Active, ball.Transform.Parent));
        // Besides being switched off, the object is moved far away under the pool's own parent.
        Assert.Equal(new Vector3(99999, 99999, 0), ball.Transform.Position);

        Assert.NotSame(ball, Fetch("Mouse"));
        Assert.Same(ball, Fetch("Ball"));
        Assert.True(ball.Active);
        // The ball is in use again, so its queue is empty and a new instance has to be made.
        Assert.NotSame(ball, Fetch("Ball"));
        // Four fetches were made, one of them served from the pool, and the bundle holds four
        // references.
        Assert.Contains("toys:4\n", ResourcesComponent.Instance.DebugString(), StringComparison.Ordinal);
    }

    [Fact]
    public void Names_whose_hashes_collide_do_not_share_a_queue()
    {
        var (first, second) = NamesWithOneHash();
        var parked = new SceneObject(first);
        Pool.Recycle(parked);

        // No template has the second name either, so null means that the object parked under the
        // first name was not handed out by its hash alone.
        Assert.Null(Fetch(second));
        Assert.Same(parked, Fetch(first));
    }

    [Fact]
    public void A_template_missing_from_its_bundle_is_sought_among_the_built_in_resources()
    {
        Assert.Equal("built in", Fetch("Res/Box")?.Tag);
        Assert.Null(Fetch("Nowhere"));
        // The bundle does hold a Label, but it is a text and not a template, so it gives null like
        // a missing name.
        Assert.Null(Fetch("Label"));
        // Unlike the asynchronous fetch, this one does not turn to the built-in resources.
        Assert.Null(Pool.FetchGObject("Toys", "Res/Box"));

        Root.RemoveComponent<ResourcesComponent>();
        // Built-in templates are reachable even without the resources component.
        Assert.Equal("built in", Fetch("Res/Box")?.Tag);
    }

    [Fact]
    public void Clearing_the_pool_destroys_what_is_parked()
    {
        var ball = Fetch("Ball")!;
        Pool.Recycle(ball);

        Pool.Clear();

        Assert.True(ball.IsDestroyed);
        Assert.NotSame(ball, Pool.FetchGObject("Toys", "Ball"));
    }

    [Fact]
    public void Other_engine_objects_are_pooled_as_instances_of_their_asset()
    {
        var pool = ObjectPoolAndGameObjectPool.Instance;
        var label = Complete(pool.FetchObjectAsync("Toys", "Label"))!;
        // The pool hands out a copy, so recycling or changing it leaves the loaded asset alone.
        Assert.NotSame(ResourcesComponent.Instance.GetAsset("Toys", "Label"), label);

        pool.Recycle(label);

        Assert.Same(label, pool.FetchObject("Toys", "Label"));
    }

    [Fact]
    public void A_plain_object_is_numbered_and_initialised_at_every_fetch()
    {
        var first = ClassObjPool<Token>.Get();
        first.Release();
        Assert.Equal(0u, first.usingSeq);

        Assert.Same(first, ClassObjPool<Token>.Get());
        // Release sets the number to 0, and the next fetch gives a new one; 2 marks the second
        // fetch. The pool belongs to the type, so the expected number relies on no other test
        // using Token.
        Assert.Equal(2u, first.usingSeq);
        first.Release();
        ClassObjPoolBase.Dispose();

        Assert.Equal(["init", "release", "init", "release", "dispose"], first.Calls);
        // Disposing the pools also disposed the parked object, so it must not come back.
        Assert.NotSame(first, ClassObjPool<Token>.Get());
    }

    [Fact]
    public void A_bound_component_gets_its_templates_instance_as_the_last_child_of_the_parent()
    {
        var shelf = new SceneObject("Shelf").Transform;
        new SceneObject("Vase").Transform.Parent = shelf;

        // The bundle and template come from the ResBinding on Toy, and the 3 is passed on to Awake
        // after the instance's transform.
        var toy = Complete(ComponentHelper.Fetch<Toy, int>(shelf, 3, Root))!;

        Assert.Equal(["Vase", "Ball"], shelf.Children.Select(child => child.Owner.Name));
        Assert.Equal((shelf.Children[1], 3, Root), (toy.View, toy.Bounces, toy.parent));
    }

    [Fact]
    public void A_component_without_a_binding_or_an_object_gives_null_and_one_without_a_template_fails()
    {
        Assert.Null(Complete(ComponentHelper.Fetch<Entity>(Define.root, Root)));
        Assert.Null(ComponentHelper.Fetch<Toy>(view: null, Define.root, Root));
        Assert.Throws<InvalidOperationException>(() => Complete(ComponentHelper.Fetch<Toy>("Toys", "Gone", Define.root, Root)));
        // None of the three attempts, the one that throws included, may leave a half-made
        // component under Root.
        Assert.Empty(Root.Children);
    }

    private SceneObject? Fetch(string template) => Complete(Pool.FetchGObjectAsync("Toys", template));

    /// <summary>
    /// Fetch calls that name no template read this binding, so it must match the bundle and
    /// template added in the constructor.
    /// </summary>
    [ResBinding(assetBundle = "Toys", resource = "Ball")]
    private sealed class Toy : Entity
    {
        public Transform? View { get; private set; }
        public int Bounces { get; private set; }

        [CustomMethod(CustomMethodType.Awake)]
        public void Awake(Transform view, int bounces) => (View, Bounces) = (view, bounces);
    }

    private sealed class Token : PooledClassObject
    {
        public List<string> Calls { get; } = [];

        public override void OnInit() => Calls.Add("init");

        public override void OnRelease() => Calls.Add("release");

        public override void Dispose() => Calls.Add("dispose");
    }
}
