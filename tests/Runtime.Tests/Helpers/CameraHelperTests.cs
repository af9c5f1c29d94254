/*
 * Checks how cameras turn the world into pixels: the mapping from world to UI, a camera shown
 * inside a UI graphic, and an animation filmed into atlases. The capture tests share Studio, which
 * builds a camera with its capture helper and a moving red square. They start the capture as a
 * routine, or step its enumerator by hand when it should end at once. After a capture, whether
 * finished or stopped, the camera must have its old target and background again.
 */
using System.Collections;

namespace CatnapInn.Runtime.Tests;

public sealed class CameraHelperTests : EffectTest
{
    /// <summary>
    /// The colour encodes a normal that points straight at the camera, and its zero alpha tells
    /// empty background from a surface that really faces that way.
    /// </summary>
    private static readonly SKColor NoNormal = new(128, 128, 255, 0);

    [Fact]
    public void A_point_of_the_world_maps_to_where_it_is_drawn()
    {
        var point = new Vector3(3, 2, 7);
        AddQuad(SKColors.Red, point, size: 0.05f);
        Camera.Main.Transform.Position = new Vector3(2, -1, 0);

        // The point lies (1, 3) from the camera. At 100 pixels a unit, from a screen centre of
        // (375, 667) and with y pointing down, that gives (375 + 100, 667 - 300).
        Assert.Equal(new Vector2(475, 367), Vector2.Round(PositionHelper.WorldToUI(point)));
        Assert.Equal(SKColors.Red, PixelAt(475, 367));
    }

    [Fact]
    public void A_render_image_shows_its_camera_from_when_it_comes_on_stage_until_it_is_removed()
    {
        // This far out the model is beyond the main camera's view, so red on the screen can come
        // only through the render image.
        var farAway = new Vector3(1000, 0, 0);
        var model = AddQuad(SKColors.Red, farAway);
        var camera = new SceneObject { Transform = { Position = farAway } }.Add(new Camera { ViewHeight = 4 });
        var holder = new Graph { Color = SKColors.Navy, Position = new Vector2(100), Size = new Vector2(200) };
        var image = new RenderImage(camera, holder);
        Assert.False(camera.Owner.Active);

        Stage.Root.AddChild(holder);
        // The holder covers 100 to 300 on both axes. Its own navy shows wherever the filmed camera
        // sees nothing, and the black pixel at the screen centre proves that the main camera does
        // not see the model.
        Assert.Equal([SKColors.Red, SKColors.Navy, SKColors.Black], [PixelAt(200, 200), PixelAt(200, 150), PixelAt(375, 667)]);

        // The view height of 4 units fills 200 pixels, so one unit moves the picture up by 50,
        // from y 200 to y 150.
        model.Transform.Position += Vector3.UnitY;
        Host.Step();
        Assert.Equal((SKColors.Navy, SKColors.Red), (PixelAt(200, 200), PixelAt(200, 150)));

        // The texture is taken before the removal, so that its destruction can still be checked
        // afterwards.
        var texture = camera.Target!;
        image.RemoveFromStage();
        Host.Step();
        Assert.Equal((SKColors.Navy, true, false), (PixelAt(200, 150), texture.IsDestroyed, camera.Owner.Active));
    }

