/*
 * Supplies the inner world's side of WorldUI: its layout, its review story, the exploration gauge
 * and its own way to end a day.
 */
namespace CatnapInn;

/// <summary>The inner world, where the same cards are people.</summary>
[ResBinding(assetBundle = Packages.Explore, resource = "ExploreLi")]
public sealed class ExploreLiUI : WorldUI
{
    public UI_ExploreLi uiExplore => (UI_ExploreLi)mainView;

    protected override bool IsBiao => false;

    protected override View MedicineIcon => uiExplore.n14;

    public void SwitchToBiao() => Leave();

    public void RefreshProgress() => uiExplore.n16.Value = Day.shop.ExploredPercent;

    protected override void SetOtherWorldsVolume(float volume) => AudioComponent.Instance.ChangeBiaoVolume(volume);

    protected override void Review() => ShowDialogue(StoryId.ReviewLi);

    /// <summary>A day always ends on the surface.</summary>
    protected override async CTask Settle()
    {
        // The mask goes up before the click, so it covers the switch; the wait gives the switch
        // its time before the settlement starts.
        Day.ShowTopMask();
        uiExplore.n3.PerformClick();
        await Wait(SwitchMs);
        await Day.ShowSettlementAsync();
    }
}
