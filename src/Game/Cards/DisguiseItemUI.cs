/*
 * Shows one candidate's portrait and name, and hands that cat to the picker's callback when its
 * button is pressed; the subclasses choose the layout and the world.
 */
namespace CatnapInn;

/// <summary>One cat on offer in the disguise picker.</summary>
public abstract class DisguiseItemUI : UIComponent
{
    protected abstract bool IsBiao { get; }

    public void InitUI(Cat cat, Action<Cat> onSelect)
    {
        var item = (IDisguiseItemLayout)mainView;
        // The true portrait, so a candidate that is itself disguised still matches the real name
        // below.
        item.n1.Show(Packages.Items, CatLook.TruePortrait(cat, IsBiao));
        item.n2.Text = cat.config.name;
        OnPress(item.n3, () => onSelect(cat));
    }
}

[ResBinding(assetBundle = Packages.Explore, resource = "DisguiseBiaoItem")]
public sealed class DisguiseBiaoItemUI : DisguiseItemUI
{
    protected override bool IsBiao => true;
}

[ResBinding(assetBundle = Packages.Explore, resource = "DisguiseLiItem")]
public sealed class DisguiseLiItemUI : DisguiseItemUI
{
    protected override bool IsBiao => false;
}
