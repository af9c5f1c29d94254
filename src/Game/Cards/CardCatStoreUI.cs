namespace CatnapInn;

/// <summary>One face-down card of the shop, showing only the price of its argument, a cat's row.</summary>
public abstract class CardCatStoreUI : UIComponent, ICardUI
{
    public CatConfig catConfig { get; private set; } = null!;

    public override CTask<bool> Init(params object[] param)
    {
        catConfig = (CatConfig)param[0];
        ((ICardCatStoreLayout)mainView).n2.Text = Invariant($"{catConfig.cost}");
        return base.Init(param);
    }

    // Until it is bought there is no cat behind the card.
    public Container GetMainView() => throw new NotImplementedException();

    public void AddTagEffect(Tag tag) => throw new NotImplementedException();

    public Cat GetCat() => throw new NotImplementedException();
}

[ResBinding(assetBundle = Packages.Common, resource = "CardCatStoreBiao")]
public sealed class CardCatStoreBiaoUI : CardCatStoreUI;

[ResBinding(assetBundle = Packages.Common, resource = "CardCatStoreLi")]
public sealed class CardCatStoreLiUI : CardCatStoreUI;
