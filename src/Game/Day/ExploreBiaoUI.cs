/*
 * Supplies what WorldUI needs to know of the surface: its layout, its review story and its way to
 * end a day. Settling goes straight to the settlement, as no switch of worlds has to come first.
 */
namespace CatnapInn;

/// <summary>The surface world, where the cards are cats.</summary>
[ResBinding(assetBundle = Packages.Explore, resource = "ExploreBiao")]
public sealed class ExploreBiaoUI : WorldUI
{
    public UI_ExploreBiao uiExplore => (UI_ExploreBiao)mainView;

    protected override bool IsBiao => true;

    protected override View MedicineIcon => uiExplore.n13;

    public void SwitchToLi() => Leave();

    protected override void SetOtherWorldsVolume(float volume) => AudioComponent.Instance.ChangeLiVolume(volume);

    protected override void Review()
    {
        PlayEffect(Sound.Click);
        ShowDialogue(StoryId.ReviewBiao);
    }

    protected override CTask Settle() => Day.ShowSettlementAsync();
}
