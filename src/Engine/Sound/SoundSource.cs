namespace CatnapInn.Engine;

/// <summary>Plays one clip at a time through the mixer.</summary>
public sealed class SoundSource : Behaviour
{
    private Voice? _voice;

    /// <summary>What <see cref="Play"/> plays. Changing it stops the clip that is playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (value != field) Stop();
            field = value;
        }
    }

    public bool Loop
    {
        get;
        set
        {
            field = value;
            _voice?.Loop = value;
        }
    }

    /// <summary>From 0 to 1. A clip at volume 0 keeps running.</summary>
    public float Volume
    {
        get;
        set
        {
            field = value > 0 ? Math.Min(value, 1) : 0;
            _voice?.Volume = field;
        }
    } = 1;

    public bool IsPlaying => _voice is { HasEnded: false, IsPaused: false };

    /// <summary>Starts the clip from its beginning. Without a clip nothing is heard.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not { IsDestroyed: false } clip || IsDestroyed) return;

        _voice = new Voice(clip) { Volume = Volume, Loop = Loop };
        App.Current.Mixer.Add(_voice);
    }

    public void Stop()
    {
        _voice?.HasEnded = true;
        _voice = null;
    }

    public void Pause() => _voice?.IsPaused = true;

    public void Resume() => _voice?.IsPaused = false;

    protected override void OnDestroy() => Stop();
}
