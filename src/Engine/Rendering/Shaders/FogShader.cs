namespace CatnapInn.Engine;

/// <summary>
/// Covers what is not in sight with "_Explored" or "_Unexplored". The main texture says what is visible and what is explored:
/// in red and green as it was, in blue and alpha as it is now, and "_BlendFactor" fades from the one to the other.
/// </summary>
internal sealed class FogShader() : Shader("Fog")
{
    private const int Coarseness = 3;

    private static readonly Lazy<SKRuntimeEffect> Veil = Program("""
        uniform shader grid;
        uniform float blend;
        uniform half4 unexplored, explored;

        half4 main(float2 at) {
            half4 cell = grid.eval(at);
            half2 seen = mix(cell.rg, cell.ba, blend);
            half4 veil = mix(unexplored.rgb1 * unexplored.a, explored.rgb1 * explored.a, seen.y);
            return veil * (1 - seen.x);
        }
        """);

    public override void Draw(SKCanvas canvas, SKRect box, ShaderProperties properties)
    {
        // The grid's first row is the bottom one.
        var upsideDown = new SKRect(box.Left, box.Bottom, box.Right, box.Top);
        using var grid =
            properties.MainTexture is { } texture ? Stretch(texture, upsideDown) : SKShader.CreateColor(SKColors.Empty);
        using var uniforms = new SKRuntimeEffectUniforms(Veil.Value)
        {
            ["blend"] = properties.Get<float>("_BlendFactor"),
            ["unexplored"] = properties.Get<SKColor>("_Unexplored"),
            ["explored"] = properties.Get<SKColor>("_Explored"),
        };
        using var children = new SKRuntimeEffectChildren(Veil.Value) { ["grid"] = grid };
        using var veil = Veil.Value.ToShader(uniforms, children);
        DrawCoarsely(canvas, Coarseness, coarse => Fill(coarse, box, veil));
    }
}
