namespace CatnapInn.Model;

/// <summary>Replacing a room's guest, in two steps: the room's cats walk back to the hall between them.</summary>
public static class GuestReplacement
{
    /// <summary>Spends a replacement. A vengeful guest endangers one cat of the inn for each such rule.</summary>
    public static void Dismiss(Shop shop, Room room)
    {
        shop.refreshGuest--;
        foreach (var rule in room.guest?.rulesLi ?? [])
        {
            if (rule.Kind == RuleKind.Vengeful) shop.EndangerOneOf(shop.GetAllCat());
        }
    }

    public static void Admit(Shop shop, Room room) => room.AddGuest(DayTable.DrawGuest(shop.day.value));
}
