/*
 * Plays the scores of a folder into recordings. RecordAll reads the shared instruments once, then
 * Record takes each score through Read, Faults and Synthesiser.Render. A faulty score is reported
 * and left out while the others go on. The work runs in parallel, but the result keeps the sorted
 * order of the files.
 */
namespace CatnapInn.ContentBuild;

/// <summary>A score that has been played.</summary>
public sealed record Recording(SourceFile File, float[] Samples, bool Loop)
{
    /// <summary>
    /// Rounded up, so the figure never falls short of the sound: 22,051 samples give 1001.
    /// </summary>
    public long Milliseconds => (long)Math.Ceiling(Samples.Length * 1000.0 / Synthesiser.SampleRate);

    public byte[] ToWave() =>
        Wave.Encode([.. Samples.Select(sample => (short)(sample * short.MaxValue))], Synthesiser.SampleRate);
}

/// <summary>The scores of content/audio and the instruments that they share.</summary>
public sealed class ScoreLibrary(SourceFolder folder)
{
    private const string InstrumentsFile = "instruments";
    private const string BaseKey = "from";

    public IReadOnlyList<Recording> RecordAll()
    {
        var scores = folder.Files("*.json").Where(file => file.Name != InstrumentsFile).ToList();
        // Without scores the instruments are not needed, so their absence is not reported.
        if (scores.Count == 0) return [];
        if (folder.File($"{InstrumentsFile}.json").Read<Dictionary<string, Instrument>>() is not { } instruments) return [];
        return [.. scores.AsParallel().AsOrdered().Select(file => Record(file, instruments)).OfType<Recording>()];
    }

    private Recording? Record(SourceFile file, Dictionary<string, Instrument> instruments)
    {
        if (Read(file) is not { } score) return null;
        // This has to come before Render, which looks up instruments without a test and takes bar
        // numbers modulo each voice's count.
        var faults = Faults(score, instruments).ToList();
        faults.ForEach(fault => file.Report(fault));
        if (faults.Count > 0) return null;

        try
        {
            return new Recording(file, Synthesiser.Render(score, instruments), score.Loop);
        }
        catch (FormatException error)
        {
            file.Report(error.Message);
            return null;
        }
    }

    private Score? Read(SourceFile file)
    {
        if (file.ReadObject() is not { } json) return null;
        // The key is taken out because the strict reader would report it as unknown.
        if (!json.Remove(BaseKey, out var baseName)) return StrictJson.Read<Score>(json, file);
        if (!folder.Has($"{baseName}.json"))
        {
            file.Report($"There is no score \"{baseName}\" to start from.");
            return null;
        }
        // Only one step is followed: a "from" in the original itself stays in the merged object
        // and is reported as an unknown key.
        return folder.File($"{baseName}.json").ReadObject() is { } original
            ? StrictJson.Read<Score>(original.OverlaidWith(json), file)
            : null;
    }

    private static IEnumerable<string> Faults(Score score, Dictionary<string, Instrument> instruments)
    {
        if (score.BarSeconds <= 0 || score.Voices.Count == 0) yield return "A score needs a voice and bars of some length.";
        if (score.Peak is <= 0 or > 1) yield return "The peak must be above 0 and at most 1.";
        if (score is { Reverb: > 0, Loop: false }) yield return "Only a loop can have reverb.";

        // DefaultIfEmpty keeps Max from throwing when there are no voices, since the report above
        // does not end the method.
        var longest = score.Voices.Values.Select(voice => voice.Bars.Count).DefaultIfEmpty().Max();
        foreach (var (name, voice) in score.Voices)
        {
            if (!instruments.ContainsKey(voice.Instrument))
                yield return $"{name}: there is no instrument \"{voice.Instrument}\".";
            // With a longest part of 8 bars, 4 fit and 3 do not, as 8 % 3 is 2. Zero is tested
            // first because the remainder would throw.
            if (voice.Bars.Count == 0 || longest % voice.Bars.Count != 0)
                yield return $"{name}: {voice.Bars.Count} bars do not repeat evenly in {longest}.";
        }
    }
}
