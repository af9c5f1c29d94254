/*
 * Checks that values set for one renderer reach its overrides without touching the material it
 * shares with others. One test builds two quads from a template and compares their pixels; the
 * other fills the setting by hand, applies it and reads the renderer's overrides.
 */
namespace CatnapInn.Runtime.Tests;

public sealed class MaterialPropertyTests : EffectTest
{
    [Fact]
    public void A_template_tints_its_own_renderer_and_leaves_the_shared_material_alone()
    {
        var shared = Material.Decode("Red", """{ "shader": "Sprite", "colors": { "_Color": "#ff0000" } }""");
        BuiltIn.Override("Red", shared);
        Build("""
            { "behaviours": [
                { "type": "QuadRenderer", "fields": { "SharedMaterial": "Red" } },
                { "type": "MaterialPropertyBlockSetting", "fields": { "materialPropertyDatas": [
                  { "type": "Color", "propertyName": "_Color", "colorValue": "#00ff00" }] } }],
              "children": [{ "position": { "x": 2 }, "behaviours": [
                { "type": "QuadRenderer", "fields": { "SharedMaterial": "Red" } }] }] }
            """);

        // The child stands two units to the right, hence 200 pixels further on. Lime is pure
        // #00ff00, the tint; the child without a setting keeps the shared red.
        Assert.Equal((SKColors.Lime, SKColors.Red), (PixelAt(375, 667), PixelAt(575, 667)));
    }

    [Fact]
    public void Numbers_vary_by_a_hundredth_and_the_other_values_are_handed_over_as_they_are()
    {
        var (owner, texture) = (new SceneObject(), new Texture(2, 2));
        var renderer = owner.Add(new SpriteRenderer { Sprite = new Sprite(texture, SKRect.Create(2, 2), Vector2.Zero, 1) });
        var setting = owner.Add<MaterialPropertyBlockSetting>();
        setting.AddWindProperty();
        setting.SetOutlineProperty(SKColors.Red);
        // A second colour replaces the first, while the call with a number sets the width.
        setting.SetOutlineProperty(SKColors.Teal);
        setting.SetOutlineProperty(-5000);
        setting.materialPropertyDatas.Add(new() { type = CustomMaterialPropertyType.Texture, propertyName = "_MainTex" });

        setting.SetMaterialPropertyBlock();

        var block = renderer.Overrides;
        Assert.InRange(block.Get<float>("_WindSpeed"), 9.9f, 10.1f);
        Assert.NotEqual(10, block.Get<float>("_WindSpeed"));
        // The variation is a share of the value: a hundredth of 5000 allows 50 either way.
        Assert.InRange(block.Get<float>("_OutlineWidth"), -5050, -4950);
        // The fallback of -1 would show if the flip had not been set at all, which a plain 0 could
        // not tell.
        Assert.Equal((0, SKColors.Teal), (block.Get("_Flip", -1), block.Get<SKColor>("_OutlineColor")));
        // The added entry names no texture of its own, so the block must end up with the sprite's.
        Assert.Same(texture, block.MainTexture);
    }
}
