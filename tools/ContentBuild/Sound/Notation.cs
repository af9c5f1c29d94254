using System.Text.RegularExpressions;

namespace CatnapInn.ContentBuild;

/// <summary>A pitch in semitones (middle C is 60), with its start and length in bars.</summary>
public readonly record struct Note(int Pitch, double Start, double Length);

/// <summary>Reads bars such as <c>"E5 - G5 . C3+G3"</c>: equal steps, each a note, a chord, a hold (-) or a rest (.).</summary>
public static partial class Notation
{
    private const string Letters = "C.D.EF.G.A.B";

    /// <exception cref="FormatException">A step is none of the four.</exception>
    public static List<Note> Parse(IEnumerable<string> bars, string flats = "")
    {
        List<Note> notes = [];
        var firstSounding = 0;
        foreach (var (step, start, length) in Steps(bars))
        {
            if (step != "-") firstSounding = notes.Count;
            if (step is not ("-" or ".")) notes.AddRange(step.Split('+').Select(name => new Note(Pitch(name, flats), start, 0)));
            for (var i = firstSounding; i < notes.Count; i++) notes[i] = notes[i] with { Length = notes[i].Length + length };
        }
        return notes;
    }

    private static IEnumerable<(string Step, double Start, double Length)> Steps(IEnumerable<string> bars) =>
        from bar in bars.Index()
        let steps = bar.Item.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        from step in steps.Index()
        select (step.Item, bar.Index + (double)step.Index / steps.Length, 1.0 / steps.Length);

    private static int Pitch(string name, string flats)
    {
        if (!NoteName().IsMatch(name)) throw new FormatException($"\"{name}\" is not a note.");
        var (letter, octave) = (name[0], name[^1] - '0');
        var accidental = name[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => flats.Contains(letter) ? -1 : 0,
        };
        return (octave + 1) * Letters.Length + Letters.IndexOf(letter) + accidental;
    }

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex NoteName();
}
