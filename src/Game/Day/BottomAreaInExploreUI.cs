namespace CatnapInn;

/// <summary>The hall: every cat that is in no room, and the cat shop. It refuses nobody.</summary>
public abstract class BottomAreaInExploreUI : CardAreaUI
{
    public void AddCard(Cat cat) => cardSlotUI.AddCard(cat, IsBiao).Forget();

    protected override async CTask InitUI()
    {
        await BuildRow(((IBottomAreaLayout)mainView).cardSlot, CardSlotType.Bottom, index: 0, Shop.hall);
        await cardSlotUI.InitSpecialWithBottom(IsBiao);
        Listen(CustomEventType.SyncBottomScroll, SyncBottomScroll);
    }

    /// <summary>The payload: whether it is meant for the surface hall, and the other hall's scroll position.</summary>
    private void SyncBottomScroll(CustomEventArgs? args)
    {
        if (args?.args is [bool forBiao, Vector2 position] && forBiao == IsBiao) cardSlotUI.SyncBottomScroll(position);
    }
}

[ResBinding(assetBundle = Packages.Explore, resource = "BottomAreaInExploreBiao")]
public sealed class BottomAreaInExploreBiaoUI : BottomAreaInExploreUI
{
    protected override bool IsBiao => true;
}

[ResBinding(assetBundle = Packages.Explore, resource = "BottomAreaInExploreLi")]
public sealed class BottomAreaInExploreLiUI : BottomAreaInExploreUI
{
    protected override bool IsBiao => false;
}
