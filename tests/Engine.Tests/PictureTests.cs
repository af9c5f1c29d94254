/*
 * Draws a small framed picture at several sizes and inspects the pixels, to check how its borders
 * stretch. Frame records the art and encodes it with its slice, and the test decodes it, draws it
 * on an empty bitmap and counts the red pixels in a middle row.
 */
namespace CatnapInn.Engine.Tests;

public sealed class PictureTests
{
    /// <summary>
    /// Without a slice the 30 wide art is scaled by 3 to 90, so its border of 10 becomes 30. With a
    /// slice it stays 10. At width 12 two borders of 10 do not fit, so both shrink to 6 and no
    /// middle is left. The width 91.5 puts inner edges between pixels.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 30)]
    [InlineData(10, 90, 10)]
    [InlineData(10, 91.5f, 10)]
    [InlineData(10, 12, 6)]
    public void A_slice_keeps_its_borders_unless_they_do_not_fit_and_leaves_no_seam(float slice, float width, int border)
    {
        var picture = Picture.Decode("frame", Frame(new Insets(slice, slice, slice, slice)));
        using var bitmap = new SKBitmap((int)width, 60);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();

        picture.Draw(canvas, SKRect.Create(width, 60));

        // The canvas starts transparent, so a gap or a blended edge between slices would show as
        // alpha below 255.
        Assert.All(bitmap.Pixels, pixel => Assert.Equal(255, pixel.Alpha));
        // Row 30 crosses the blue middle, so only the left and right borders are red there. One
        // pixel of tolerance allows for an edge that falls inside a pixel.
        Assert.Equal(2 * border, Enumerable.Range(0, bitmap.Width).Count(x => bitmap.GetPixel(x, 30) == SKColors.Red), 1f);
    }

    /// <summary>A blue square in a red border, each 10 wide.</summary>
    private static byte[] Frame(Insets slice)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(30, 30));
        using var paint = new SKPaint { Color = SKColors.Red };
        canvas.DrawRect(0, 0, 30, 30, paint);
        paint.Color = SKColors.Blue;
        canvas.DrawRect(10, 10, 10, 10, paint);
        using var art = recorder.EndRecording();
        return Picture.Encode(art, new(30, 30), slice);
    }
}
