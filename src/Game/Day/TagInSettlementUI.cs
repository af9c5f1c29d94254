/*
 * Shows an entry either as a gain such as "+3" or as a tag with a picture, and each way in goes
 * through ShowParts, which switches n0 against n1 and n2 so that the two forms exclude each other.
 */
namespace CatnapInn;

/// <summary>One change in a cat's line of the settlement: a gain, or a tag that came or went.</summary>
[ResBinding(assetBundle = Packages.Explore, resource = "TagInSettlement")]
public sealed class TagInSettlementUI : UIComponent
{
    private static readonly Vector2 TagPosition = new(21, 0);

    private UI_TagInSettlement _uiTagInSettlement = null!;

    public void InitWithRevenueService(Cat cat) => ShowGain(cat.serviceAddNum);

    public void InitWithRevenueExplore(Cat cat) => ShowGain(cat.exploreAddNum);

    public async CTask InitUI(Cat cat, Tag tag)
    {
        // Done before the wait, so the parts of a gain are already hidden while the label is being
        // created.
        ShowParts(isGain: false);
        var label = await CreateChild<TagUI>(cat, tag);
        mainView.AddChild(label.mainView);
        label.mainView.Position = TagPosition;
        // A tag that isn't new is shown here as lost.
        _uiTagInSettlement.n0.Show(Packages.Explore, tag.isNew ? ExplorePictures.TagGained : ExplorePictures.TagLost);
    }

    protected override void OnAwake() => _uiTagInSettlement = (UI_TagInSettlement)mainView;

    private void ShowGain(int gain)
    {
        ShowParts(isGain: true);
        _uiTagInSettlement.n2.Text = Invariant($"+{gain}");
    }

    private void ShowParts(bool isGain)
    {
        _uiTagInSettlement.n0.Visible = !isGain;
        _uiTagInSettlement.n1.Visible = _uiTagInSettlement.n2.Visible = isGain;
    }
}
