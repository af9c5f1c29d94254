/*
 * Keeps the fog of a square map in byte buffers, where R in Latest is the light now and G the
 * brightest it has been. Pass eases Shown toward the previous Latest, redraws and blurs the light,
 * then puts the new R and G into Shown's B and A. Blur swaps Latest with the spare buffer, so a
 * reference taken before it is out of date.
 */
namespace CatnapInn.Harness;

/// <summary>
/// The fog's pass in plain loops over four bytes a cell: what the game's own pass must equal, byte for byte, and what the
/// benchmark measures it against.
/// </summary>
public sealed class PlainFog(int size)
{
    private const int R = 0, G = 1, B = 2, A = 3, Channels = 4;

    private byte[] _spare = new byte[size * size * Channels];

    public byte[] Shown { get; } = new byte[size * size * Channels];
    public byte[] Latest { get; private set; } = new byte[size * size * Channels];

    public void Pass(float fade, IEnumerable<(int X, int Y, float Radius)> lights, int blurIterations)
    {
        var (shown, latest) = (Shown, Latest);
        // Runs before the light is redrawn, so that it eases toward the last pass's result. The
        // cast drops fractions: from 0 to 255 at a fade of 0.5 gives 127.
        for (var i = 0; i < shown.Length; i++) shown[i] = (byte)(shown[i] + (latest[i] - shown[i]) * fade);
        for (var i = 0; i < latest.Length; i += Channels) latest[i + R] = 0;
        foreach (var (x, y, radius) in lights) Reveal(x, y, radius);
        for (var i = 0; i < blurIterations; i++) Blur();

        latest = Latest;
        for (var i = 0; i < latest.Length; i += Channels) latest[i + G] = Math.Max(latest[i + G], latest[i + R]);
        for (var i = 0; i < latest.Length; i += Channels) (shown[i + B], shown[i + A]) = (latest[i + R], latest[i + G]);
    }

    private void Reveal(int centreX, int centreY, float radius)
    {
        for (var y = Limit(centreY - radius); y < Limit(centreY + radius); y++)
        {
            for (var x = Limit(centreX - radius); x < Limit(centreX + radius); x++)
            {
                var (across, up) = (x - centreX, y - centreY);
                // Strictly inside: a radius of 2 lights the 3 by 3 block around the centre, whose
                // corners give 2, but no cell two away, which gives 4.
                if (across * across + up * up < MathF.Round(radius * radius)) Latest[At(x, y) + R] = byte.MaxValue;
            }
        }
    }

    private void Blur()
    {
        var (from, to) = (Latest, _spare);
        for (var y = 0; y < size; y++)
        {
            var (below, above) = (Math.Max(y - 1, 0), Math.Min(y + 1, size - 1));
            for (var x = 0; x < size; x++)
            {
                var (left, right) = (Math.Max(x - 1, 0), Math.Min(x + 1, size - 1));
                var sum = from[At(left, below)] + from[At(x, below)] + from[At(right, below)]
                    + from[At(left, y)] + from[At(x, y)] + from[At(right, y)]
                    + from[At(left, above)] + from[At(x, above)] + from[At(right, above)];
                // Nine bytes add up to at most 2295, so the mean fits a byte. A lone 255 becomes
                // 28.
                to[At(x, y) + R] = (byte)(sum / 9);
                // Not blurred, but carried over because this buffer becomes Latest.
                to[At(x, y) + G] = from[At(x, y) + G];
            }
        }

        (Latest, _spare) = (to, from);
    }

    private int At(int x, int y) => (y * size + x) * Channels;

    private int Limit(float cell) => Math.Clamp((int)MathF.Round(cell), 0, size - 1);
}
