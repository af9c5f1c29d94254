/*
 * Compares a fixed noise pattern, the fuel, with a front that rises with the dissolve amount, and
 * removes the picture wherever the fuel lies below it. The program and the noise are made on first
 * use and shared by all draws; the picture and the values are bound afresh for each.
 */
using System.Security.Cryptography;

namespace CatnapInn.Engine;

/// <summary>Burns holes with glowing rims into the main texture: none at a "_DissolveAmount" of 0, all over at 1.</summary>
internal sealed class DissolveShader() : Shader("Dissolve")
{
    private const int NoiseSize = 32;

    private static readonly Lazy<SKShader> Noise = new(CreateNoise);
    /// <summary>
    /// With a rim of 0.1, an amount of 0 puts the front at -0.1, so even a fuel of 0 shows the
    /// plain picture. At 0.5 the front is 0.45: less fuel is gone, and from there to 0.55 the rim
    /// colour fades into the picture. Multiplying the rim by the picture's alpha keeps it inside
    /// the picture's shape.
    /// </summary>
    private static readonly Lazy<SKRuntimeEffect> Burn = Program("""
        uniform shader picture, noise;
        uniform float amount, rimWidth;
        uniform half4 rimColor;

        half4 main(float2 at) {
            float2 slanted = float2(at.x * 0.8 + at.y * 0.6, at.y * 0.8 - at.x * 0.6);
            float fuel = 0.75 * noise.eval(slanted / 36).r + 0.25 * noise.eval(at / 9).r;
            float front = mix(-rimWidth, 1, amount);
            half4 color = picture.eval(at);
            color.rgb = mix(rimColor.rgb * color.a, color.rgb, smoothstep(front, front + rimWidth, fuel));
            return color * smoothstep(front, front + 0.01, fuel);
        }
        """);

    public override void Draw(SKCanvas canvas, SKRect box, ShaderProperties properties)
    {
        if (properties.MainTexture is not { } texture) return;

        using var picture = Stretch(texture, box);
        using var uniforms = new SKRuntimeEffectUniforms(Burn.Value)
        {
            ["amount"] = properties.Get<float>("_DissolveAmount"),
            ["rimWidth"] = properties.Get("_EdgeWidth", 0.1f),
            ["rimColor"] = properties.Get("_EdgeColor", SKColors.White),
        };
        using var children = new SKRuntimeEffectChildren(Burn.Value) { ["picture"] = picture, ["noise"] = Noise.Value };
        using var burnt = Burn.Value.ToShader(uniforms, children);
        Fill(canvas, box, burnt);
    }

    /// <summary>Hashed rather than drawn, so that a burn takes nothing from the game's random source.</summary>
    private static SKShader CreateNoise()
    {
        // The first hash byte of each index is its grey level, so the pattern is the same in every
        // run.
        byte[] levels = [.. Enumerable.Range(0, NoiseSize * NoiseSize).Select(i => SHA256.HashData(BitConverter.GetBytes(i))[0])];
        using var image = SKImage.FromPixelCopy(new SKImageInfo(NoiseSize, NoiseSize, SKColorType.Gray8), levels);
        return image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, new SKSamplingOptions(SKFilterMode.Linear));
    }
}
