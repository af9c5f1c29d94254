/*
 * Lays the whole texture out so that the sprite's part of it falls on the box, then clips the rest
 * away, because shaders stretch a whole texture and know no source rectangle.
 */
namespace CatnapInn.Engine;

/// <summary>Draws a sprite with its pivot on its object's position.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    private protected override SKRect Box => Sprite is { } sprite ? Place(sprite, sprite.Rect) : SKRect.Empty;

    private protected override void Draw(SKCanvas canvas, Shader shader, ShaderProperties properties)
    {
        if (Sprite is not { Texture: { IsDestroyed: false } texture } sprite) return;

        // An override replaces the sprite's texture, which in turn replaces the material's.
        properties.MainTexture = Overrides.MainTexture ?? texture;
        canvas.ClipRect(Box);
        shader.Draw(canvas, Place(sprite, SKRect.Create(texture.Width, texture.Height)), properties);
    }

    /// <summary>Where some pixels of the sprite's texture lie.</summary>
    private static SKRect Place(Sprite sprite, SKRect pixels)
    {
        var rect = sprite.Rect;
        // The pivot's y counts from the bottom. For pixels 64 to 128, a pivot of 0.5 and 100
        // pixels per unit, x runs from -0.32 to 0.32.
        pixels.Offset(-float.Lerp(rect.Left, rect.Right, sprite.Pivot.X), -float.Lerp(rect.Bottom, rect.Top, sprite.Pivot.Y));
        return SKMatrix.CreateScale(1 / sprite.PixelsPerUnit, 1 / sprite.PixelsPerUnit).MapRect(pixels);
    }
}
