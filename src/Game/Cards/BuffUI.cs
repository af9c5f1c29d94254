namespace CatnapInn;

/// <summary>The small round badge of one tag on a card.</summary>
[ResBinding(assetBundle = Packages.Common, resource = "Buff")]
public sealed class BuffUI : UIComponent
{
    public TagConfig tagConfig { get; private set; } = null!;

    public void InitUI(TagConfig tagConfig)
    {
        this.tagConfig = tagConfig;
        ((UI_Buff)mainView).n0.Show(Packages.Common, tagConfig.icon);
    }
}
