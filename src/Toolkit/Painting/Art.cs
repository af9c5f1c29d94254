namespace CatnapInn.Toolkit;

/// <summary>What a view draws. It is a value: equal art gives equal pixels.</summary>
internal abstract record Art;

/// <summary>Art that never changes, and so is rasterised once for each size and copied from then on.</summary>
internal abstract record StillArt : Art
{
    /// <summary>Whether it is stretched by the fraction of a pixel that puts its edges on whole pixels.</summary>
    public virtual bool FillsWholePixels => true;

    /// <summary>Called on any thread, with a canvas that holds nothing else.</summary>
    public abstract void Draw(SKCanvas canvas, SKRect box);
}

/// <summary>Art whose pixels may change at any time, and so is drawn anew on every frame.</summary>
internal abstract record LiveArt : Art
{
    public abstract void Draw(SKCanvas canvas, SKRect box, SKPaint paint);
}

internal sealed record PictureArt(Picture Picture, LoaderFill Fill) : StillArt
{
    public override void Draw(SKCanvas canvas, SKRect box)
    {
        if (Fill == LoaderFill.Fit)
        {
            // Scaled as a whole, borders and all, and by one factor, though rounding may leave the box a little out of shape.
            var natural = SKRect.Create(Picture.Size.X, Picture.Size.Y);
            var covering = box.AspectFill(natural.Size);
            canvas.Translate(covering.Location);
            canvas.Scale(covering.Width / natural.Width);
            box = natural;
        }

        Picture.Draw(canvas, box);
    }
}

internal sealed record TextArt(TextLayout Layout, int Length, SKColor Color, float Stroke, SKColor StrokeColor) : StillArt
{
    public override bool FillsWholePixels => false;

    public override void Draw(SKCanvas canvas, SKRect box)
    {
        using var blob = Layout.CreateBlob(Length);
        if (blob is null) return;

        // Skia thins dark letters and thickens light ones, so all are drawn white and then dyed.
        var origin = box.Location - Layout.Bounds.Location;
        using var white = Pens.Fill(SKColors.White);
        canvas.DrawText(blob, origin.X, origin.Y, white);
        canvas.DrawColor(Color, SKBlendMode.SrcIn);
        if (Stroke <= 0) return;

        // Half of the pen lies inside the letters, under their fill.
        using var outline = Pens.Line(StrokeColor, 2 * Stroke);
        outline.BlendMode = SKBlendMode.DstOver;
        canvas.DrawText(blob, origin.X, origin.Y, outline);
    }
}

internal record TextureArt(Texture Texture) : LiveArt
{
    public override void Draw(SKCanvas canvas, SKRect box, SKPaint paint)
    {
        if (Texture.IsDestroyed) return;

        using var image = Texture.AsImage();
        canvas.DrawImage(image, box, Pens.Smooth, paint);
    }
}
