namespace CatnapInn.Runtime;

/// <summary>Writes the preferences to disk without making the caller wait.</summary>
public static class PlayerPrefsAsyncSaveHelper
{
    /// <summary>Returns at once; the flush follows on the main thread in a later frame.</summary>
    public static void SaveAsync()
    {
        var (dispatcher, preferences) = (MainThreadDispatcher.Instance, App.Current.Preferences);
        Task.Run(() => dispatcher.Enqueue(() => preferences.Flush()));
    }
}
