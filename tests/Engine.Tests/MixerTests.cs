/*
 * Plays tiny clips through the mixer and compares the exact samples that come out. Levels are
 * whole eighths of full scale, which keeps the expected numbers small and free of rounding. Clip
 * builds the sound, Play starts it on an object of its own, and Hear or Left takes the next
 * samples from the host. Listening moves the playing sources on, so the order and length of those
 * calls are part of a test.
 */
namespace CatnapInn.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// An eighth of 32768, the full scale of 16-bit samples. Levels may run from -8 to 7, as 8
    /// would be 32768 and overflow a short.
    /// </summary>
    private const short Eighth = 4096;

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_clip_plays_once_on_both_sides_and_then_falls_silent()
    {
        var source = Play(Clip([1, 2]));

        Assert.Equal([1, 1, 2, 2, 0, 0], Hear(3));
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_loop_has_no_gap_and_ends_with_its_round_when_looping_is_turned_off()
    {
        var source = Play(Clip([1, 2, 3]), loop: true);
        Assert.Equal([1, 2, 3, 1], Left(4));

        // The loop is one sample into its second round here, so 2 and 3 are still heard before the
        // silence.
        source.Loop = false;
        Assert.Equal([2, 3, 0], Left(3));
    }

    [Fact]
    public void Sources_add_up_at_their_volumes_and_never_pass_full_scale()
    {
        Play(Clip([4, 7, -7])).Volume = 0.5f;
        Play(Clip([1, 7, -7]));

        // 4 at half volume plus 1 gives 3. 7 at half volume plus 7 would give 10.5 and is held at
        // 8, and likewise at -8 below.
        Assert.Equal([3, 8, -8], Left(3));
    }

    [Fact]
    public void A_pause_holds_the_place_and_a_muted_source_runs_on()
    {
        var source = Play(Clip([1, 2, 3, 4]));
        Left(1);

        source.Pause();
        Assert.Equal([0, 0], Left(2));
        source.Resume();
        Assert.Equal([2], Left(1));

        source.Volume = 0;
        // The muted source uses up its 3 unheard, which is why 4 comes next.
        Assert.Equal([0], Left(1));
        source.Volume = 1;
        Assert.Equal([4], Left(1));
    }

    [Fact]
    public void Playing_again_starts_over_and_does_not_double_the_sound()
    {
        var source = Play(Clip([1, 2, 3]));
        Left(1);

        source.Play();

        // If the earlier playback went on beside the new one, the first sample would be 1 + 2 = 3.
        Assert.Equal([1, 2], Left(2));
    }

    /// <summary>
    /// The levels 1, 2 and 4 have a different sum in every combination, so a wrong result tells
    /// which source still sounds. The empty looping clip has no sample to return to and must yield
    /// silence as well.
    /// </summary>
    [Fact]
    public void Stopping_destroying_or_changing_the_clip_silences_a_source_for_good()
    {
        var stopped = Play(Clip([1]), loop: true);
        stopped.Stop();
        stopped.Resume();
        Play(Clip([2]), loop: true).Owner.Destroy();
        Play(Clip([4]), loop: true).Clip = null;
        Play(Clip([]), loop: true);

        Assert.Equal([0], Left(1));
    }

    [Fact]
    public void A_stereo_clip_at_half_the_rate_keeps_its_sides_and_its_pitch()
    {
        Play(Clip([0, 4, 2, 0], Mixer.SampleRate / 2, channels: 2));

        // At half the rate a source frame lasts two output frames, and the one between is the
        // average: (0, 4), (1, 2), (2, 0). The last frame has no successor, so it is held once
        // before the silence.
        Assert.Equal([0, 4, 1, 2, 2, 0, 2, 0, 0, 0], Hear(5));
    }

    private static SoundClip Clip(int[] eighths, int rate = Mixer.SampleRate, int channels = 1) =>
        Wave.Decode("clip", Wave.Encode([.. eighths.Select(level => (short)(level * Eighth))], rate, channels));

    private static SoundSource Play(SoundClip clip, bool loop = false)
    {
        var source = new SceneObject().Add(new SoundSource { Clip = clip, Loop = loop });
        source.Play();
        return source;
    }

    /// <summary>The next samples, left and right in turn, in eighths of full scale.</summary>
    private float[] Hear(int count) => [.. _host.Listen(count * 1000.0 / Mixer.SampleRate).Select(sample => sample * 8)];

    /// <summary>
    /// Even places hold the left side. The right samples are consumed too, so both sides stay in
    /// step.
    /// </summary>
    private float[] Left(int count) => [.. Hear(count).Where((_, index) => index % 2 == 0)];
}
