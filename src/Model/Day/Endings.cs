namespace CatnapInn.Model;

/// <summary>When a run is won. It is lost in the morning: see <see cref="Morning.FailureEnding"/>.</summary>
public static class Endings
{
    /// <summary>The apothecary and the key are both in the lounge at nightfall.</summary>
    public static bool IsWon(Shop shop) =>
        shop.crushRoom.Exists(cat => cat.configID == CatId.Apothecary) && shop.crushRoom.Exists(cat => cat.Holds(TagKind.Key));
}
