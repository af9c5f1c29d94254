using System.Globalization;

namespace CatnapInn.Engine;

/// <summary>Texts and numbers by key, kept in one file. Changes reach the disk with <see cref="Flush"/>. Thread-safe.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private readonly Lock _lock = new();
    private readonly PreferencesFile _file;
    private readonly SortedDictionary<string, object> _values;
    private bool _hasChanges;

    public Preferences(string path, Disk? disk = null)
    {
        _file = new PreferencesFile(path, disk ?? Disk.Real);
        _values = _file.Read();
    }

    public bool HasKey(string key) => Get(key) is not null;

    public string GetString(string key, string fallback = "") => Get(key) as string ?? fallback;

    public int GetInt(string key, int fallback = 0) => Get(key) is double number ? (int)number : fallback;

    public float GetFloat(string key, float fallback = 0) => Get(key) is double number ? (float)number : fallback;

    public void SetString(string key, string? value) => Set(key, value ?? "");

    public void SetInt(string key, int value) => Set(key, (double)value);

    public void SetFloat(string key, float value)
    {
        // By way of text, so that the file says 0.8 and not 0.800000011920929.
        var text = value.ToString(CultureInfo.InvariantCulture);
        if (float.IsFinite(value)) Set(key, double.Parse(text, CultureInfo.InvariantCulture));
        else Log.Warning($"The preference \"{key}\" keeps its value: the new one is not a finite number.");
    }

    public void DeleteKey(string key)
    {
        lock (_lock) _hasChanges |= _values.Remove(key);
    }

    /// <summary>Writes the file if anything changed. A failure is logged and gives false; the next flush tries again.</summary>
    public bool Flush()
    {
        lock (_lock)
        {
            if (_hasChanges) _hasChanges = !_file.TryWrite(_values);
            return !_hasChanges;
        }
    }

    private object? Get(string key)
    {
        lock (_lock) return _values.GetValueOrDefault(key);
    }

    private void Set(string key, object value)
    {
        lock (_lock)
        {
            _hasChanges |= !value.Equals(_values.GetValueOrDefault(key));
            _values[key] = value;
        }
    }
}
