/*
 * Shows the lounge's row, once per world, from the one list Shop.crushRoom, so both views count
 * the same cats. The two subclasses only choose the layout and the world.
 */
namespace CatnapInn;

/// <summary>The lounge, where cats rest.</summary>
public abstract class CrushRoomUI : CardAreaUI
{
    protected override CTask InitUI() =>
        BuildRow(((ICrushRoomLayout)mainView).cardSlot, CardSlotType.Bedroom, index: 0, Shop.crushRoom);

    protected override string RefusalOf(Cat cat)
    {
        // Checked first, so a Fearful cat is told about a full lounge before its phobia.
        if (Shop.crushRoom.Count >= ConfigComponent.Instance.constantConfig.loungeMaxNum) return "休息室已满";
        return cat.Holds(TagKind.Fearful) ? PhobiaMessage : "";
    }
}

[ResBinding(assetBundle = Packages.Explore, resource = "CrushRoomBiao")]
public sealed class CrushRoomBiaoUI : CrushRoomUI
{
    protected override bool IsBiao => true;
}

[ResBinding(assetBundle = Packages.Explore, resource = "CrushRoomLi")]
public sealed class CrushRoomLiUI : CrushRoomUI
{
    protected override bool IsBiao => false;
}
