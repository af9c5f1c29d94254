/*
 * Checks the way from written bars to sound: Notation parses them into notes, Synthesiser renders
 * a score into samples, and the built music bundles are loaded and measured. The synthetic cases
 * share one plain instrument and a one-voice score whose bars last one second, so expected lengths
 * and pitches can be worked out by hand.
 */
namespace CatnapInn.ContentBuild.Tests;

public sealed class SoundTests
{
    /// <summary>
    /// With a single partial the wave rises through zero once per cycle, which the pitch test
    /// relies on.
    /// </summary>
    private static readonly Dictionary<string, Instrument> Instruments = new()
    {
        ["sine"] = new(new Dictionary<double, double> { [1] = 1 }, Attack: 0.01, Decay: 2, Release: 0.25),
    };

    /// <summary>
    /// Times are in bars. Four steps make 0.25 each, so the chord starts at 0.75; the hold adds
    /// half of the second bar, giving 0.25 + 0.5 = 0.75.
    /// </summary>
    [Fact]
    public void Bars_are_divided_among_their_steps_and_a_hold_crosses_the_bar_line()
    {
        var notes = Notation.Parse(["C4 . - E4+G#4", "- Bb3"]);

        Assert.Equal([new Note(60, 0, 0.25), new Note(64, 0.75, 0.75), new Note(68, 0.75, 0.75), new Note(58, 1.5, 0.5)], notes);
    }

    /// <summary>
    /// Twelve semitones down halve 440 to 220. The flats "EA" lower A4 to about 415 Hz but leave C6
    /// alone.
    /// </summary>
    [Theory]
    [InlineData("A4", 0, "", 440)]
    [InlineData("A4", -12, "", 220)]
    [InlineData("A4", 0, "EA", 415)]
    [InlineData("C6", 0, "EA", 1046)]
    public void A_note_sounds_at_its_pitch(string note, int transpose, string flats, int hertz)
    {
        var second = Render(Solo(note) with { Transpose = transpose, Flats = flats })[..Synthesiser.SampleRate];

        // Counts the rises through zero in one second, which is the frequency, give or take a
        // cycle cut off at the ends.
        var cycles = second.Zip(second.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 });

        Assert.InRange(cycles, hertz - 1, hertz + 1);
    }

    /// <summary>
    /// One bar of 1 s plus the release of 0.25 s gives 1.25 s.
    /// </summary>
    [Fact]
    public void An_effect_rises_from_silence_to_its_peak_and_rings_out()
    {
        var samples = Render(Solo("A4") with { Peak = 0.4 });

        Assert.Equal(1.25, (double)samples.Length / Synthesiser.SampleRate, precision: 3);
        Assert.Equal(0.4, samples.Max(Math.Abs), precision: 4);
        Assert.All([.. samples[..3], .. samples[^3..]], (float sample) => Assert.Equal(0, sample, precision: 3));
    }

    /// <summary>
    /// The lengths match only if no tail is appended, and the samples only if the reverb of the end
    /// also sounds at the start.
    /// </summary>
    [Fact]
    public void A_loop_played_twice_is_the_same_as_its_bars_written_twice()
    {
        string[] bars = ["C4 E4", ". G4", "A4 .", ". D4"];
        var once = Render(Solo(bars) with { Loop = true, Reverb = 0.5 });
        var twice = Render(Solo([.. bars, .. bars]) with { Loop = true, Reverb = 0.5 });

        Assert.Equal(2 * once.Length, twice.Length);
        Assert.InRange(twice.Zip([.. once, .. once], (a, b) => Math.Abs(a - b)).Max(), 0, 0.001);
    }

    [Theory]
    [InlineData("MenuMusic")]
    [InlineData("SurfaceMusic")]
    [InlineData("InnerMusic")]
    public void The_music_plays_half_a_minute_and_loops_without_a_click(string name)
    {
        var path = Path.Combine(AppContext.BaseDirectory, ContentLayout.StreamingAssets, name.ToLowerInvariant());
        var clip = AssetBundle.Load(path)!.Find<SoundClip>(name)!;
        var samples = clip.Samples.ToArray();

        // A click is a sharper bend in the wave than any that leads up to it.
        int Bend(int at) => Math.Abs(samples[at - 2] - 2 * samples[(at - 1) % samples.Length] + samples[at % samples.Length]);
        // These positions stay below the length, so none of them reaches across the seam.
        var sharpestBefore = Enumerable.Range(samples.Length - 500, 500).Max(Bend);

        Assert.True(samples.Length >= 30 * clip.SampleRate);
        // At this position the bend spans the last two samples and, through the remainder, the
        // first one.
        Assert.InRange(Bend(samples.Length), 0, 2 * sharpestBefore);
    }

    private static Score Solo(params string[] bars) => new(1, new Dictionary<string, Voice> { ["solo"] = new("sine", 1, bars) });

    private static float[] Render(Score score) => Synthesiser.Render(score, Instruments);
}
