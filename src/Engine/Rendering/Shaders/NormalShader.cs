namespace CatnapInn.Engine;

/// <summary>Draws the shape of the main texture in the colour of the way it faces: x as red, y as green, z as blue.</summary>
internal sealed class NormalShader() : Shader("Hidden/ViewSpaceNormal")
{
    public const string Facing = "_Facing";

    public override void Draw(SKCanvas canvas, SKRect box, ShaderProperties properties)
    {
        var channels = (properties.Get(Facing, Vector3.UnitZ) + Vector3.One) / 2;
        var color = (SKColor)new SKColorF(channels.X, channels.Y, channels.Z);
        using var shape = properties.MainTexture is { } texture ? Stretch(texture, box) : SKShader.CreateColor(SKColors.White);
        using var flat = SKColorFilter.CreateBlendMode(color, SKBlendMode.SrcIn);
        Fill(canvas, box, shape, flat);
    }
}
