namespace CatnapInn;

/// <summary>A window's background that closes the window when it is clicked.</summary>
[ResBinding(assetBundle = Packages.Common, resource = "CloseBg")]
public sealed class CloseBgUI : UIComponent
{
    public Action? close;

    protected override void OnAwake() => OnClick(((UI_CloseBg)mainView).n0, OnClickClose);

    private void OnClickClose() => close?.Invoke();
}

/// <summary>A window's background that only keeps touches from what is below.</summary>
[ResBinding(assetBundle = Packages.Common, resource = "TransparencyBg")]
public sealed class TransparencyBgUI : UIComponent;
