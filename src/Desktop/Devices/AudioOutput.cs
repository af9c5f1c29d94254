/*
 * Feeds the mixer's samples to SDL. The constructor opens a stream with Fill as its callback and
 * resumes it; from then on SDL calls Fill whenever the stream needs data. When that fails, a
 * warning is logged and the game goes on.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace CatnapInn.Desktop;

/// <summary>Plays the mixer on the default device. The device's own thread pulls, so a slow frame causes no gap.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int SamplesPerChunk = 2048;

    private GCHandle _mixer;
    private SDL_AudioStream* _stream;

    public AudioOutput(Mixer mixer)
    {
        // Comes before the device is opened, because opening it is what makes the library print.
        QuietenAlsa();
        // Native code can't hold a managed reference. The handle keeps the mixer alive and gives
        // Fill a fixed value to find it by.
        _mixer = GCHandle.Alloc(mixer);
        var spec = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, &Fill, GCHandle.ToIntPtr(_mixer));

        if (_stream is null || !SDL_ResumeAudioStreamDevice(_stream))
            Log.Warning($"No audio device, so the game runs silent ({SDL_GetError()}).");
    }

    public void Dispose()
    {
        // The stream goes before the handle, since a callback that is still running looks the
        // mixer up through it.
        if (_stream is not null) SDL_DestroyAudioStream(_stream);
        _stream = null;
        if (_mixer.IsAllocated) _mixer.Free();
    }

    /// <summary>Without a sound card, Linux's sound library prints a page of errors where our one line says it all.</summary>
    private static void QuietenAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesAsked)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var chunk = stackalloc float[SamplesPerChunk];
        // Chunks keep the stack buffer at a fixed size: 20000 bytes are 5000 samples, sent as
        // 2048, 2048 and 904.
        for (var left = bytesNeeded / sizeof(float); left > 0; left -= SamplesPerChunk)
        {
            var count = Math.Min(left, SamplesPerChunk);
            mixer.Read(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
