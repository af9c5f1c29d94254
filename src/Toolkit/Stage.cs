namespace CatnapInn.Toolkit;

/// <summary>The tree of views that the player sees and touches. It joins the running app on first use.</summary>
public static class Stage
{
    public const int Width = App.StageWidth;
    public const int Height = App.StageHeight;

    private static readonly ProcessWide<StageOverlay> Current = new(() =>
    {
        var overlay = new StageOverlay();
        App.Current.Overlay = overlay;
        return overlay;
    });

    /// <summary>Raised once a frame, after the tweens have moved.</summary>
    public static event Action? EveryFrame
    {
        add => Overlay.EveryFrame += value;
        remove => Overlay.EveryFrame -= value;
    }

    public static Container Root => Overlay.Root;

    public static Vector2 Pointer => Overlay.Touch.Pointer;

    /// <summary>The view under the pointer now.</summary>
    public static View? TouchTarget => Overlay.Touch.Target;

    /// <summary>The font family to try first. When it is not installed, the first Chinese family that is stands in.</summary>
    public static string DefaultFont
    {
        get => FontLibrary.Instance.Family;
        set => FontLibrary.Use(value);
    }

    internal static StageOverlay Overlay => Current.Value;

    /// <summary>The frontmost view that would catch a touch at a point in root coordinates.</summary>
    public static View? HitTest(Vector2 point) => Overlay.Touch.HitTest(point);
}
