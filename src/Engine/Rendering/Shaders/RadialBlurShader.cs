namespace CatnapInn.Engine;

/// <summary>
/// Smears the main texture outwards from "_BlurCenter" (0 to 1 on each axis, y up). Each pixel is the mean of
/// "_SampleCount" points on its way to the centre, of which they cover the share "_BlurStrength".
/// </summary>
internal sealed class RadialBlurShader() : Shader("RadialBlur")
{
    private const int Coarseness = 2;

    public override void Draw(SKCanvas canvas, SKRect box, ShaderProperties properties)
    {
        if (properties.MainTexture is not { } texture) return;

        var uv = properties.Get("_BlurCenter", new Vector4(0.5f, 0.5f, 0, 0));
        var centre = new SKPoint(float.Lerp(box.Left, box.Right, uv.X), float.Lerp(box.Bottom, box.Top, uv.Y));
        var samples = Math.Max(1, (int)properties.Get<float>("_SampleCount"));
        var step = Math.Clamp(properties.Get<float>("_BlurStrength"), 0, 1) / samples;

        using var image = texture.AsImage();
        using var paint = new SKPaint();
        DrawCoarsely(canvas, Coarseness, coarse =>
        {
            for (var i = 0; i < samples; i++)
            {
                // A running mean: the new copy makes up its share of all so far.
                paint.ColorF = new SKColorF(1, 1, 1, 1f / (i + 1));
                var zoom = 1 / (1 - step * i);
                var zoomed = SKMatrix.CreateScale(zoom, zoom, centre.X, centre.Y).MapRect(box);
                coarse.DrawImage(image, zoomed, texture.Sampling, paint);
            }
        });
    }
}
