namespace CatnapInn.Engine;

/// <summary>Sums all that is playing. Sounds move on only as their samples are read, by a sound card or by a test.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly List<Voice> _voices = [];

    /// <summary>Fills a buffer with the next samples: left and right in turn, from -1 to 1. Any thread may call this.</summary>
    public void Read(Span<float> samples)
    {
        samples.Clear();
        lock (_voices)
        {
            foreach (var voice in _voices) voice.AddTo(samples);
        }

        foreach (ref var sample in samples) sample = Math.Clamp(sample, -1, 1);
    }

    internal void Add(Voice voice)
    {
        lock (_voices)
        {
            _voices.RemoveAll(static each => each.HasEnded);
            _voices.Add(voice);
        }
    }
}
