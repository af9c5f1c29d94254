namespace CatnapInn.Toolkit;

/// <summary>A view's painting mode: the view is drawn into a texture on every frame, and the texture onto the stage.</summary>
public sealed class Painting
{
    private readonly View _view;
    private readonly HashSet<int> _requesters = [];
    private float _margin;

    internal Painting(View view) => _view = view;

    public bool IsEnabled => _requesters.Count > 0;

    /// <summary>There from the frame after the view entered painting mode until it leaves.</summary>
    public Texture? Texture { get; private set; }

    /// <summary>Draws the texture in some special way, on every frame. Leaving painting mode clears it.</summary>
    public Material? Material { get; set; }

    internal Art? Art { get; private set; }
    internal SKRect Box => SKRect.Inflate(SKRect.Create(_view.Width, _view.Height), _margin, _margin);

    internal void Enter(int requester, float margin)
    {
        if (!IsEnabled) Stage.Overlay.Paintings.Add(this);
        _requesters.Add(requester);
        _margin = margin;
    }

    internal void Leave(int requester)
    {
        if (!_requesters.Remove(requester) || IsEnabled) return;

        Stage.Overlay.Paintings.Remove(this);
        Texture?.Destroy();
        (Texture, Art, Material) = (null, null, null);
        _view.Invalidate();
    }

    internal void LeaveAll()
    {
        foreach (var requester in _requesters.ToArray()) Leave(requester);
    }

    internal void Capture(RasterCache rasters)
    {
        var pixels = PixelMath.WholePixels(new Vector2(Box.Width, Box.Height) * rasters.ScreenScale);
        if (Texture is null || Texture.Bitmap.Info.Size != pixels)
        {
            Texture?.Destroy();
            Texture = new Texture(pixels.Width, pixels.Height);
            Art = new PaintedArt(this, Texture);
            _view.Invalidate();
        }

        using var target = Texture.Bitmap.PeekPixels();
        using var surface = SKSurface.Create(target);
        var toPixels = Matrix3x2.CreateTranslation(_margin, _margin) * Matrix3x2.CreateScale(rasters.ScreenScale);
        new Painter(rasters, SKColors.Empty).Paint(surface, _view, toPixels, everything: true);
    }

    private sealed record PaintedArt(Painting Painting, Texture Texture) : TextureArt(Texture)
    {
        public override void Draw(SKCanvas canvas, SKRect box, SKPaint paint)
        {
            if (Painting.Material is not { } material)
            {
                base.Draw(canvas, box, paint);
                return;
            }

            // The texture is replaced whenever the view or the window changes size.
            material.Properties.MainTexture = Texture;
            canvas.SaveLayer(box, paint);
            material.Draw(canvas, box);
            canvas.Restore();
        }
    }
}
