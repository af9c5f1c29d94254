namespace CatnapInn;

/// <summary>The sort order of a window: higher layers cover lower ones.</summary>
public enum UILayer
{
    Base = 0,
    General = 100,
    Special = 200,
    Top = 300,
}

/// <summary>What lies behind a window's screen.</summary>
public enum BgType
{
    None = 0,

    /// <summary>A click on it closes the window.</summary>
    CloseBg = 1,

    /// <summary>It only keeps touches from what is below.</summary>
    TransparencyBg = 2,
}

/// <summary>How a window comes and goes.</summary>
public enum WindAniType
{
    None = 0,
    Bottom = 1,
    Scale = 2,
    Effect = 3,
    Transform = 4,
    Fade = 5,
    Tips = 6,
}

/// <summary>The sort orders of what shows above every <see cref="UILayer"/>.</summary>
public static class SortOrders
{
    public const int Toast = 310;
    public const int ConfirmDialog = 310;
    public const int Popup = 999;
    public const int FirstCoin = 999;
    public const int AdFreeTimer = 33333;
    public const int Launcher = int.MaxValue;
}
