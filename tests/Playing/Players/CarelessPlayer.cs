/*
 * Plays a day by chance: it may buy, awaken one cat and replace one guest, then deals the hall's
 * cats out in random order. Each choice draws from the seeded Whim, so an added or dropped draw
 * changes the later ones.
 */
namespace CatnapInn.Playing;

/// <summary>Makes random legal moves, and reads nothing.</summary>
public sealed class CarelessPlayer(TestGame game, int seed = 1) : Player(game, seed)
{
    private const double ChanceToBuy = 0.5;
    private const double ChanceToAwaken = 0.5;
    private const double ChanceToReplace = 0.2;

    public override void Arrange()
    {
        while (Shop.coin.value >= Price && Fancies(ChanceToBuy)) Game.Buy();

        var sleepers = Shop.hall.FindAll(cat => !cat.IsAwake);
        if (Shop.KnowsInnerWorld && Shop.wakeUpMedicine.value > 0 && sleepers.Count > 0 && Fancies(ChanceToAwaken))
            Game.Awaken(AnyOf(sleepers));

        var room = AnyOf(Game.World.guestRoomUIs);
        if (CanReplace(room.room) && Fancies(ChanceToReplace)) Game.ReplaceGuest(room);

        foreach (var cat in Shop.hall.OrderBy(_ => Whim.Next()).ToList())
        {
            // The places are listed afresh for each cat, so rows filled by earlier sends drop out.
            // Drawing the hall leaves the cat where it is.
            if (AnyOf([.. PlacesFor(cat)]) is var area && area != Game.Hall) Send(cat, area);
        }
    }

    private IEnumerable<CardAreaUI> PlacesFor(Cat cat)
    {
        // The hall comes first and unconditionally, so the draw never faces an empty list.
        yield return Game.Hall;
        if (cat.Holds(TagKind.Fearful)) yield break;
        if (Shop.crushRoom.Count < Constants.loungeMaxNum) yield return Game.Lounge;
        if (cat.Holds(TagKind.Tired)) yield break;
        foreach (var view in Game.World.guestRoomUIs.Where(view => view.room.cats.Count < Constants.roomMaxNum))
            yield return view;
    }

    private bool Fancies(double chance) => Whim.NextDouble() < chance;

    private T AnyOf<T>(List<T> choices) => choices[Whim.Next(choices.Count)];
}
