using System.Runtime.InteropServices;

namespace CatnapInn.Runtime;

/// <summary>One cell of a fog buffer, laid out as a texture's pixel.</summary>
public readonly record struct FogCell(byte R, byte G, byte B, byte A);

/// <summary>A disc to light up, measured in cells.</summary>
public readonly record struct FogLight(int X, int Y, float Radius);

/// <summary>
/// The cells of the fog and the pass that recomputes them, row by row from the bottom. Light is spread on planes of its own
/// and merged in at the end, so the pass works on whole vectors and a reader never sees it half blurred.
/// </summary>
public sealed class FogGrid
{
    private const int ChannelBits = 8;

    private static readonly int Lanes = Vector<ushort>.Count;
    private static readonly Vector<uint> Channel = new(byte.MaxValue);

    // All arrays are padded by a vector, so that no loop needs a tail.
    private readonly FogCell[] mBuffer0;
    private readonly FogCell[] mBuffer1;
    private readonly ushort[] _columnSums;
    private readonly int mTextureSizeSqr;
    private ushort[] mBuffer2;
    private ushort[] _light;

    public FogGrid(int size)
    {
        (Size, mTextureSizeSqr) = (size, size * size);
        var padded = mTextureSizeSqr + Lanes;
        (mBuffer0, mBuffer1) = (new FogCell[padded], new FogCell[padded]);
        (mBuffer2, _light) = (new ushort[padded], new ushort[padded]);
        _columnSums = new ushort[size + 2 + Lanes];
    }

    public int Size { get; }

    /// <summary>What is drawn: R visible and G explored as they were, B visible and A explored as they are.</summary>
    public ReadOnlySpan<FogCell> Shown => mBuffer0.AsSpan(0, mTextureSizeSqr);

    /// <summary>The last result: R visible, G ever explored.</summary>
    public ReadOnlySpan<FogCell> Latest => mBuffer1.AsSpan(0, mTextureSizeSqr);

    /// <summary><paramref name="fade"/>, from 0 to 1, is how far the drawing has come towards the previous result.</summary>
    public void Pass(float fade, ReadOnlySpan<FogLight> lights, int blurIterations)
    {
        Array.Clear(_light);
        foreach (var light in lights) Reveal(light);
        for (var i = 0; i < blurIterations; i++) Blur();
        Merge(fade);
    }

    /// <summary>Exact for the sum of nine bytes within 16 bits: a low guess, then the same for what that leaves.</summary>
    private static Vector<ushort> DivideByNine(Vector<ushort> sum)
    {
        var guess = (sum * 28) >> 8;
        return guess + (((sum - guess * 9) * 57) >> 9);
    }

    private static Vector<uint> Fade(Vector<uint> from, Vector<uint> to, float fade)
    {
        var start = Vector.ConvertToSingle(Vector.AsVectorInt32(from & Channel));
        var end = Vector.ConvertToSingle(Vector.AsVectorInt32(to & Channel));
        return Vector.AsVectorUInt32(Vector.ConvertToInt32Native(start + (end - start) * fade));
    }

    private static void MergeCells(ref Vector<uint> shown, ref Vector<uint> latest, Vector<uint> light, float fade)
    {
        var wasExplored = (latest >> ChannelBits) & Channel;
        var faded = Fade(shown, latest, fade) | (Fade(shown >> ChannelBits, wasExplored, fade) << ChannelBits);
        latest = light | (Vector.Max(wasExplored, light) << ChannelBits);
        shown = faded | (latest << (2 * ChannelBits));
    }

    private void Reveal(FogLight light)
    {
        var (left, right) = (Limit(light.X - light.Radius), Limit(light.X + light.Radius));
        var (bottom, top) = (Limit(light.Y - light.Radius), Limit(light.Y + light.Radius));
        var reach = (long)MathF.Round(light.Radius * light.Radius);
        for (long y = bottom; y < top; y++)
        {
            for (long x = left; x < right; x++)
            {
                if ((x - light.X) * (x - light.X) + (y - light.Y) * (y - light.Y) < reach) _light[y * Size + x] = byte.MaxValue;
            }
        }
    }

    private int Limit(float cell) => Math.Clamp((int)MathF.Round(cell), 0, Size - 1);

    /// <summary>The mean of each 3 × 3 block, from the sums of its three columns. The edges repeat the border cells.</summary>
    private void Blur()
    {
        for (var y = 0; y < Size; y++)
        {
            var (below, row, above) = (Math.Max(y - 1, 0) * Size, y * Size, Math.Min(y + 1, Size - 1) * Size);
            for (var x = 0; x < Size; x += Lanes) Sum(_light, below + x, row + x, above + x).CopyTo(_columnSums, x + 1);
            (_columnSums[0], _columnSums[Size + 1]) = (_columnSums[1], _columnSums[Size]);

            // What spills over the end of a row is overwritten by the next.
            for (var x = 0; x < Size; x += Lanes) DivideByNine(Sum(_columnSums, x, x + 1, x + 2)).CopyTo(mBuffer2, row + x);
        }

        (_light, mBuffer2) = (mBuffer2, _light);

        static Vector<ushort> Sum(ushort[] values, int a, int b, int c) =>
            new Vector<ushort>(values, a) + new Vector<ushort>(values, b) + new Vector<ushort>(values, c);
    }

    private void Merge(float fade)
    {
        var shown = MemoryMarshal.Cast<FogCell, Vector<uint>>(mBuffer0.AsSpan());
        var latest = MemoryMarshal.Cast<FogCell, Vector<uint>>(mBuffer1.AsSpan());
        var light = MemoryMarshal.Cast<ushort, Vector<ushort>>(_light.AsSpan());
        for (var i = 0; i < light.Length; i++)
        {
            Vector.Widen(light[i], out var first, out var second);
            MergeCells(ref shown[2 * i], ref latest[2 * i], first, fade);
            MergeCells(ref shown[2 * i + 1], ref latest[2 * i + 1], second, fade);
        }
    }
}
