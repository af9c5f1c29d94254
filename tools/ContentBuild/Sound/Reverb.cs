namespace CatnapInn.ContentBuild;

/// <summary>The room around a looping piece: a few muffled echoes, each feeding on itself.</summary>
public static class Reverb
{
    private const double RingSeconds = 2.2;
    private const double Inaudible = 0.001;
    private const float Muffling = 0.35f;

    // Primes, so that the echoes never line up into a flutter.
    private static readonly int[] DelaysInSamples = [887, 1049, 1277, 1499, 1753, 2029, 2411, 2819];

    public static void Apply(float[] loop, double amount)
    {
        var dry = (float[])loop.Clone();
        var level = (float)(amount / Math.Sqrt(DelaysInSamples.Length));
        foreach (var delay in DelaysInSamples) AddEcho(dry, loop, delay, level);
    }

    private static void AddEcho(float[] dry, float[] mix, int delay, float level)
    {
        var feedback = (float)Math.Pow(Inaudible, delay / (RingSeconds * Synthesiser.SampleRate));
        var line = new float[delay];
        var echo = 0f;

        // The first time round only fills the room, so that the start of the loop already holds the echo of its end.
        for (var i = 0; i < 2 * dry.Length; i++)
        {
            echo = float.Lerp(line[i % delay], echo, Muffling);
            line[i % delay] = dry[i % dry.Length] + echo * feedback;
            if (i >= dry.Length) mix[i - dry.Length] += echo * level;
        }
    }
}
