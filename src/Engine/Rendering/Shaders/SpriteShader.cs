namespace CatnapInn.Engine;

/// <summary>Draws the main texture tinted by "_Color", or just that colour when there is no texture.</summary>
internal sealed class SpriteShader() : Shader("Sprite")
{
    public const string Tint = "_Color";

    public override void Draw(SKCanvas canvas, SKRect box, ShaderProperties properties)
    {
        using var pixels = properties.MainTexture is { } texture ? Stretch(texture, box) : SKShader.CreateColor(SKColors.White);
        using var tint = SKColorFilter.CreateBlendMode(properties.Get(Tint, SKColors.White), SKBlendMode.Modulate);
        Fill(canvas, box, pixels, tint);
    }
}
