namespace CatnapInn;

/// <summary>The picture of one step of a tutorial.</summary>
public abstract class GuideStepUI : UIComponent
{
    /// <summary>The frame that the tutorial lays over what is being explained.</summary>
    public View Frame => mainView.GetChildAt(0);
}

[ResBinding(assetBundle = Packages.Main, resource = "Guide1")]
public sealed class Guide1UI : GuideStepUI;

[ResBinding(assetBundle = Packages.Main, resource = "Guide2")]
public sealed class Guide2UI : GuideStepUI;

[ResBinding(assetBundle = Packages.Main, resource = "Guide3")]
public sealed class Guide3UI : GuideStepUI;

[ResBinding(assetBundle = Packages.Main, resource = "Guide4")]
public sealed class Guide4UI : GuideStepUI;

[ResBinding(assetBundle = Packages.Main, resource = "Guide5")]
public sealed class Guide5UI : GuideStepUI;

[ResBinding(assetBundle = Packages.Main, resource = "Guide6")]
public sealed class Guide6UI : GuideStepUI;

[ResBinding(assetBundle = Packages.Main, resource = "Guide7")]
public sealed class Guide7UI : GuideStepUI;
