/*
 * Keeps each setting in a Preference, which fixes its key, its default, whether a write is flushed
 * at once and which cached values are trusted. The properties pass values through, converting
 * where the stored type differs, as with the language and the vibration switch. The timestamp is
 * handled by hand, with a cache of its own, because it is a long that must not move backwards.
 */
namespace CatnapInn.Model;

/// <summary>The player's settings and tutorial flags. Setting a property writes the preferences store.</summary>
public sealed class PlayerExtensionData
{
    private const string TimestampKey = "Timestamp";
    private const int NotRead = -1;
    private const int On = 1;

    /// <summary>
    /// Flags are written without a flush, so a change waits for the next save to reach the disk.
    /// </summary>
    private readonly Preference<bool> _skipGuide = Preference.Flag("skipGuide");
    private readonly Preference<bool> _bagGuide = Preference.Flag("bagGuide");
    private readonly Preference<bool> _destroyGuide = Preference.Flag("destroyGuide");
    private readonly Preference<bool> _adGuide = Preference.Flag("adGuide");
    private readonly Preference<bool> _technologyGuide = Preference.Flag("_technologyGuide");
    /// <summary>
    /// A time other than 0 is answered from the cache, while 0 is looked up in the store again.
    /// </summary>
    private readonly Preference<float> _freeADTime = Preference.Float("_freeADTime", trusts: seconds => seconds != 0);
    private readonly Preference<int> _adTimeLevel = Preference.Int("adTimeLevel");

    /// <summary>
    /// The default is worked out when this object is built, but is stored only if the key is
    /// missing at a read. A cached Unknown is not trusted and leads to another look at the store.
    /// </summary>
    private readonly Preference<int> _systemLanguage =
        Preference.Int("Language", (int)FirstLanguage, flushes: true, trusts: code => code != (int)SystemLanguage.Unknown);

    private readonly Preference<float> _music = Preference.Float("music", 1, flushes: true);
    private readonly Preference<float> _audio = Preference.Float("audio", 1, flushes: true);
    private readonly Preference<int> _vibration = Preference.Int("Vibration", On, flushes: true, trusts: code => code != NotRead);
    /// <summary>
    /// NotRead marks an empty cache; it is not a time.
    /// </summary>
    private long _timestamp = NotRead;

    public bool skipGuide { get => _skipGuide.Value; set => _skipGuide.Value = value; }

    public bool bagGuide { get => _bagGuide.Value; set => _bagGuide.Value = value; }

    public bool destroyGuide { get => _destroyGuide.Value; set => _destroyGuide.Value = value; }

    public bool adGuide { get => _adGuide.Value; set => _adGuide.Value = value; }

    public bool technologyGuide { get => _technologyGuide.Value; set => _technologyGuide.Value = value; }

    /// <summary>The seconds left without ads.</summary>
    public float freeADTime { get => _freeADTime.Value; set => _freeADTime.Value = value; }

    /// <summary>-1 when rewarded ads are switched off for good.</summary>
    public int AdTimeLevel { get => _adTimeLevel.Value; set => _adTimeLevel.Value = value; }

    public SystemLanguage systemLanguage
    {
        get => (SystemLanguage)_systemLanguage.Value;
        set => _systemLanguage.Value = (int)value;
    }

    /// <summary>The volume of the music, from 0 to 1.</summary>
    public float music { get => _music.Value; set => _music.Value = value; }

    /// <summary>The volume of the sound effects, from 0 to 1.</summary>
    public float audio { get => _audio.Value; set => _audio.Value = value; }

    /// <summary>
    /// Only the code 1 counts as on, so any other stored number reads as off.
    /// </summary>
    public bool vibration { get => _vibration.Value == On; set => _vibration.Value = value ? On : 0; }

    /// <summary>The time of the last login, in milliseconds since 1970. Once read, it only moves forward.</summary>
    public long timestamp
    {
        get
        {
            // A first read with no stored time stores 0 and returns it, without flushing.
            if (!PlayerPrefsHelper.HasKey(TimestampKey)) StartTimestamp(0);
            if (_timestamp == NotRead) _timestamp = PlayerPrefsHelper.GetLong(TimestampKey);
            return _timestamp;
        }
        set
        {
            // With no stored time the clock sets the floor: if it is now 5000, setting 4000 leaves
            // 5000 and setting 6000 stores 6000.
            if (!PlayerPrefsHelper.HasKey(TimestampKey)) StartTimestamp(TimeHelper.ClientNow());
            if (_timestamp < value) PlayerPrefsHelper.SetLong(TimestampKey, value);
            // Reloads the cache from the store, so that it matches whether or not the value was
            // accepted.
            _timestamp = PlayerPrefsHelper.GetLong(TimestampKey);
            PlayerPrefsHelper.Save();
        }
    }

    /// <summary>
    /// Either form of Chinese is kept as it is; a device in French, say, starts in English.
    /// </summary>
    private static SystemLanguage FirstLanguage =>
        App.Current.DeviceLanguage is (SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional) and var chinese
            ? chinese
            : SystemLanguage.English;

    /// <summary>
    /// Sets the cache along with the store, so that the comparison in the setter sees the new time.
    /// Flushing is left to the caller.
    /// </summary>
    private void StartTimestamp(long time)
    {
        _timestamp = time;
        PlayerPrefsHelper.SetLong(TimestampKey, time);
    }
}
