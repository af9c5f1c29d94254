namespace CatnapInn.Toolkit;

/// <summary>A package's picture, or a texture, stretched over the view's rectangle.</summary>
public class Image : View
{
    private readonly PictureArt? _picture;
    private TextureArt? _texture;

    public Image()
    {
    }

    internal Image(Picture? picture)
    {
        if (picture is null) return;

        _picture = new PictureArt(picture, LoaderFill.Stretch);
        (ItemName, SourceSize) = (picture.Name, picture.Size);
    }

    /// <summary>Shown in place of the picture while it is set.</summary>
    public Texture? Texture
    {
        get => _texture?.Texture;
        set => Change(ref _texture, value is null ? null : new TextureArt(value));
    }

    internal override Art? Art => (Art?)_texture ?? _picture;

    internal override void Restore()
    {
        base.Restore();
        Texture = null;
    }
}
