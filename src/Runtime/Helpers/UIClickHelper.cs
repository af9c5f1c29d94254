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

    /// <summary>Disposes a wrapper and, if asked to, returns the scene object that it showed to the pool.</summary>
    public static void RecycleGoWrapper(SceneView wrapper, bool recycle)
    {
        var wrapped = wrapper.Target;
        wrapper.Target = null;
        wrapper.Dispose();
        if (recycle && wrapped is not null) GameObjectPool.Instance.Recycle(wrapped);
    }
}