    [Fact]
    public void A_capture_lays_the_frames_out_in_rows_with_their_normals_in_a_second_atlas()
    {
        var (helper, camera) = Studio(framesPerSecond: 5);
        (Texture Colors, Texture Normals)? atlases = null;
        helper.StartRoutine(helper.CaptureAnimation((colors, normals) => atlases = (colors, normals)));

        Host.Step(4);
        Assert.Null(atlases);
        // The clip lasts a second at 5 frames a second, and the atlases arrive with the fifth
        // step, not earlier.
        Host.Step();

        var (colors, normals) = (atlases!.Value.Colors.Bitmap, atlases.Value.Normals.Bitmap);
        // Five frames need a square grid of 3 by 3 cells, and 3 × 100 pixels gives 300; the last
        // four cells stay empty.
        Assert.Equal(new SKSizeI(300, 300), colors.Info.Size);
        for (var cell = 0; cell < 9; cell++)
        {
            // The square slides 20 pixels a frame.
            var litAt = Enumerable.Range(0, 5).Where(step => At(colors, cell, 10 + 20 * step) == SKColors.Red);
            // The samples at x 10, 30, 50, 70 and 90 match the square's centre in frames 0 to 4.
            // The turned square is only about 11 pixels wide, so one sample at most is lit in a
            // cell.
            Assert.Equal(cell < 5 ? [cell] : [], litAt);
        }

        Assert.Equal((NoNormal, NoNormal), (At(normals, 0, 50), At(normals, 8, 50)));
        // A surface turned 40 degrees to the left has the normal (-0.643, 0, 0.766). Mapping -1..1
        // to 0..255 gives 46, 128 and 225.
        Assert.Equal(new SKColor(46, 128, 225), At(normals, 0, 10));
        Assert.Equal((null, SKColors.Teal), (camera.Target, camera.Background));

        // Cells run row by row, three to a row, and the sample is taken at half the height of the
        // cell.
        static SKColor At(SKBitmap atlas, int cell, int x) => atlas.GetPixel(cell % 3 * 100 + x, cell / 3 * 100 + 50);
    }

    [Fact]
    public void An_abandoned_capture_gives_the_camera_back()
    {
        var (helper, camera) = Studio(framesPerSecond: 30);
        var capture = helper.StartRoutine(helper.CaptureAnimation((_, _) => Assert.Fail("It was abandoned.")));
        Host.Step(3);
        // The target must be read while the capture still runs, because stopping it sets the
        // camera's target back to null.
        var texture = camera.Target!;

        helper.StopRoutine(capture);
        Host.Step();

        Assert.Equal((null, SKColors.Teal, true), (camera.Target, camera.Background, texture.IsDestroyed));
    }

    [Fact]
    public void A_capture_ends_at_once_when_its_atlas_would_be_too_large_or_it_has_nothing_to_film()
    {
        var (helper, _) = Studio(framesPerSecond: 1601);
        // An iterator's body runs only when it is advanced, so the first MoveNext does the
        // checking, and false means that it ended before any yield. 1601 frames need 41 by 41
        // cells, hence 4100 pixels.
        Assert.False(Capture().MoveNext());
        Assert.EndsWith("would produce a texture of size: (4100, 4100)", Host.LogLines[^1], StringComparison.Ordinal);

        // The frame rate is still too high here, so the message also shows that a missing target
        // is noticed before the size.
        helper.target = null;
        Assert.False(Capture().MoveNext());
        Assert.Equal("CaptureCamera should be set before capturing animation!", Host.LogLines[^1]);

        IEnumerator Capture() => helper.CaptureAnimation((_, _) => Assert.Fail("There is no atlas."));
    }

    /// <summary>A small red square, turned partly to the left, that crosses the camera's view in a second.</summary>
    private static (AnimationCaptureHelper, Camera) Studio(int framesPerSecond)
    {
        var studio = Build($$"""
            { "behaviours": [
              { "type": "Camera", "fields": { "ViewHeight": 1, "Background": "#008080" } },
              { "type": "AnimationCaptureHelper", "fields": {
                "_captureCamera": "/", "_framesPerSecond": {{framesPerSecond}}, "_cellSize": { "x": 100, "y": 100 } } }] }
            """);
        var helper = studio.Get<AnimationCaptureHelper>()!;
        helper.target = AddQuad(SKColors.Red, size: 0.15f);
        helper.target.Transform.LocalAngles = new Vector3(0, 40, 0);
        // The position rises from -0.4 to 0.6 in one second. At 5 frames a second that is 0.2 a
        // frame, or 20 pixels when a view of height 1 fills a 100-pixel cell.
        helper.sourceClip = new AnimationClip(1, [new Channel(Motion.X, new Curve(new(0, -0.4f, 1, 1), new(1, 0.6f, 1, 1)))]);
        return (helper, studio.Get<Camera>()!);
    }
}
