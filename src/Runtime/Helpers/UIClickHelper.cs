namespace CatnapInn.Runtime;

/// <summary>Binds views to code.</summary>
public static class UIClickHelper
{
    /// <summary>Makes the callback the view's only listener, so a pooled view forgets what its last screen bound to it.</summary>
    public static void AddClickEventListener(this View view, Action callback) => view.AddClickEventListener(_ => callback());

    public static void AddClickEventListener(this View view, Action<ViewEvent> callback)
    {
        view.RemoveAllListeners();
        view.Clicked += callback;
    }
}
