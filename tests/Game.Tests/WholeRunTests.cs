namespace CatnapInn.Tests;

/// <summary>Whole runs on the shipped tables. A failure that the game swallows on the way fails them too.</summary>
public sealed class WholeRunTests
{
    [Fact]
    public void A_careful_player_finds_the_way_out()
    {
        // Any one run may be lost, and a change to the tables deals every seed anew.
        Assert.Contains(EndingId.Escape, Enumerable.Range(1, 6).Select(PlayCarefully));
    }

    private static int PlayCarefully(int seed)
    {
        using var game = TestGame.OnFirstDay(seed);
        return new CarefulPlayer(game, seed).PlayToTheEnd();
    }
}
