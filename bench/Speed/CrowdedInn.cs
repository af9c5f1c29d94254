namespace CatnapInn.Bench;

/// <summary>The inn at its fullest, as a saved run: a process that has just started can open it from the menu.</summary>
internal static class CrowdedInn
{
    private const int Rooms = 3;
    private const int SeedsToTry = 20;

    private static int PlacesInARoom => ConfigComponent.Instance.constantConfig.roomMaxNum;

    /// <summary>Plays without a window until a morning has cats enough for three full rooms, and saves the run there.</summary>
    public static void SaveIn(string dataDirectory)
    {
        if (!Enumerable.Range(1, SeedsToTry).Any(seed => TrySave(seed, dataDirectory)))
            throw new InvalidOperationException("No run got as far as three full rooms.");
    }

    /// <summary>In the reopened run, puts back the way to the inner world, which isn't saved, and fills the rooms.</summary>
    public static void Resume(TestGame game)
    {
        game.Shop.markNo4 = PlotMark.Told;
        game.Day.UpdateCoin();
        foreach (var (index, cat) in Workers(game).Take(Rooms * PlacesInARoom).Index()) game.Drag(cat, game.Room(index % Rooms));
        if (!HasFullRooms(game)) throw new InvalidOperationException("The rooms did not fill.");
    }

    public static bool HasFullRooms(TestGame game) => game.Shop.rooms.Count(room => room.cats.Count == PlacesInARoom) == Rooms;

    private static bool TrySave(int seed, string dataDirectory)
    {
        using var game = new TestGame(seed, dataDirectory: dataDirectory);
        game.StartRun();
        game.GetThroughMorning();
        var player = new CarefulPlayer(game, seed);
        while (game.Ending is null && !IsCrowded(game)) player.PlayDay();
        if (game.Ending is not null) return false;

        PlayerComponent.Instance.SaveRoom(game.Shop);
        return true;
    }

    private static bool IsCrowded(TestGame game) =>
        game.Shop is { rooms.Count: Rooms, markNo4: >= PlotMark.Told } && Workers(game).Count > Rooms * PlacesInARoom;

    private static List<Cat> Workers(TestGame game) =>
        game.Shop.hall.FindAll(cat => !cat.Holds(TagKind.Tired) && !cat.Holds(TagKind.Fearful));
}
