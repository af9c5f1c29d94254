namespace CatnapInn.Runtime;

/// <summary>Adds a <see cref="RadialBlurPass"/> to the render settings on its object.</summary>
public sealed class RadialBlurFeature : RenderFeature
{
    public Settings settings = new();

    private RadialBlurPass? _pass;

    /// <summary>Null when the settings name no shader.</summary>
    public override RadialBlurPass? Pass => _pass;

    protected override void OnCreate()
    {
        if (settings.shader is null)
        {
            Log.Error("RadialBlurFeature: Shader未设置!");
            return;
        }

        _pass = new RadialBlurPass(new Material(settings.shader))
        {
            blurStrength = settings.blurStrength,
            blurCenter = settings.blurCenter,
            sampleCount = settings.sampleCount,
        };
    }

    protected override void OnDestroy() => _pass?.Destroy();

    /// <summary>What the pass starts with.</summary>
    public sealed class Settings
    {
        public Shader? shader;
        public float blurStrength;
        public float sampleCount = RadialBlurPass.DefaultSampleCount;
        public Vector2 blurCenter = RadialBlurPass.ScreenCenter;
    }
}
