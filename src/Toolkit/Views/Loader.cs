namespace CatnapInn.Toolkit;

/// <summary>A frame for a picture that the game chooses.</summary>
public sealed class Loader : View
{
    private readonly Picture? _authored;
    private PictureArt? _art;

    internal Loader(Picture? picture) => (_authored, SourceSize) = (picture, picture?.Size ?? Vector2.Zero);

    /// <summary>The name of the picture on show; null when there is none.</summary>
    public string? ShownItem => _art?.Picture.Name;

    internal override Art? Art => _art;

    internal override SKRect ArtBox => _art is { Fill: LoaderFill.Fit, Picture.Size: var natural }
        ? base.ArtBox.AspectFit(new SKSize(natural.X, natural.Y))
        : base.ArtBox;

    /// <summary>Shows a picture of a loaded package. Without an item, or with one that is missing, it shows nothing.</summary>
    public void Show(string package, string? item) =>
        Show(string.IsNullOrEmpty(item) ? null : UiPackage.PictureOf(package, item));

    public void Clear() => Show(null);

    internal override void Restore()
    {
        base.Restore();
        Show(_authored);
    }

    private void Show(Picture? picture) =>
        Change(ref _art, picture is null ? null : new PictureArt(picture, Placement?.Fill ?? LoaderFill.Fit));
}
