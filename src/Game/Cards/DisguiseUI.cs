/*
 * Offers all cats of the shop but the one being disguised, and stores the choice on that cat. The
 * static Open picks the subclass for the world and passes the cat on to Init; InitUI then makes
 * one item per candidate, each calling Choose. The subclasses supply the layout and the matching
 * item type.
 */
namespace CatnapInn;

/// <summary>Lets the player pick which of the other cats its argument, a cat, passes for.</summary>
public abstract class DisguiseUI : UIComponent
{
    private Cat _cat = null!;

    public static void Open(bool isBiao, Cat cat)
    {
        if (isBiao) Open<DisguiseBiaoUI>(cat);
        else Open<DisguiseLiUI>(cat);
    }

    public override CTask<bool> Init(params object[] param)
    {
        _cat = (Cat)param[0];
        return base.Init(param);
    }

    protected abstract DisguiseItemUI WrapItem(View item);

    protected override CTask InitUI()
    {
        var list = ((IDisguiseLayout)mainView).n2;
        foreach (var other in ExploreUI.Instance.shop.GetAllCat().Where(other => other != _cat))
            WrapItem(list.AddPooledItem()).InitUI(other, Choose);
        return CTask.Completed;
    }

    private static void Open<T>(Cat cat) where T : DisguiseUI, new() =>
        UIManager.Instance.LoadingAndOpen<T>(isFromPool: true, UILayer.Top, BgType.CloseBg, WindAniType.Fade, cat).Forget();

    private void Choose(Cat model)
    {
        // A further press while the picker is closing must not replace the choice already made.
        if (IsClosing) return;
        (_cat.inDisguise, _cat.disguiseID) = (true, model.configID);
        // Sent after both fields are set, so that listeners never see the disguise without its
        // model.
        GameEvents.LooksChanged();
        Close();
    }
}

[ResBinding(assetBundle = Packages.Explore, resource = "DisguiseBiao")]
public sealed class DisguiseBiaoUI : DisguiseUI
{
    protected override DisguiseItemUI WrapItem(View item) => WrapChild<DisguiseBiaoItemUI>(item);
}

[ResBinding(assetBundle = Packages.Explore, resource = "DisguiseLi")]
public sealed class DisguiseLiUI : DisguiseUI
{
    protected override DisguiseItemUI WrapItem(View item) => WrapChild<DisguiseLiItemUI>(item);
}
