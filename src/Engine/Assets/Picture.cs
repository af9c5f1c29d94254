namespace CatnapInn.Engine;

/// <summary>The widths of the borders that keep their size when a picture is stretched.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public bool IsEmpty => this == default;
}

/// <summary>Vector art, sharp at any scale. <paramref name="art"/> covers the rectangle from the origin to its size.</summary>
public sealed class Picture(string name, SKPicture art, Vector2 size, Insets slice = default) : EngineObject(name)
{
    public SKPicture Art { get; } = art;
    public Vector2 Size { get; } = size;
    public Insets Slice { get; } = slice;

    /// <summary>The bytes of a ".picture" entry: the size, the slice, then the drawing commands.</summary>
    public static byte[] Encode(SKPicture art, Vector2 size, Insets slice = default)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        foreach (var number in (float[])[size.X, size.Y, slice.Left, slice.Top, slice.Right, slice.Bottom]) writer.Write(number);
        using var commands = art.Serialize();
        writer.Write(commands.AsSpan());
        return stream.ToArray();
    }

    public static Picture Decode(string name, byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        var size = new Vector2(reader.ReadSingle(), reader.ReadSingle());
        var slice = new Insets(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
        var art = SKPicture.Deserialize(bytes.AsSpan((int)reader.BaseStream.Position));
        return new Picture(name, art ?? throw new InvalidDataException($"\"{name}\" is not a picture."), size, slice);
    }

    /// <summary>Fills a rectangle with the picture, stretching only what lies inside the slice's borders.</summary>
    public void Draw(SKCanvas canvas, SKRect target)
    {
        if (Slice.IsEmpty)
        {
            DrawPart(canvas, SKRect.Create(Size.X, Size.Y), target);
            return;
        }

        ReadOnlySpan<float> fromX = [0, Slice.Left, Size.X - Slice.Right, Size.X];
        ReadOnlySpan<float> fromY = [0, Slice.Top, Size.Y - Slice.Bottom, Size.Y];
        var (left, right) = FitBorders(Slice.Left, Slice.Right, target.Width);
        var (top, bottom) = FitBorders(Slice.Top, Slice.Bottom, target.Height);
        ReadOnlySpan<float> toX = [target.Left, target.Left + left, target.Right - right, target.Right];
        ReadOnlySpan<float> toY = [target.Top, target.Top + top, target.Bottom - bottom, target.Bottom];

        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                DrawPart(canvas, Cell(fromX, fromY, column, row), Cell(toX, toY, column, row));
        }
    }

    private static SKRect Cell(ReadOnlySpan<float> xs, ReadOnlySpan<float> ys, int column, int row) =>
        new(xs[column], ys[row], xs[column + 1], ys[row + 1]);

    private static (float First, float Second) FitBorders(float first, float second, float room)
    {
        var scale = first + second > room ? room / (first + second) : 1;
        return (first * scale, second * scale);
    }

    private void DrawPart(SKCanvas canvas, SKRect from, SKRect to)
    {
        if (!(from.Width > 0 && from.Height > 0 && to.Width > 0 && to.Height > 0)) return;

        canvas.Save();
        // Hard edges give each pixel to exactly one cell; smooth ones would show as seams.
        canvas.ClipRect(to, antialias: false);
        canvas.Translate(to.Left, to.Top);
        canvas.Scale(to.Width / from.Width, to.Height / from.Height);
        canvas.Translate(-from.Left, -from.Top);
        canvas.DrawPicture(Art);
        canvas.Restore();
    }
}
