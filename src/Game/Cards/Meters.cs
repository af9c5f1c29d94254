namespace CatnapInn;

/// <summary>The energy meter as a screen of its own. Cards and popups fill theirs directly.</summary>
[ResBinding(assetBundle = Packages.Common, resource = "Energy")]
public sealed class EnergyUI : UIComponent;

/// <summary>The sanity meter as a screen of its own.</summary>
[ResBinding(assetBundle = Packages.Common, resource = "Mind")]
public sealed class MindUI : UIComponent;
