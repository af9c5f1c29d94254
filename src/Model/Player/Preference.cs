namespace CatnapInn.Model;

/// <summary>One persisted value. Reading it for the first time writes its default into the store.</summary>
internal sealed class Preference<T>(string key, Func<string, T> read, Action<string, T> write, T initial) where T : struct
{
    private T? _cache;

    /// <summary>Whether a write reaches the disk at once, rather than with the next flush.</summary>
    public bool Flushes { get; init; }

    /// <summary>Which remembered values are answered without asking the store again. None, unless set.</summary>
    public Predicate<T>? Trusts { get; init; }

    public T Value
    {
        get
        {
            if (!PlayerPrefsHelper.HasKey(key)) Value = initial;
            if (_cache is { } cached && Trusts?.Invoke(cached) is true) return cached;

            _cache = read(key);
            return _cache.Value;
        }
        set
        {
            write(key, value);
            _cache = value;
            if (Flushes) PlayerPrefsHelper.Save();
        }
    }
}

/// <summary>Makes a <see cref="Preference{T}"/> of each type that the store holds.</summary>
internal static class Preference
{
    public static Preference<int> Int(string key, int initial = 0, bool flushes = false, Predicate<int>? trusts = null) =>
        new(key, PlayerPrefsHelper.GetInt, PlayerPrefsHelper.SetInt, initial) { Flushes = flushes, Trusts = trusts };

    public static Preference<float> Float(string key, float initial = 0, bool flushes = false, Predicate<float>? trusts = null) =>
        new(key, PlayerPrefsHelper.GetFloat, PlayerPrefsHelper.SetFloat, initial) { Flushes = flushes, Trusts = trusts };

    /// <summary>A flag that is off at first, and is not read again once it was seen on.</summary>
    public static Preference<bool> Flag(string key) =>
        new(key, PlayerPrefsHelper.GetBool, PlayerPrefsHelper.SetBool, false) { Trusts = isOn => isOn };
}
