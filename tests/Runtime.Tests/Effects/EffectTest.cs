/*
 * Sets up the resources that effect tests draw with and lets them judge the result by its pixels.
 * The constructor registers the shipped templates and materials, starts the resource component and
 * makes the root the game's entity, so derived constructors can already load and play effects.
 * Boxes are placed in stage pixels, quads in world units.
 */
namespace CatnapInn.Runtime.Tests;

/// <summary>A runtime with the game's own effect templates and materials, and ways to look at the stage.</summary>
public abstract class EffectTest : RuntimeTest
{
    protected EffectTest()
    {
        foreach (var name in (string[])["FOWRender", "RadialBlur", "Sparks"]) Host.AddBundle(name, [Shipped($"{name}.template")]);
        Host.AddBuiltIn([Shipped("Res/Fog.material"), Shipped("Res/Sprite-Lit-Default.material")]);
        Resources = StartResources();
        GameRoot.Entity = Root;
    }

    protected ResourcesComponent Resources { get; }

    protected static SceneObject Build(string template) => new ObjectTemplate("Made up", template).Instantiate();

    protected static Graph AddBox(SKColor color, float x, float y, float width, float height)
    {
        var box = new Graph { Color = color, Position = new Vector2(x, y), Size = new Vector2(width, height) };
        Stage.Root.AddChild(box);
        return box;
    }

    /// <summary>A square of one colour in the world.</summary>
    protected static SceneObject AddQuad(SKColor color, Vector3 position = default, float size = 1)
    {
        var quad = new SceneObject("Quad") { Transform = { Position = position, LocalScale = new Vector3(size) } };
        // The colour goes into this renderer's overrides, so quads of different colours can share
        // a material.
        quad.Add<QuadRenderer>().Overrides.Set("_Color", color);
        return quad;
    }

    protected SKColor PixelAt(int x, int y)
    {
        using var shot = Host.Screenshot();
        return shot.GetPixel(x, y);
    }

    /// <summary>
    /// Each call takes a new screenshot of the whole stage, so two counts see the same picture only
    /// if no frame passes between them.
    /// </summary>
    protected int CountPixels(Func<SKColor, bool> matches)
    {
        using var shot = Host.Screenshot();
        return shot.Pixels.Count(matches);
    }

    /// <summary>
    /// The name serves both as the path below the Templates folder and as the entry's name,
    /// including a subfolder such as Res.
    /// </summary>
    private static BundleEntry Shipped(string name) =>
        new(name, File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Templates", name)));
}
