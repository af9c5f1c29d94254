/*
 * Drives the radial blur of a pooled RadialBlur instance through the host and checks both the
 * drawn pixels and the strength left in the pass. The constructor fetches the instance and steps
 * the host once, and the tests then work on its controller and pass. The picture test sets the
 * strength directly, while the transition tests let time run and look at the pass afterwards. The
 * template cases build their own objects instead and read the last line of the log.
 */
namespace CatnapInn.Runtime.Tests;

public sealed class RadialBlurTests : EffectTest
{
    private readonly RadialBlurController _blur;
    private readonly RadialBlurPass _pass;

    public RadialBlurTests()
    {
        var instance = GameObjectPool.Instance.FetchGObject("RadialBlur", "RadialBlur")!;
        (_blur, _pass) = (instance.Get<RadialBlurController>()!, instance.Get<RadialBlurFeature>()!.Pass!);
        Host.Step();
    }

    [Fact]
    public void The_picture_is_smeared_away_from_the_centre_and_is_sharp_again_afterwards()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Stage.Width, Stage.Height));
        AddBox(SKColors.White, 300, 150, 100, 100);
        _blur.SetBlurCenterFromUI(AddBox(SKColors.Red, 50, 150, 100, 100));

        _blur.SetBlurStrength(0.5f);
        Host.App.Draw(surface, everything: false);
        // The red box puts the blur centre at (100, 200), and the white box spans x 300 to 400.
        // Pixel 280 lies on the centre's side of it and stays black, while pixel 450, 50 beyond
        // its outer edge, turns grey.
        Assert.Equal((SKColors.Red, SKColors.Black), (At(100, 200), At(280, 200)));
        Assert.InRange(At(450, 200).Green, 60, 200);

        _blur.SetBlurStrength(0.001f);
        Host.App.Draw(surface, everything: false);
        Assert.Equal(SKColors.Black, At(450, 200));
        // A second draw of the unchanged scene returns an empty region, so a strength this small
        // no longer causes redrawing.
        Assert.True(Host.App.Draw(surface, everything: false).IsEmpty);

        SKColor At(int x, int y) => surface.PeekPixels().GetPixelColor(x, y);
    }

    [Fact]
    public void A_transition_acts_once_at_its_peak_ends_sharp_and_refuses_a_second_meanwhile()
    {
        List<(double Time, float Strength)> peaks = [];
        var start = FrameTime.Now;
        _blur.TransitionWithBlur(() => peaks.Add((FrameTime.Now - start, _pass.blurStrength)));
        // If this call were accepted, its action would add a second entry and break the
        // single-peak check below.
        _blur.TransitionWithBlur(() => peaks.Add(default));

        Host.Wait(375);
        // The strength is 0.5 at 250 ms and 0 once the transition has ended; 375 ms is halfway
        // down a 250 ms fall, which gives 0.25.
        Assert.Equal(0.25, _pass.blurStrength, tolerance: 0.05);
        Host.Wait(150);

        var peak = Assert.Single(peaks);
        Assert.Equal(0.25, peak.Time, tolerance: 0.02);
        Assert.Equal(0.5, peak.Strength, tolerance: 0.01);
        Assert.Equal(0, _pass.blurStrength);
        Assert.Contains("RadialBlurController: 正在执行过渡，请等待完成", Host.LogLines);
    }

    [Fact]
    public void Neither_a_stopped_transition_nor_a_failing_action_leaves_the_screen_blurred()
    {
        _blur.TransitionWithBlur(() => Assert.Fail("It was stopped."));
        Host.Wait(100);
        _blur.StopTransition();
        Assert.Equal(0, _pass.blurStrength);

        _blur.TransitionWithBlur(() => throw new FormatException());
        Host.Wait(600);
        // The action's exception reaches the host rather than this caller, so it is claimed here
        // before the strength is checked.
        Host.ExpectFailure<FormatException>();
        Assert.Equal(0, _pass.blurStrength);
    }

    [Theory]
    [InlineData("""{ "type": "RadialBlurFeature" }""", "RadialBlurFeature: Shader未设置!")]
    [InlineData("""{ "type": "RadialBlurController" }""", "RadialBlurController: RendererData未设置!")]
    [InlineData(
        """{ "type": "RenderSettings" }, { "type": "RadialBlurController", "fields": { "rendererData": "/" } }""",
        "RadialBlurController: 在RendererData中未找到RadialBlurFeature!")]
    public void What_a_template_leaves_out_is_reported(string behaviours, string error)
    {
        var instance = Build($$"""{ "behaviours": [{{behaviours}}] }""");
        Host.Step();
        // The first case has no controller, so this call is skipped and its message must already
        // have come from building or stepping.
        instance.Get<RadialBlurController>()?.SetBlurStrength(1);

        Assert.Equal(error, Host.LogLines[^1]);
    }
}
