/*
 * Turns samples into the bytes of a sound file and such bytes back into a clip. Encode writes a
 * fixed header and then the samples, while Decode looks up the format and data chunks by their
 * ids, so other chunks may stand before or between them. Input that doesn't fit ends in an
 * InvalidDataException.
 */
using System.Runtime.InteropServices;

namespace CatnapInn.Engine;

/// <summary>Reads and writes ".wav" files of 16-bit PCM, mono or stereo.</summary>
public static class Wave
{
    private const short Pcm = 1;
    private const short BitsPerSample = 16;
    private const int FormatChunkSize = 16;
    /// <summary>
    /// What follows the first 8 bytes, without the samples: 4 for "WAVE", 8 + 16 for the format
    /// chunk and 8 for the data chunk's header.
    /// </summary>
    private const int HeaderSizeAfterRiff = 36;

    public static byte[] Encode(ReadOnlySpan<short> samples, int sampleRate = Mixer.SampleRate, int channels = 1)
    {
        var data = MemoryMarshal.AsBytes(samples);
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        // A byte span is written bare; a string would get a length in front.
        writer.Write("RIFF"u8);
        writer.Write(HeaderSizeAfterRiff + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatChunkSize);
        writer.Write(Pcm);
        writer.Write((short)channels);
        writer.Write(sampleRate);
        // Bytes per second: 44100 mono samples take 88200.
        writer.Write(sampleRate * channels * sizeof(short));
        writer.Write((short)(channels * sizeof(short)));
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return bytes.ToArray();
    }

    /// <summary>The clip plays from the file's own bytes: a tune is megabytes long.</summary>
    public static SoundClip Decode(string name, ReadOnlyMemory<byte> file)
    {
        var format = Chunk(file, "fmt "u8).Span;
        // A longer format chunk passes too, as only its first 16 bytes are read.
        if (format.Length >= FormatChunkSize && MemoryMarshal.Read<Format>(format) is
            { Encoding: Pcm, Channels: 1 or 2, SampleRate: > 0, Bits: BitsPerSample } header)
        {
            // The clip holds a slice of the file's memory, so the caller must leave those bytes
            // unchanged while it is in use.
            return new SoundClip(name, Chunk(file, "data"u8), header.SampleRate, header.Channels);
        }

        throw new InvalidDataException($"\"{name}\" is not a 16-bit mono or stereo sound.");
    }

    private static ReadOnlyMemory<byte> Chunk(ReadOnlyMemory<byte> file, ReadOnlySpan<byte> id)
    {
        const int firstChunk = 12;
        const int chunkHeader = 8;
        for (var at = firstChunk; at + chunkHeader <= file.Length;)
        {
            var size = MemoryMarshal.Read<int>(file.Span[(at + id.Length)..]);
            // Subtracting avoids the overflow that adding a huge size to the position could cause.
            if (size < 0 || size > file.Length - at - chunkHeader) break;
            if (file.Span[at..].StartsWith(id)) return file.Slice(at + chunkHeader, size);
            // Chunks start at even offsets, so a size of 5 moves on by 8 + 5 + 1 = 14.
            at += chunkHeader + size + size % 2;
        }

        throw new InvalidDataException("A sound is cut short.");
    }

    /// <summary>
    /// The fields add up to 16 bytes without gaps and must keep this order, since Decode reads them
    /// straight from the file.
    /// </summary>
    private readonly record struct Format(
        short Encoding, short Channels, int SampleRate, int ByteRate, short BlockSize, short Bits);
}
