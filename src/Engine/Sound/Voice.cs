namespace CatnapInn.Engine;

/// <summary>One playing of a clip. The main thread sets its controls; the mixer's thread moves it along.</summary>
internal sealed class Voice(SoundClip clip)
{
    private const float FullScale = 32768;

    private double _position;

    public volatile float Volume;
    public volatile bool Loop;
    public volatile bool IsPaused;
    public volatile bool HasEnded = clip.Length == 0;

    /// <summary>Adds the next stretch of the clip to interleaved stereo samples, at the mixer's rate.</summary>
    public void AddTo(Span<float> output)
    {
        if (IsPaused || HasEnded) return;

        var samples = clip.Samples;
        var (length, channels, loop) = (clip.Length, clip.Channels, Loop);
        var step = (double)clip.SampleRate / Mixer.SampleRate;
        var gain = Volume / FullScale;
        for (var i = 0; i + 1 < output.Length; i += Mixer.Channels)
        {
            var index = (int)_position;
            var next = index + 1 < length ? index + 1 : loop ? 0 : index;
            var (from, to, between) = (index * channels, next * channels, (float)(_position - index));
            output[i] += float.Lerp(samples[from], samples[to], between) * gain;
            output[i + 1] += float.Lerp(samples[from + channels - 1], samples[to + channels - 1], between) * gain;

            _position += step;
            if (_position < length) continue;
            _position %= length;
            if (loop) continue;
            HasEnded = true;
            return;
        }
    }
}
