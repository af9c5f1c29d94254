namespace CatnapInn.Harness;

// What a player would see and hear.
public sealed partial class TestHost
{
    /// <summary>Paints the whole stage afresh.</summary>
    public SKBitmap Screenshot(float scale = 1)
    {
        var size = new SKImageInfo((int)MathF.Round(App.StageWidth * scale), (int)MathF.Round(App.StageHeight * scale));
        var bitmap = new SKBitmap(size);
        bitmap.Erase(SKColors.Black);
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        App.Draw(surface, everything: true);
        return bitmap;
    }

    public void SaveScreenshot(string pngPath, float scale = 1)
    {
        using var bitmap = Screenshot(scale);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(pngPath, png.AsSpan());
    }

    /// <summary>The mixer's next samples, left and right in turn. Sounds move on only while they are listened to.</summary>
    public float[] Listen(double ms)
    {
        var samples = new float[(int)Math.Round(ms / 1000 * Mixer.SampleRate) * Mixer.Channels];
        App.Mixer.Read(samples);
        return samples;
    }
}
