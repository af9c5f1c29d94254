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
        if (game.IsInRun) ObserveRun(game.Shop, game.Shop.GetAllCat());
        else _levels.Clear();
    }

    private void ObserveRun(Shop shop, List<Cat> cats)
    {
        Count(Covered.Runs, true);
        Count(Covered.Days, shop.day.value);
        Count(Covered.InnerWorld, !game.Day.currentIsBiao);
        Count(Covered.Awakenings, cats.Count(cat => cat.IsAwake));
        Count(Covered.Disguises, cats.Count(cat => cat.inDisguise));
        Count(Covered.CatsLost, shop.missingCatsCount);
        Count(Covered.SoldOut, game.Store.Stack is []);
        Count(Covered.Keys, cats.Exists(cat => cat.Holds(TagKind.Key)));
        foreach (var (id, ending) in Covered.Endings) Count(ending, game.Ending?.endingConfigID == id);
    }

    /// <summary>Counts the times that something begins to hold.</summary>
    private void Count(string what, bool holds) => Count(what, holds ? 1 : 0);

    /// <summary>Adds up the rises of a level.</summary>
    private void Count(string what, int level)
    {
        if (level - _levels.GetValueOrDefault(what) is > 0 and var rise) Add(what, rise);
        _levels[what] = level;
    }
}
