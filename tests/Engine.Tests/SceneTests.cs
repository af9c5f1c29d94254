/*
 * Covers the object tree, the templates that build it and the curves that animate it. Transforms
 * are checked with numbers that can be worked out by hand, and destruction by counting calls and
 * searching afterwards. The template tests build objects from JSON; Lamp and its base class
 * Appliance serve as the behaviours to fill in, and record what was in place at their creation.
 */
namespace CatnapInn.Engine.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_world_position_goes_through_the_parent_in_both_directions()
    {
        var parent = new SceneObject().Transform;
        (parent.LocalPosition, parent.LocalScale, parent.LocalAngles) = (new(10, 0, 0), new(2), new(0, 0, 90));
        var child = new SceneObject { Transform = { Parent = parent, LocalPosition = new(1, 0, 0) } }.Transform;

        // Scale comes first, then rotation, then the shift: (1, 0, 0) becomes (2, 0, 0), turns to
        // (0, 2, 0) and lands at (10, 2, 0).
        Assert.InRange(Vector3.Distance(new(10, 2, 0), child.Position), 0, 1e-4f);
        child.Position = new(4, 0, 0);
        // The way back undoes these in reverse: (4, 0, 0) less the parent's place is (-6, 0, 0),
        // turned back it is (0, 6, 0), and halved (0, 3, 0).
        Assert.InRange(Vector3.Distance(new(0, 3, 0), child.LocalPosition), 0, 1e-4f);
    }

    [Fact]
    public void An_object_has_one_parent_and_is_never_its_own_ancestor()
    {
        var (first, second, child) = (new SceneObject().Transform, new SceneObject().Transform, new SceneObject().Transform);

        child.Parent = first;
        child.Parent = second;

        Assert.Empty(first.Children);
        Assert.Equal([child], second.Children);
        // The child is already below second, so this would close a circle, and walking up the
        // parents would not end.
        Assert.Throws<InvalidOperationException>(() => second.Parent = child);
    }

    [Fact]
    public void Destroying_an_object_takes_its_descendants_once_and_out_of_every_search()
    {
        var destroyed = 0;
        var root = new SceneObject();
        var child = Probe.On("destroy", () => destroyed++).Owner;
        (child.Tag, child.Transform.Parent) = ("Player", root.Transform);
        Assert.Same(child, SceneObject.FindWithTag("Player"));

        root.Destroy();
        // The child went with its root, so destroying it again must do nothing, and the count
        // stays at 1.
        child.Destroy();

        Assert.Equal(1, destroyed);
        Assert.Null(SceneObject.FindWithTag("Player"));
        Assert.Null(SceneObject.Find<Probe>());
    }

    /// <summary>
    /// The JSON sets "_watts", a private readonly field of the base class, so the lookup has to go
    /// past Lamp itself. The keys of "Glow" are listed backwards and must be sorted by time.
    /// Halfway between 0 and 8 with level slopes gives 4.
    /// </summary>
    [Fact]
    public void A_template_builds_its_tree_and_sets_its_fields_before_anything_is_created()
    {
        var template = new ObjectTemplate("Lamp", """
            { "tag": "Light",
              "behaviours": [{ "type": "Lamp", "fields": {
                "_watts": 40, "Tint": "#ff8000", "Offset": { "x": 1, "y": 2 },
                "Glow": { "keys": [{ "time": 1, "value": 8 }, { "time": 0, "value": 0 }] } } }],
              "children": [{ "name": "Hum", "behaviours": [{ "type": "SoundSource", "fields": { "Volume": 0.25 } }] }] }
            """);

        var lamp = template.Instantiate().Get<Lamp>()!;

        // Both values are read in OnCreate, so the fields, and the child with its volume, were
        // there by then.
        Assert.Equal((40, 0.25f), lamp.SeenAtCreation);
        Assert.Equal(("Light", "Hum"), (lamp.Owner.Tag, lamp.Transform.Children[0].Owner.Name));
        Assert.Equal((new SKColor(255, 128, 0), new Vector2(1, 2), 4f), (lamp.Tint, lamp.Offset, lamp.Glow!.Evaluate(0.5f)));
        Assert.NotSame(lamp, template.Instantiate().Get<Lamp>());
    }

    [Theory]
    [InlineData("""{ "type": "Lantern" }""", "Lantern")]
    [InlineData("""{ "type": "Lamp", "fields": { "_volts": 1 } }""", "_volts")]
    [InlineData("""{ "type": "Lamp", "fields": { "_watts": "many" } }""", "Int32")]
    public void A_wrong_template_names_itself_and_its_fault_and_leaves_no_object(string behaviour, string fault)
    {
        var template = new ObjectTemplate("Desk", $$"""{ "tag": "Half", "behaviours": [{{behaviour}}] }""");

        var message = Assert.Throws<InvalidDataException>(template.Instantiate).Message;

        Assert.Contains("Desk", message);
        Assert.Contains(fault, message);
        // The tag comes before the faulty behaviour in the JSON. An object left over from the
        // failed attempt would be found by it.
        Assert.Null(SceneObject.FindWithTag("Half"));
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.5f, 0.25f)]
    [InlineData(1.5f, 2.25f)]
    [InlineData(2.5f, 6.25f)]
    [InlineData(4, 9)]
    public void A_curve_with_the_keys_and_slopes_of_a_parabola_follows_it_and_is_level_outside(float time, float expected)
    {
        // The last two numbers of a key are the slopes before and after it, here 2x: 4 at 2 and 6
        // at 3. At 0.5, a quarter of the way to the second key, the value part gives 0.625 and the
        // slope part -0.375, together 0.25.
        var square = new Curve(new CurveKey(0, 0), new CurveKey(2, 4, 4, 4), new CurveKey(3, 9, 6, 6));

        Assert.Equal(expected, square.Evaluate(time), tolerance: 1e-5);
    }

    private abstract class Appliance(int watts) : Behaviour
    {
        /// <summary>
        /// Private in the base class on purpose of the template test: the constructor puts 0 here,
        /// so 40 can only come from the JSON.
        /// </summary>
        private readonly int _watts = watts;

        public (int Watts, float? Hum) SeenAtCreation { get; private set; }

        protected override void OnCreate() => SeenAtCreation = (_watts, Owner.FindInChildren<SoundSource>()?.Volume);
    }

    private sealed class Lamp() : Appliance(watts: 0)
    {
        public SKColor Tint { get; set; }
        public Vector2 Offset { get; set; }
        public Curve? Glow { get; set; }
    }
}
