/*
 * Poses a target at evenly spaced times of a clip and copies what a camera renders of each pose
 * into two atlases, one of colours and one of normals. CaptureAnimation drives the work as a
 * routine: it sizes the grid, creates the atlases, and for each frame poses, waits one step and
 * calls Capture twice. Both captures go through one cell-sized texture, whose pixels are copied to
 * the same cell of either atlas. The atlases reach the caller only through onComplete, and from
 * then on are the caller's to release.
 */
using System.Collections;
using System.Globalization;
using System.Runtime.InteropServices;

namespace CatnapInn.Runtime;

/// <summary>Renders a clip frame by frame into two square grids of cells, from the top left: colours and normals.</summary>
public sealed class AnimationCaptureHelper : Behaviour
{
    private const int LargestAtlas = 4096;
    private const string NormalShader = "Hidden/ViewSpaceNormal";
    private const string TooLarge =
        "Error attempting to capture an animation with a length andresolution that would produce a texture of size: {0}";

    private static readonly SKColor FlatNormal = new(128, 128, 255, 0);

    public SceneObject? target;
    public AnimationClip? sourceClip;

    // A template may set these.
    private readonly int _framesPerSecond = 30;
    private readonly SKPointI _cellSize = new(100, 100);
    private readonly Camera? _captureCamera = null;

    private int _currentFrame;

    /// <summary>
    /// The side of the smallest square grid that holds this many cells: 45 gives 7, 49 gives 7 and
    /// 50 gives 8.
    /// </summary>
    public static int SqrtCeil(int number) => (int)Math.Ceiling(Math.Sqrt(number));

    public static void ClearAtlas(Texture texture, SKColor color)
    {
        // Erasing the bitmap would multiply the colour by its alpha, and so lose a clear one.
        var filled = Enumerable.Repeat(color, texture.Width * texture.Height).ToArray();
        var format = AtlasFormat(texture.Width, texture.Height);
        using var source = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(filled.AsSpan()));
        using var pixels = texture.Bitmap.PeekPixels();
        source.ReadPixels(pixels);
    }

    public void SampleAnimation(float time)
    {
        if (sourceClip is null || target is null) Log.Warning("SourceClip and Target should be set before sample animation!");
        else sourceClip.Pose(target, time);
    }

    /// <summary>A routine that takes a frame for each cell, and then hands over the colour atlas and the normal atlas.</summary>
    public IEnumerator CaptureAnimation(Action<Texture, Texture> onComplete)
    {
        // If any of the three is missing, the routine ends without calling onComplete.
        if (_captureCamera is not { } camera || sourceClip is not { } clip || target is null)
        {
            Log.Warning("CaptureCamera should be set before capturing animation!");
            yield break;
        }

        var frames = (int)(clip.Length * _framesPerSecond);
        // A clip too short for a single frame still gets one column, so the atlases have a size
        // and are handed over blank.
        var columns = Math.Max(1, SqrtCeil(frames));
        var (width, height) = (_cellSize.X * columns, _cellSize.Y * columns);
        // With cells of 100 and 30 frames a second, 40 columns fit, so 1600 frames pass and 1601
        // need 4100 pixels.
        if (width > LargestAtlas || height > LargestAtlas)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, TooLarge, (width, height)));
            yield break;
        }

        var (colors, normals) = (CreateAtlas(width, height, SKColors.Empty), CreateAtlas(width, height, FlatNormal));
        var (cellTexture, background) = (new Texture(_cellSize.X, _cellSize.Y) { IsSmooth = false }, camera.Background);
        camera.Target = cellTexture;
        try
        {
            for (_currentFrame = 0; _currentFrame < frames; _currentFrame++)
            {
                // The cast keeps the division from truncating to zero. Times run from 0 up to, but
                // not including, the clip's length.
                SampleAnimation((float)_currentFrame / frames * clip.Length);
                yield return null;

                // Cells fill row by row: with 7 columns, frame 9 lands in column 2 of row 1, at
                // (200, 100).
                var cell = new SKPointI(_currentFrame % columns * _cellSize.X, _currentFrame / columns * _cellSize.Y);
                Capture(camera, shader: null, SKColors.Empty, colors, cell);
                Capture(camera, Shader.Find(NormalShader), FlatNormal, normals, cell);
            }

            onComplete(colors, normals);
        }
        finally
        {
            (camera.Target, camera.Background) = (null, background);
            cellTexture.Destroy();
        }
    }

    /// <summary>Laid out like <see cref="SKColor"/> and not multiplied by alpha: a clear pixel keeps its normal.</summary>
    private static SKImageInfo AtlasFormat(int width, int height) =>
        new(width, height, SKColorType.Bgra8888, SKAlphaType.Unpremul);

    private static Texture CreateAtlas(int width, int height, SKColor background)
    {
        var atlas = new Texture("", new SKBitmap(AtlasFormat(width, height))) { IsSmooth = false };
        ClearAtlas(atlas, background);
        return atlas;
    }

    private static void Capture(Camera camera, Shader? shader, SKColor background, Texture atlas, SKPointI cell)
    {
        camera.Background = background;
        camera.Render(shader);

        var (rendered, width) = (camera.Target!.Bitmap.Pixels, camera.Target.Width);
        var atlasPixels = MemoryMarshal.Cast<byte, SKColor>(atlas.Bitmap.GetPixelSpan());
        for (var i = 0; i < rendered.Length; i++)
        {
            // Clear pixels are skipped, so the atlas keeps the colour it was filled with, which
            // for normals is the flat one.
            if (rendered[i].Alpha > 0) atlasPixels[(cell.Y + i / width) * atlas.Width + cell.X + i % width] = rendered[i];
        }
    }
}
