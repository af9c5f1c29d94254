namespace CatnapInn;

/// <summary>
/// Plays all sound, by row of the audio table: the base music, a second layer of music that takes its place
/// in the inner world, and up to twenty effects at a time.
/// </summary>
public sealed class AudioComponent : Entity
{
    private const int EffectSlots = 20;

    /// <summary>The share of its stored volume at which most sound is heard.</summary>
    private const float Damping = 0.5f;

    private static readonly ProcessWide<AudioComponent> Current = new();

    private readonly AudioData?[] _effectAudioDataArray = new AudioData?[EffectSlots];
    private readonly Dictionary<string, int> _nameToID = [];
    private AudioData? _musicAudioDataBase;
    private AudioData? _musicAudioDataAdd;
    private bool _isAddMusicWanted;

    public static AudioComponent Instance => Current.Value;

    private static PlayerExtensionData Settings => PlayerPrefsServices.Instance.playerExtensionData;

    private AudioData BaseLayer => _musicAudioDataBase ??= NewLayer("BaseMusic", Settings.music * Damping);

    private AudioData AddLayer => _musicAudioDataAdd ??= NewLayer("AddMusic", Settings.music);

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake()
    {
        Current.Value = this;
        foreach (var row in ConfigComponent.Instance.GetAll<AudioConfig>()) _nameToID.TryAdd(row.clipName, row.ID);
    }

    [CustomMethod(CustomMethodType.Update)]
    public void Update()
    {
        var now = TimeHelper.ClientNow();
        _musicAudioDataBase?.EndIfOver(now);
        _musicAudioDataAdd?.EndIfOver(now);
        foreach (var slot in _effectAudioDataArray) slot?.EndIfOver(now);
    }

    /// <summary>Completes when the music has lasted for its row's duration, or is replaced.</summary>
    public async CTask PlayBaseMusic(int id)
    {
        if (await Load(BaseLayer, id)) await BaseLayer.PlayToEnd();
    }

    public async CTask PlayBaseMusic(int id, Action? callback)
    {
        if (await Load(BaseLayer, id)) BaseLayer.PlayThen(callback);
    }

    /// <summary>Plays the second layer and silences the base layer, which runs on.</summary>
    public async CTask PlayAddMusic(int id)
    {
        if (await BringInAddLayer(id)) await AddLayer.PlayToEnd();
    }

    public async CTask PlayAddMusic(int id, Action? callback)
    {
        if (await BringInAddLayer(id)) AddLayer.PlayThen(callback);
    }

    /// <summary>Loads the base layer without playing it.</summary>
    public async CTask PlayMusicBase(int id) => await Load(BaseLayer, id);

    /// <summary>Loads the second layer without playing it.</summary>
    public async CTask PlayMusicAdd(int id) => await Load(AddLayer, id);

    public void StopBaseMusic() => _musicAudioDataBase?.Stop();

    public void StopAddMusic() => MuteAddMusic();

    public void MuteAddMusic()
    {
        if (_musicAudioDataAdd is null) return;

        _isAddMusicWanted = false;
        _musicAudioDataAdd.SourceVolume = 0;
        _musicAudioDataBase?.SourceVolume = _musicAudioDataBase.volume * Damping;
    }

    public void RecoverAddMusic()
    {
        if (_musicAudioDataAdd is null) return;

        _isAddMusicWanted = true;
        _musicAudioDataAdd.SourceVolume = _musicAudioDataAdd.volume;
        _musicAudioDataBase?.SourceVolume = 0;
    }

    /// <summary>Completes when the effect has ended, or as soon as it is clear that it will not be played.</summary>
    public async CTask PlayEffect(int id, long delay = 0)
    {
        if (delay > 0) await TimerComponent.Instance.WaitAsync(delay);
        if (await PlayEffectBase(id) is { } slot) await slot.PlayToEnd();
    }

    public async CTask PlayEffect(int id, Action? callback) => (await PlayEffectBase(id))?.PlayThen(callback);

    /// <summary>Loads an effect into the first free slot without playing it. Null when effects are off or all are busy.</summary>
    public async CTask<AudioData?> PlayEffectBase(int id) =>
        Settings.audio != 0 && FindFreeSlot() is { } slot && await Load(slot, id) ? slot : null;

    public CTask<AudioData?> PlayEffectBase(string clipName)
    {
        if (_nameToID.TryGetValue(clipName, out var id)) return PlayEffectBase(id);

        LogHelper.Error($"音效{clipName}在AudioConfig中不存在!，请检查AudioConfig配置表");
        return CTask.FromResult<AudioData?>(null);
    }

    public void Pause(bool alsoBaseMusic)
    {
        if (alsoBaseMusic) _musicAudioDataBase?.Pause();
        foreach (var slot in _effectAudioDataArray) slot?.Pause();
    }

    public void UnPause()
    {
        _musicAudioDataBase?.UnPause();
        foreach (var slot in _effectAudioDataArray) slot?.UnPause();
    }

    public void ChangeMusicVolume(float volume)
    {
        ChangeBiaoVolume(volume);
        ChangeLiVolume(volume);
    }

    public void ChangeBiaoVolume(float volume) => ChangeVolume(_musicAudioDataBase, volume);

    public void ChangeLiVolume(float volume) => ChangeVolume(_musicAudioDataAdd, volume);

    public void ChangeAudioVolume(float volume)
    {
        foreach (var slot in _effectAudioDataArray) ChangeVolume(slot, volume);
    }

    private static void ChangeVolume(AudioData? record, float volume)
    {
        record?.volume = volume;
        record?.SourceVolume = volume * Damping;
    }

    private static AudioData NewLayer(string name, float volume) => new(name) { volume = volume, SourceVolume = volume };

    private static AudioData NewSlot() =>
        new("AudioSource") { volume = Settings.audio, SourceVolume = Settings.audio * Damping };

    private static async CTask<bool> Load(AudioData record, int id) =>
        ConfigComponent.Instance.Get<AudioConfig>(id) is { } row && await record.InitClip(row);

    private async CTask<bool> BringInAddLayer(int id)
    {
        _isAddMusicWanted = true;
        if (!await Load(AddLayer, id)) return false;

        // The player may have left the inner world again while its music loaded.
        if (_isAddMusicWanted) RecoverAddMusic();
        return true;
    }

    private AudioData? FindFreeSlot()
    {
        var index = Array.FindIndex(_effectAudioDataArray, slot => slot?.audioConfig is null);
        if (index >= 0) return _effectAudioDataArray[index] ??= NewSlot();

        LogHelper.Warning("音效已经到达最大播放数量！,本次播放失败");
        return null;
    }
}
