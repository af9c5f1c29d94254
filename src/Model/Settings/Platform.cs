namespace CatnapInn.Model;

/// <summary>The store that a build is made for. The names are part of the ad and analytics channel names.</summary>
public enum Platform
{
    TapTapAndroid = 0,
    TapTapiOS = 1,
    GooglePlay = 2,
    AppStore = 3,
    Other3839 = 4,
    Other7723 = 5,
    Other4399 = 6,
    Other = 7,
}
