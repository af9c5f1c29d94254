namespace CatnapInn.ContentBuild;

/// <summary>A piece of music or an effect, as docs/content.md describes it.</summary>
public sealed record Score(double BarSeconds, IReadOnlyDictionary<string, Voice> Voices)
{
    public bool Loop { get; init; }

    /// <summary>The level of the loudest sample, where 1 is full scale.</summary>
    public double Peak { get; init; } = 0.7;

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    public double Reverb { get; init; }

    /// <summary>Semitones added to every note.</summary>
    public int Transpose { get; init; }

    /// <summary>Note letters that sound a semitone lower, as in a key signature.</summary>
    public string Flats { get; init; } = "";

    /// <summary>Each note is doubled this many cents flat, so that the two beat against each other.</summary>
    public double Detune { get; init; }
}

/// <summary>One player's part. One with fewer bars than the longest part repeats.</summary>
public sealed record Voice(string Instrument, double Volume, IReadOnlyList<string> Bars);

/// <summary>A timbre made of fading sine waves. Times are seconds.</summary>
/// <param name="Partials">The level of each sine wave, by its multiple of the note's frequency.</param>
/// <param name="Attack">The time to reach full level.</param>
/// <param name="Decay">The time in which the fundamental fades to about a third.</param>
/// <param name="Release">The time to fall silent once the note is over.</param>
/// <param name="Damping">How much sooner the higher partials fade; this is what makes a string sound plucked.</param>
public sealed record Instrument(
    IReadOnlyDictionary<double, double> Partials, double Attack, double Decay, double Release, double Damping = 0);
