/*
 * Renders small scenes in memory and checks single pixels or the repainted area. Two tests take a
 * screenshot from the host, and one draws repeatedly on a surface of its own, because a partial
 * draw builds on what the earlier ones left there. AddQuad makes the coloured squares that stand
 * for renderers. A last test needs no picture: it checks the message for a material that does not
 * exist.
 */
namespace CatnapInn.Engine.Tests;

public sealed class RenderingTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_sprite_shows_its_part_of_the_texture_upright_from_its_pivot()
    {
        // Smoothing would blend neighbouring texels, and the exact colours would not be found.
        var texture = new Texture(2, 2) { IsSmooth = false };
        texture.Bitmap.Pixels = [SKColors.White, SKColors.Red, SKColors.White, SKColors.Blue];
        // The rectangle takes x from 1 to 2 over both rows: red above blue. With the pivot at zero
        // the sprite extends up and to the right of its object.
        var rightColumn = new Sprite(texture, new SKRect(1, 0, 2, 2), pivot: Vector2.Zero, pixelsPerUnit: 1);
        new SceneObject().Add(new SpriteRenderer { Sprite = rightColumn });

        using var shot = _host.Screenshot();

        Assert.Equal(
            [SKColors.Red, SKColors.Blue, SKColors.Black, SKColors.Black],
            [shot.GetPixel(425, 517), shot.GetPixel(425, 617), shot.GetPixel(325, 617), shot.GetPixel(425, 717)]);
    }

    /// <summary>
    /// A smaller depth is nearer. Blue is added last, so the first case fails if the order of
    /// creation decides. In the third case blue is farther away but wins by its higher order.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "#ffff0000")]
    [InlineData(0, -1, "#ff0000ff")]
    [InlineData(1, 1, "#ff0000ff")]
    public void The_higher_order_and_then_the_nearer_renderer_is_in_front(int blueOrder, float blueDepth, string seen)
    {
        AddQuad(SKColors.Red, order: 0, depth: 0);
        AddQuad(SKColors.Blue, blueOrder, blueDepth);

        using var shot = _host.Screenshot();

        Assert.Equal(SKColor.Parse(seen), shot.GetPixel(375, 667));
    }

    [Fact]
    public void The_last_renderer_is_wiped_off_the_screen_and_then_nothing_is_painted()
    {
        using var surface = SKSurface.Create(new SKImageInfo(75, 133));
        var quad = AddQuad(SKColors.Red, order: 0, depth: 0);
        _host.App.Draw(surface, everything: false);
        Assert.Equal(SKColors.Red, surface.PeekPixels().GetPixelColor(37, 66));

        quad.Active = false;
        // With no renderer left there is nothing to draw, yet the place where the quad was has to
        // be cleared.
        _host.App.Draw(surface, everything: false);

        Assert.Equal(SKColors.Black, surface.PeekPixels().GetPixelColor(37, 66));
        // Nothing has changed since the last draw, so the returned area is empty.
        Assert.True(_host.App.Draw(surface, everything: false).IsEmpty);
    }

    [Fact]
    public void A_template_that_refers_to_nothing_says_so()
    {
        var template = new ObjectTemplate("Lamp", """
            { "behaviours": [{ "type": "QuadRenderer", "fields": { "SharedMaterial": "Res/Glow" } }] }
            """);

        var failure = Assert.Throws<InvalidDataException>(template.Instantiate);

        Assert.Contains("There is no Material \"Res/Glow\"", failure.Message, StringComparison.Ordinal);
    }

    private static SceneObject AddQuad(SKColor color, int order, float depth)
    {
        var quad = new SceneObject { Transform = { Position = Vector3.UnitZ * depth } };
        // The colour is an override on this renderer, so two quads can differ without a material
        // of their own.
        quad.Add(new QuadRenderer { SortOrder = order }).Overrides.Set("_Color", color);
        return quad;
    }
}
