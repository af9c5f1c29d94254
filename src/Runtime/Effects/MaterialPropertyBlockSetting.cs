/*
 * Collects shader values in a list and writes them to the renderer's own overrides. The methods
 * that add wind or outline entries change only the list; SetMaterialPropertyBlock, which also runs
 * on creation, carries it over to the renderer. Entries added after that have no effect until it
 * is called again.
 */
namespace CatnapInn.Runtime;

/// <summary>Gives its object's renderer shader properties of its own, leaving the shared material as it is.</summary>
public sealed class MaterialPropertyBlockSetting : Behaviour
{
    // Numbers vary a little, so that the copies of a template don't move in step.
    private const float Variation = 0.01f;

    public List<MaterialPropertyData> materialPropertyDatas = [];

    private Renderer? _renderer;
    private ShaderProperties? _materialPropertyBlock;

    /// <summary>Hands the entries to the renderer. Call it again after changing them.</summary>
    public void SetMaterialPropertyBlock()
    {
        // Looked up anew at each call, with a sprite renderer preferred. An object without a
        // renderer is left alone.
        _renderer = Owner.Get<SpriteRenderer>() ?? Owner.Get<Renderer>();
        if (_renderer is null) return;

        _materialPropertyBlock = _renderer.Overrides;
        // A sprite renderer takes the texture of its current sprite, so call this method again
        // after the sprite has changed.
        _materialPropertyBlock.MainTexture =
            _renderer is SpriteRenderer sprites ? sprites.Sprite?.Texture : _renderer.SharedMaterial?.Properties.MainTexture;
        foreach (var entry in materialPropertyDatas)
        {
            // An entry without a value, such as a texture that was not set, is skipped.
            if (ValueOf(entry) is { } value) _materialPropertyBlock.Set(entry.propertyName, value);
        }
    }

    /// <summary>
    /// Appends without removing earlier entries, unlike the outline methods, so a second call lists
    /// each name twice.
    /// </summary>
    public void AddWindProperty() => materialPropertyDatas.AddRange(
        new() { type = CustomMaterialPropertyType.Float, propertyName = "_WindSpeed", floatValue = 10 },
        new() { type = CustomMaterialPropertyType.Float, propertyName = "_Frequency", floatValue = 1 },
        new() { type = CustomMaterialPropertyType.Float, propertyName = "_Amplitude", floatValue = 0.1f },
        new() { type = CustomMaterialPropertyType.Int, propertyName = "_Flip", intValue = 0 });

    public void SetOutlineProperty(SKColor color) =>
        Replace(new() { type = CustomMaterialPropertyType.Color, propertyName = "_OutlineColor", colorValue = color });

    public void SetOutlineProperty(float width) =>
        Replace(new() { type = CustomMaterialPropertyType.Float, propertyName = "_OutlineWidth", floatValue = width });

    protected override void OnCreate() => SetMaterialPropertyBlock();

    private static object? ValueOf(MaterialPropertyData entry) => entry.type switch
    {
        CustomMaterialPropertyType.Int => entry.intValue,
        CustomMaterialPropertyType.Float => entry.floatValue * (1 + RandomHelper.RandomFloat(-Variation, Variation)),
        CustomMaterialPropertyType.Color => entry.colorValue,
        CustomMaterialPropertyType.Vector => entry.vectorValue,
        _ => entry.textureValue,
    };

    /// <summary>
    /// Keeps one entry per name, so repeated outline changes do not pile up.
    /// </summary>
    private void Replace(MaterialPropertyData entry)
    {
        materialPropertyDatas.RemoveAll(other => other.propertyName == entry.propertyName);
        materialPropertyDatas.Add(entry);
    }
}
