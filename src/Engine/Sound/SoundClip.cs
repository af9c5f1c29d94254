using System.Runtime.InteropServices;

namespace CatnapInn.Engine;

/// <summary>A sound as the bytes of 16-bit samples, mono or interleaved stereo.</summary>
public sealed class SoundClip(string name, ReadOnlyMemory<byte> data, int sampleRate = Mixer.SampleRate, int channels = 1)
    : EngineObject(name)
{
    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(data.Span);
    public int SampleRate { get; } = sampleRate;
    public int Channels { get; } = channels;

    /// <summary>The number of samples in each channel.</summary>
    public int Length => Samples.Length / Channels;
}
