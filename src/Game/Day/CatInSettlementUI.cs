/*
 * Builds one cat's line for the settlement. InitUI adds the still card, shows the loss marks when
 * the cat is dead, and otherwise has ListChanges add one pooled entry per gain or changed tag. The
 * gains must be worked out beforehand, as they are only read here.
 */
namespace CatnapInn;

/// <summary>A cat's line in the settlement: its card, and its gains and changed tags or the marks of its loss.</summary>
[ResBinding(assetBundle = Packages.Explore, resource = "CatInSettlement")]
public sealed class CatInSettlementUI : UIComponent
{
    private UI_CatInSettlement _uiCatInSettlement = null!;

    public async CTask InitUI(Cat cat)
    {
        var card = await CreateChild<CardCatBiaoUI>(cat, CardCatUI.StillPicture);
        mainView.AddChildAt(card.mainView, 1);
        _uiCatInSettlement.n0.Visible = _uiCatInSettlement.n2.Visible = _uiCatInSettlement.n4.Visible = cat.isDie;
        if (!cat.isDie) await ListChanges(cat);
    }

    protected override void OnAwake() => _uiCatInSettlement = (UI_CatInSettlement)mainView;

    private async CTask ListChanges(Cat cat)
    {
        if (cat.serviceAddNum > 0) AddChange().InitWithRevenueService(cat);
        if (cat.IsAwake && cat.exploreAddNum > 0) AddChange().InitWithRevenueExplore(cat);
        foreach (var tag in cat.tags)
        {
            // A hidden tag is left out even when it changed; one that is both new and expired gets
            // a single entry.
            if (tag.config.showType != TagShowType.Hidden && (tag.isNew || tag.isExpired)) await AddChange().InitUI(cat, tag);
        }
    }

    private TagInSettlementUI AddChange() => WrapChild<TagInSettlementUI>(_uiCatInSettlement.n3.AddPooledItem());
}
