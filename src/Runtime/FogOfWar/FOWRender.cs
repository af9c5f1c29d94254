/*
 * Hands the fog's current texture, blend factor and colours to the material before each draw,
 * since the factor moves on between frames; without a material or a fog it leaves everything as it
 * is.
 */
namespace CatnapInn.Runtime;

/// <summary>Feeds the fog's grid to the material of the renderer below it.</summary>
public sealed class FOWRender : Behaviour, IPreparesDrawing
{
    public SKColor unexploredColor = SKColors.Black;
    public SKColor exploredColor = SKColors.Black.WithAlpha(160);

    private Material? mMat;

    public void BeforeDraw()
    {
        if (mMat?.Properties is not { } properties || FogOfWarComponent.instance is not { } fog) return;

        // The texture is null until the fog's first upload.
        properties.MainTexture = fog.texture;
        properties.Set("_BlendFactor", fog.blendFactor);
        properties.Set("_Unexplored", unexploredColor);
        properties.Set("_Explored", exploredColor);
    }

    protected override void OnCreate() => mMat = Owner.FindInChildren<Renderer>()?.SharedMaterial;
}
