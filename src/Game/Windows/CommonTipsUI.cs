namespace CatnapInn;

/// <summary>A popup with a title and a message, its two arguments.</summary>
[ResBinding(assetBundle = Packages.Common, resource = "CommonTips")]
public sealed class CommonTipsUI : UIComponent
{
    private UI_CommonTips _uiCommonTips = null!;

    public override CTask<bool> Init(params object[] param)
    {
        _uiCommonTips.n1.Text = (string)param[0];
        _uiCommonTips.n3.Text = (string)param[1];
        return base.Init(param);
    }

    protected override void OnAwake() => _uiCommonTips = (UI_CommonTips)mainView;
}
