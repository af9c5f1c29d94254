/*
 * Passes each call to the preferences store of the current App, looked up anew every time. Two
 * types are converted on the way: a long is kept as text and a bool as the int 1 or 0. Written
 * values are flushed to disk by Save.
 */
using System.Globalization;

namespace CatnapInn.Model;

/// <summary>Typed access to the preferences store. A missing key reads as empty, 0 or false.</summary>
public static class PlayerPrefsHelper
{
    private static Preferences Store => App.Current.Preferences;

    public static string GetString(string key) => Store.GetString(key);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static long GetLong(string key) => StringHelper.ToLong(GetString(key));

    /// <summary>
    /// Text holds what an int cannot, such as milliseconds since 1970, and the invariant culture
    /// keeps its form the same on every device.
    /// </summary>
    public static void SetLong(string key, long value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static int GetInt(string key) => Store.GetInt(key);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static float GetFloat(string key) => Store.GetFloat(key);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static bool GetBool(string key) => GetInt(key) != 0;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void Save() => Store.Flush();
}
