namespace CatnapInn.Engine;

/// <summary>Pixels that can be drawn, drawn into and rewritten. The texture owns its bitmap.</summary>
public sealed class Texture(string name, SKBitmap bitmap) : EngineObject(name)
{
    /// <summary>A transparent texture of four bytes a pixel: red, green, blue and alpha.</summary>
    public Texture(int width, int height) : this("", new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul)) =>
        Bitmap.Erase(SKColors.Transparent);

    public SKBitmap Bitmap { get; } = bitmap;
    public int Width { get; } = bitmap.Width;
    public int Height { get; } = bitmap.Height;

    /// <summary>Whether shaders blend neighbouring pixels when they scale it, or take the nearest.</summary>
    public bool IsSmooth { get; init; } = true;

    internal SKSamplingOptions Sampling => new(IsSmooth ? SKFilterMode.Linear : SKFilterMode.Nearest);

    public static Texture Decode(string name, byte[] png)
    {
        using var codec = SKCodec.Create(new MemoryStream(png));
        var bitmap = codec is null ? null : SKBitmap.Decode(codec);
        return new Texture(name, bitmap ?? throw new InvalidDataException($"\"{name}\" is not an image."));
    }

    /// <summary>The same pixels, not a copy of them. Dispose it before they change.</summary>
    public SKImage AsImage()
    {
        using var pixels = Bitmap.PeekPixels();
        return SKImage.FromPixels(pixels);
    }

    /// <summary>The instance has pixels of its own, since either may be changed or destroyed.</summary>
    public override Texture Instantiate() => new(CopyName, Bitmap.Copy()) { IsSmooth = IsSmooth };

    protected override void Release() => Bitmap.Dispose();
}

/// <summary>A rectangle of a texture, with the point it turns about (0 to 1 on each axis) and its scale in the world.</summary>
public sealed class Sprite(Texture texture, SKRect rect, Vector2 pivot, float pixelsPerUnit) : EngineObject(texture.Name)
{
    public Texture Texture { get; } = texture;
    public SKRect Rect { get; } = rect;
    public Vector2 Pivot { get; } = pivot;
    public float PixelsPerUnit { get; } = pixelsPerUnit;
}
