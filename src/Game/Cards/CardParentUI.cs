namespace CatnapInn;

/// <summary>The holder of a card's face inside the visible card. Its arguments: the cat, and the world.</summary>
[ResBinding(assetBundle = Packages.Explore, resource = "CardParent")]
public sealed class CardParentUI : UIComponent
{
    public ICardUI cardUI { get; private set; } = null!;

    public bool isBiao { get; private set; }

    public override async CTask<bool> Init(params object[] param)
    {
        isBiao = (bool)param[1];
        await InitUI((Cat)param[0]);
        return true;
    }

    /// <summary>Opens the card's popup.</summary>
    public void ShowTips()
    {
        if (cardUI is CardCatBiaoUI surface) PopupTipsComponent.Instance.ShowCatBiaoPopupTips(surface);
        else if (cardUI is CardCatLiUI inner) PopupTipsComponent.Instance.ShowCatLiPopupTips(inner);
    }

    private async CTask InitUI(Cat cat)
    {
        cardUI = isBiao
            ? await CreateChild<CardCatBiaoUI>(cat, CardCatUI.WithEffects)
            : await CreateChild<CardCatLiUI>(cat, CardCatUI.WithEffects);
        mainView.AddChildAt(cardUI.GetMainView(), 0);
    }
}
