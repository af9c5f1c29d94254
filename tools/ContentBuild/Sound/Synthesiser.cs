/*
 * Render sizes one buffer for the piece, has Play mix each voice into it, then adds reverb and
 * scales the result. Play builds each note in a buffer of its own, where AddTone adds the sine
 * waves and Shape fades the ends. The score must have passed the checks of ScoreLibrary. Nothing
 * is kept between calls, so several scores can be rendered at once.
 */
namespace CatnapInn.ContentBuild;

/// <summary>Turns a score into mono samples by adding up sine waves.</summary>
public static class Synthesiser
{
    public const int SampleRate = 22_050;

    private const int ConcertPitch = 69;
    private const double ConcertFrequency = 440;
    private const double SemitonesPerOctave = 12;
    private const double CentsPerSemitone = 100;
    private const double DoubleLevel = 0.6;

    // Partials above this would fold back as whistles.
    private const double HighestFrequency = 0.45 * SampleRate;

    /// <exception cref="FormatException">A bar cannot be read.</exception>
    public static float[] Render(Score score, IReadOnlyDictionary<string, Instrument> instruments)
    {
        var bars = score.Voices.Values.Max(voice => voice.Bars.Count);
        // A loop needs no tail, as its last notes ring on into its start. Otherwise 4 bars of 2 s
        // with a release of 0.5 s make 8.5 s, or 187,425 samples.
        var tail = score.Loop ? 0 : score.Voices.Values.Max(voice => instruments[voice.Instrument].Release);
        var samples = new float[ToSamples(bars * score.BarSeconds + tail)];

        foreach (var voice in score.Voices.Values) Play(score, voice, bars, instruments[voice.Instrument], samples);
        // Reverb adds to the level, so it must come before the peak is set.
        if (score.Reverb > 0) Reverb.Apply(samples, score.Reverb);
        Normalise(samples, score.Peak);
        return samples;
    }

    private static void Play(Score score, Voice voice, int bars, Instrument instrument, float[] samples)
    {
        // Two bars in a piece of four play as 0, 1, 0, 1. They are parsed as one run, so a hold at
        // the start of a repeat prolongs the note before it.
        var repeated = Enumerable.Range(0, bars).Select(bar => voice.Bars[bar % voice.Bars.Count]);
        foreach (var note in Notation.Parse(repeated, score.Flats))
        {
            var pitch = note.Pitch + score.Transpose;
            var sound = new float[ToSamples(note.Length * score.BarSeconds + instrument.Release)];
            AddTone(sound, instrument, pitch, voice.Volume);
            // A detune of 10 cents puts the double of pitch 60 at 59.9.
            if (score.Detune != 0)
                AddTone(sound, instrument, pitch - score.Detune / CentsPerSemitone, voice.Volume * DoubleLevel);
            Shape(sound, instrument);

            // What rings on past the end of a loop is heard at its start, so the seam is like any other bar line.
            var start = ToSamples(note.Start * score.BarSeconds);
            for (var i = 0; i < sound.Length; i++) samples[(start + i) % samples.Length] += sound[i];
        }
    }

    private static void AddTone(float[] sound, Instrument instrument, double pitch, double volume)
    {
        var fundamental = ConcertFrequency * Math.Pow(2, (pitch - ConcertPitch) / SemitonesPerOctave);
        foreach (var (multiple, level) in instrument.Partials.Where(partial => partial.Key * fundamental < HighestFrequency))
        {
            // A fading sine wave is a point that spirals inwards: one multiplication a sample.
            var fade = (1 + instrument.Damping * (multiple - 1)) / instrument.Decay;
            // Dividing by the rate turns fade and angle per second into one sample's step. With a
            // damping of 0.5, the third partial has a fade of 2 / Decay and so dies away twice as
            // fast as the fundamental.
            var turn = Complex.Exp(new Complex(-fade, Math.Tau * fundamental * multiple) / SampleRate);
            Complex point = level * volume;
            for (var i = 0; i < sound.Length; i++, point *= turn) sound[i] += (float)point.Imaginary;
        }
    }

    private static void Shape(float[] sound, Instrument instrument)
    {
        // A slow attack is cut to the length of the sound. The release needs no such limit,
        // because Play made the buffer at least that long.
        var attack = Math.Min(ToSamples(instrument.Attack), sound.Length);
        var release = ToSamples(instrument.Release);
        for (var i = 0; i < attack; i++) sound[i] *= Ramp(i, attack);
        for (var i = 0; i < release; i++) sound[^(i + 1)] *= Ramp(i, release);
    }

    /// <summary>
    /// Rises from 0 through a half at the middle towards 1, level at both ends so that no edge
    /// clicks.
    /// </summary>
    private static float Ramp(int position, int length) => (1 - MathF.Cos(MathF.PI * position / length)) / 2;

    private static void Normalise(float[] samples, double peak)
    {
        var loudest = samples.Max(Math.Abs);
        // A piece of rests alone would otherwise divide by zero.
        if (loudest == 0) return;
        foreach (ref var sample in samples.AsSpan()) sample *= (float)peak / loudest;
    }

    private static int ToSamples(double seconds) => (int)Math.Round(seconds * SampleRate);
}
