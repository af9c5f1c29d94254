namespace CatnapInn.Playing;

/// <summary>Counts what happens in a game, so that a clean result can say what it is worth.</summary>
internal sealed class Coverage(TestGame game, Dictionary<string, long> counts)
{
    private readonly Dictionary<string, int> _levels = [];

    public void Add(string what, int times = 1) => counts[what] = counts.GetValueOrDefault(what) + times;

    /// <summary>Called after every frame.</summary>
    public void Observe()
    {
        Add(Covered.Frames);
        Count(Covered.Runs, game.IsInRun);
        if (!game.IsInRun) return;

        var (shop, cats) = (game.Shop, game.Shop.GetAllCat());
        Count(Covered.Days, shop.day.value);
        Count(Covered.InnerWorld, !game.Day.currentIsBiao);
        Count(Covered.Awakenings, cats.Count(cat => cat.IsAwake));
        Count(Covered.Disguises, cats.Count(cat => cat.inDisguise));
        Count(Covered.CatsLost, shop.missingCatsCount);
        Count(Covered.SoldOut, game.Hall.cardSlotUI.cardStoreUI!.Stack is []);
        Count(Covered.Keys, cats.Exists(cat => cat.Holds(TagKind.Key)));
        foreach (var (id, ending) in Covered.Endings) Count(ending, game.Ending?.endingConfigID == id);
    }

    private void Count(string what, bool holds) => Count(what, holds ? 1 : 0);

    /// <summary>Adds up the rises of a level.</summary>
    private void Count(string what, int level)
    {
        if (level - _levels.GetValueOrDefault(what) is > 0 and var rise) Add(what, rise);
        _levels[what] = level;
    }
}

/// <summary>The things that a <see cref="Rampage"/> counts.</summary>
public static class Covered
{
    public const string Inputs = "inputs";
    public const string Frames = "frames checked";
    public const string Runs = "runs";
    public const string Days = "days";
    public const string WaysHome = "ways back to the menu";
    public const string Quits = "quits and restarts";
    public const string InnerWorld = "visits to the inner world";
    public const string Awakenings = "cats awakened";
    public const string Disguises = "disguises";
    public const string CatsLost = "cats lost";
    public const string SoldOut = "shops sold out";
    public const string Keys = "keys found";

    public static readonly (int Id, string Name)[] Endings =
    [
        (EndingId.Bankrupt, "endings: bankrupt"),
        (EndingId.TooManyLost, "endings: too many lost"),
        (EndingId.ApothecaryLost, "endings: apothecary lost"),
        (EndingId.Escape, "endings: escape"),
    ];

    public static IEnumerable<string> All =>
    [
        Inputs, Frames, Runs, Days, WaysHome, Quits, InnerWorld, Awakenings, Disguises, CatsLost, SoldOut, Keys,
        .. Endings.Select(ending => ending.Name),
    ];
}
