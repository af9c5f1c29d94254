/*
 * Shows the bought cat's card over a background that closes the view when clicked. The shop waits
 * for that closing before it starts its short pause against double clicks.
 */
namespace CatnapInn;

/// <summary>Presents its argument, the cat that was just bought. A touch anywhere closes it.</summary>
[ResBinding(assetBundle = Packages.Common, resource = "FindNewCat")]
public sealed class FindNewCatUI : UIComponent
{
    private static readonly Vector2 CardPosition = new(33, 0);

    private UI_FindNewCat _uiFindNewCat = null!;
    private Cat _cat = null!;

    public override CTask<bool> Init(params object[] param)
    {
        _cat = (Cat)param[0];
        return base.Init(param);
    }

    protected override void OnAwake()
    {
        _uiFindNewCat = (UI_FindNewCat)mainView;
        OnClick(_uiFindNewCat.bg, Close);
    }

    protected override async CTask InitUI()
    {
        // The surface face is used whichever shop sold the cat, as only the cat is passed in.
        var card = await CreateChild<CardCatBiaoUI>(_cat, CardCatUI.StillPicture);
        _uiFindNewCat.n4.AddChild(card.mainView);
        card.mainView.Position = CardPosition;
    }
}
