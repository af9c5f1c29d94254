namespace CatnapInn.Bench;

/// <summary>How one run went.</summary>
/// <param name="Ending">One of <see cref="EndingId"/>.</param>
/// <param name="Days">The last day that was played. A lost run's ending shows on the morning after.</param>
/// <param name="Cats">How many cats lived at the inn at one time or another.</param>
internal sealed record RunRecord(int Ending, int Days, int Cats, int CatsLost)
{
    public static RunRecord Play(int seed, Func<TestGame, Player> hire)
    {
        using var game = TestGame.OnFirstDay(seed);
        var ending = hire(game).PlayToTheEnd();
        var shop = game.Shop;
        var days = ending == EndingId.Escape ? shop.day.value : shop.day.value - 1;
        return new RunRecord(ending, days, shop.GetAllCat().Count + shop.missingCatsCount, shop.missingCatsCount);
    }
}
