/*
 * Holds one shared instance of each shader and the drawing steps that they have in common.
 * Materials look a shader up by name, and renderers call its Draw with a box and the merged
 * values. As instances are shared, whatever differs between draws has to come in through those
 * values.
 */
namespace CatnapInn.Engine;

/// <summary>A way of filling a rectangle, steered by <see cref="ShaderProperties"/>.</summary>
public abstract class Shader(string name) : EngineObject(name)
{
    /// <summary>
    /// The sprite shader must stay first, because Default takes the first entry.
    /// </summary>
    private static readonly Shader[] All =
        [new SpriteShader(), new DissolveShader(), new RadialBlurShader(), new FogShader(), new NormalShader()];

    /// <summary>What a renderer without a material draws with.</summary>
    internal static Shader Default => All[0];

    public static Shader? Find(string name) => Array.Find(All, shader => shader.Name == name);

    public abstract void Draw(SKCanvas canvas, SKRect box, ShaderProperties properties);

    private protected static Lazy<SKRuntimeEffect> Program(string source) =>
        new(() => SKRuntimeEffect.CreateShader(source, out var errors) ?? throw new InvalidOperationException(errors));

    /// <summary>A texture laid over a box.</summary>
    private protected static SKShader Stretch(Texture texture, SKRect box)
    {
        using var image = texture.AsImage();
        // Maps image pixels to the box: 32 pixels over a width of 0.5 scale by 1/64. A box with
        // top and bottom swapped has a negative height, which turns the picture upside down.
        var toBox = SKMatrix.CreateScaleTranslation(box.Width / image.Width, box.Height / image.Height, box.Left, box.Top);
        return image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, texture.Sampling, toBox);
    }

    private protected static void Fill(SKCanvas canvas, SKRect box, SKShader shader, SKColorFilter? filter = null)
    {
        using var paint = new SKPaint { Shader = shader, ColorFilter = filter };
        canvas.DrawRect(box, paint);
    }

    /// <summary>Draws at a fraction of the resolution and enlarges the result: full-screen effects can't afford more.</summary>
    private protected static void DrawCoarsely(SKCanvas canvas, int coarseness, Action<SKCanvas> draw)
    {
        var area = canvas.DeviceClipBounds;
        using var coarse = SKSurface.Create(new SKImageInfo(area.Width / coarseness + 1, area.Height / coarseness + 1));
        // The scale comes from the real, rounded size: 100 pixels at a coarseness of 3 become 34,
        // so it is 0.34, and the enlarged result still fits the area exactly.
        var reduced = coarse.Canvas.DeviceClipBounds;
        coarse.Canvas.Scale((float)reduced.Width / area.Width, (float)reduced.Height / area.Height);
        coarse.Canvas.Translate(-area.Left, -area.Top);
        coarse.Canvas.Concat(canvas.TotalMatrix);
        draw(coarse.Canvas);

        using var image = coarse.Snapshot();
        canvas.Save();
        // The area is in device pixels, so the canvas's own matrix must not apply again.
        canvas.ResetMatrix();
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear));
        canvas.Restore();
    }
}
