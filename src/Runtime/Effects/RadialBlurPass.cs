/*
 * Draws the picture through the blur material into a texture of its own, then copies the result
 * back, so the caller finds it in the picture it passed in. That texture is kept between calls and
 * belongs to the pass until Release.
 */
namespace CatnapInn.Runtime;

/// <summary>Smears a finished picture outwards from a point, given from 0 to 1 on each axis with y up.</summary>
public sealed class RadialBlurPass(Material material) : ScreenPass("RadialBlur")
{
    public const float DefaultSampleCount = 8;

    public static readonly Vector2 ScreenCenter = new(0.5f, 0.5f);

    private const float FaintestStrength = 0.001f;

    public float blurStrength;
    public Vector2 blurCenter = ScreenCenter;
    public float sampleCount = DefaultSampleCount;

    private readonly Material m_Material = material;
    private Texture? m_TempRT;

    public override bool IsIdle => blurStrength <= FaintestStrength;

    public override void Execute(Texture picture)
    {
        var properties = m_Material.Properties;
        properties.MainTexture = picture;
        properties.Set("_BlurStrength", blurStrength);
        properties.Set("_BlurCenter", new Vector4(blurCenter, 0, 0));
        properties.Set("_SampleCount", sampleCount);

        // The material reads the picture while it draws, so the output needs a separate bitmap.
        var blurred = TemporaryTargetLike(picture).Bitmap;
        using var canvas = new SKCanvas(blurred);
        // A reused target still holds the previous result.
        canvas.Clear();
        m_Material.Draw(canvas, blurred.Info.Rect);

        using var pixels = blurred.PeekPixels();
        pixels.ReadPixels(picture.Bitmap.Info, picture.Bitmap.GetPixels(), picture.Bitmap.RowBytes);
    }

    protected override void Release() => m_TempRT?.Destroy();

    private Texture TemporaryTargetLike(Texture picture)
    {
        // A missing target compares as unequal, so the first call and a change of size or pixel
        // format both lead to a new one.
        if (m_TempRT?.Bitmap.Info == picture.Bitmap.Info) return m_TempRT;

        m_TempRT?.Destroy();
        return m_TempRT = new Texture("_TempRadialBlurRT", new SKBitmap(picture.Bitmap.Info));
    }
}
