/*
 * Fills a cat's popup once from the model and lets the player wake the cat, disguise it or end its
 * disguise. Init stores the cat before the base Init runs, because the steps of InitUI read it.
 * Nothing here redraws the popup later; the button handlers change the cat or the shop and then
 * announce that through GameEvents. The two subclasses differ only in their layout resource and in
 * the world they report.
 */
namespace CatnapInn;

/// <summary>
/// The popup of a card, its argument being the cat: stats, tags, and at most one action.
/// The click that presses an action also has the popup's host close it.
/// </summary>
public abstract class CardTipsUI : UIComponent
{
    private const float AsleepExploreAlpha = 0.3f;
    private const float EnergyYAwake = 84;
    private const float EnergyYAsleep = 95;
    private const float CaptionAboveMeter = 11;

    private ICardTipsLayout _uiCardTips = null!;
    private Cat _cat = null!;

    protected abstract bool IsBiao { get; }

    private static Shop Shop => ExploreUI.Instance.shop;

    public override CTask<bool> Init(params object[] param)
    {
        _cat = (Cat)param[0];
        return base.Init(param);
    }

    protected override void OnAwake()
    {
        _uiCardTips = (ICardTipsLayout)mainView;
        OnPress(_uiCardTips.n15, Awaken);
        OnPress(_uiCardTips.n18, () => DisguiseUI.Open(IsBiao, _cat));
        OnPress(_uiCardTips.n19, Restore);
    }

    protected override async CTask InitUI()
    {
        ShowWho();
        ShowStats();
        ShowMeters();
        await ListTags();
        ShowAction();
    }

    private void ShowWho()
    {
        _uiCardTips.n2.Show(Packages.Items, CatLook.Portrait(_cat, IsBiao));
        _uiCardTips.n3.Text = CatLook.Name(_cat);
        _uiCardTips.n8.Show(Packages.Common, _cat.config.gender == CatConfig.Male ? CommonPictures.Male : CommonPictures.Female);
    }

    private void ShowStats()
    {
        _uiCardTips.n4.Text = CatLook.HidesService(_cat) ? CatLook.UnknownService : Invariant($"{_cat.GetBaseService()}");
        _uiCardTips.n17.Text = Invariant($"{_cat.GetBaseExplore()}");
        _uiCardTips.n16.Alpha = _uiCardTips.n17.Alpha = _cat.IsAwake ? 1 : AsleepExploreAlpha;
        // Hidden in one case only: the surface popup of a sleeping cat while the inner world is
        // still unknown.
        _uiCardTips.n16.Visible = _uiCardTips.n17.Visible = !IsBiao || _cat.IsAwake || Shop.KnowsInnerWorld;
    }

    private void ShowMeters()
    {
        // A sleeping cat has no sanity meter on show, so its energy meter sits lower, at 95
        // instead of 84, and the caption moves along, to 84 instead of 73.
        _uiCardTips.n6.Visible = _uiCardTips.n13.Visible = _cat.IsAwake;
        _uiCardTips.n11.Y = _cat.IsAwake ? EnergyYAwake : EnergyYAsleep;
        _uiCardTips.n5.Y = _uiCardTips.n11.Y - CaptionAboveMeter;
        _uiCardTips.n11.Fill(_cat.energy);
        _uiCardTips.n13.Fill(_cat.sanity);
    }

    private async CTask ListTags()
    {
        var list = _uiCardTips.n14;
        // Awaiting each tag before adding the next keeps the list in the order of the cat's tags.
        foreach (var tag in _cat.tags.Where(IsListed)) await WrapChild<TagDetailUI>(list.AddPooledItem()).InitUI(_cat, tag);
        list.LayOut();
        // Needs LayOut first, as it reads where the last tag ended up: at Y 60 and 20 high, it
        // makes the list 80 high.
        list.Height = list.Children is [.., var last] ? last.Y + last.Height : 0;
    }

    private static bool IsListed(Tag tag) =>
        tag.config.showType is TagShowType.Trait or TagShowType.Condition
        && (tag.config.needSoder != TagConfig.NeedsAwake || Shop.KnowsInnerWorld);

    private void ShowAction()
    {
        // The three conditions exclude each other: n15 needs a sleeping cat, while n18 and n19
        // need an awake one and opposite values of inDisguise. A sleeping cat gets no button until
        // the inner world is known.
        var canDisguise = _cat.IsAwake && _cat.IsValid(TagKind.Disguises);
        _uiCardTips.n15.Visible = !_cat.IsAwake && Shop.KnowsInnerWorld;
        _uiCardTips.n15.Greyed = Shop.wakeUpMedicine.value < 1;
        _uiCardTips.n18.Visible = canDisguise && !_cat.inDisguise;
        _uiCardTips.n19.Visible = canDisguise && _cat.inDisguise;
    }

    private void Awaken()
    {
        // Returns before the payment, so a cat that is already awake costs no second dose.
        if (_cat.IsAwake) return;
        if (Shop.wakeUpMedicine.value < 1)
        {
            UIManager.Instance.ShowTips("没有足够的清醒剂", IsBiao);
            return;
        }

        // Dose and tag change before the events go out, so that listeners read the new state.
        Shop.wakeUpMedicine.value--;
        _cat.Grant(new Tag(TagId.Awake, isNew: true));
        GameEvents.Send(CustomEventType.UpdateAwakeState);
        GameEvents.LooksChanged();
        ExploreUI.Instance.TellStory(_cat.config.storyID).Forget();
    }

    private void Restore()
    {
        _cat.DropDisguise();
        GameEvents.LooksChanged();
    }
}

[ResBinding(assetBundle = Packages.Common, resource = "CardTipsBiao")]
public sealed class CardTipsBiaoUI : CardTipsUI
{
    protected override bool IsBiao => true;
}

[ResBinding(assetBundle = Packages.Common, resource = "CardTipsLi")]
public sealed class CardTipsLiUI : CardTipsUI
{
    protected override bool IsBiao => false;
}
