namespace CatnapInn;

/// <summary>One channel of the <see cref="AudioComponent"/>: a sound source, and the sound that it is busy with.</summary>
public sealed class AudioData(string sourceName)
{
    private const string SourceTemplate = "AudioSource";

    /// <summary>The sound being loaded or played; null while the record is free.</summary>
    public AudioConfig? audioConfig;

    public SoundSource? audioSource;

    /// <summary>The client time after which the sound counts as ended.</summary>
    public long untillTime;

    public CTask? cTask;
    public Action? callback;

    /// <summary>The stored volume, from which the component works out the <see cref="SourceVolume"/>.</summary>
    public float volume;

    private SoundClip? _borrowedClip;
    private int _latestRequest;
    private bool _hasStarted;
    private bool _isStopped;

    /// <summary>What the player hears. It may be set while the source is still loading.</summary>
    public float SourceVolume
    {
        get;
        set
        {
            field = value;
            audioSource?.Volume = value;
        }
    }

    public void Play()
    {
        (_hasStarted, _isStopped) = (true, false);
        audioSource?.Play();
    }

    public void Stop()
    {
        _isStopped = true;
        audioSource?.Stop();
    }

    public void Pause() => audioSource?.Pause();

    public void UnPause() => audioSource?.Resume();

    public async CTask InitAudioSource(string name)
    {
        if (await GameObjectPool.Instance.FetchGObjectAsync(SourceTemplate, SourceTemplate) is not { } owner) return;

        if (audioSource is not null)
        {
            // An overlapping request has brought a source already.
            GameObjectPool.Instance.Recycle(owner);
            return;
        }

        owner.Name = name;
        owner.Transform.Parent = Define.effect;
        owner.Transform.LocalPosition = Vector3.Zero;
        audioSource = owner.Get<SoundSource>() ?? owner.Add<SoundSource>();
        audioSource.Volume = SourceVolume;
    }

    /// <summary>
    /// Takes the record for a sound at once, then loads that sound without playing it.
    /// The result is false when a later request has taken the record in the meantime.
    /// </summary>
    public async CTask<bool> InitClip(AudioConfig row)
    {
        var replaced = cTask;
        Clean();
        audioConfig = row;
        var request = _latestRequest;
        replaced?.SetResult();

        if (audioSource is null) await InitAudioSource(sourceName);
        var clip = await ObjectPoolAndGameObjectPool.Instance.FetchObjectAsync(row.clipName, row.clipName) as SoundClip;
        if (request != _latestRequest)
        {
            GiveBack(clip);
            return false;
        }

        _borrowedClip = clip;
        audioSource?.Clip = clip;
        audioSource?.Loop = row.loop;
        untillTime = TimeHelper.ClientNow() + row.duration;
        return true;
    }

    /// <summary>Frees the record. The source is left alone, so looping music goes on sounding.</summary>
    public void Clean()
    {
        GiveBack(_borrowedClip);
        _latestRequest++;
        (_borrowedClip, _hasStarted, _isStopped) = (null, false, false);
        (audioConfig, cTask, callback, untillTime) = (null, null, null, 0);
    }

    /// <summary>Plays the loaded sound, and completes when it ends or is replaced.</summary>
    internal CTask PlayToEnd()
    {
        cTask = CTask.Create();
        Start();
        return cTask;
    }

    internal void PlayThen(Action? atEnd)
    {
        callback = atEnd;
        Start();
    }

    internal void EndIfOver(long now)
    {
        if (now <= untillTime || (!_hasStarted && cTask is null && callback is null)) return;

        // Whoever hears of the end may start the next sound on this record, so it is freed first.
        var (atEnd, awaited) = (callback, cTask);
        Clean();
        atEnd?.Invoke();
        awaited?.SetResult();
    }

    private static void GiveBack(SoundClip? clip)
    {
        if (clip is not null) ObjectPoolAndGameObjectPool.Instance.Recycle(clip);
    }

    /// <summary>A sound that was stopped while it loaded stays silent.</summary>
    private void Start()
    {
        if (!_isStopped) Play();
    }
}
