/*
 * Plays twenty runs, counts what is alive at the menu, plays twenty more and counts again. The
 * first batch fills pools and caches, so that what differs afterwards has piled up run by run.
 * Entities, listeners and timers must match exactly, while views and bytes may grow a little. Both
 * batches share one Census, because it has to remember the views of earlier runs.
 */
namespace CatnapInn.Tests;

public sealed class ManyRunsTests
{
    private const int Runs = 20;
    private const int Fortune = 9999;
    private const int ToastsGoneMs = 5000;

    /// <summary>Pooled views go on filling pools of their own for a while, ever more slowly.</summary>
    private const long BytesOfSlack = 200_000;

    [Fact]
    public void After_twenty_runs_twenty_more_leave_nothing_more_at_the_menu()
    {
        using var game = new TestGame();
        var census = new Census();

        var before = PlayRuns(game, census);
        var after = PlayRuns(game, census);

        Assert.Equal((before.Entities, before.Listeners, before.Timers), (after.Entities, after.Listeners, after.Timers));
        Assert.True(after.Views - before.Views < Runs, $"At least one view a run is kept: {before}, then {after}.");
        Assert.True(after.Bytes - before.Bytes < BytesOfSlack, $"Memory is kept: {before}, then {after}.");
    }

    private static Census.Counts PlayRuns(TestGame game, Census census)
    {
        // Even runs end in an ending and odd ones are abandoned, ten of each in a batch.
        for (var run = 0; run < Runs; run++) PlayARun(game, census, isLost: run % 2 == 0);
        return census.Take();
    }

    /// <summary>Visits every kind of screen, and leaves by an ending or in the middle of a coin flight.</summary>
    private static void PlayARun(TestGame game, Census census, bool isLost)
    {
        game.Host.Stepped += NoteViews;
        game.PlayToMorning();
        game.Shop.coin.value = Fortune;
        while (game.Store.Stack is not []) game.Buy();
        game.Drag(game.Shop.hall[0], game.Room(0));
        game.EndDay();

        var actor = game.Shop.GetCatWithTag(TagKind.Disguises)[0];
        game.Shop.wakeUpMedicine.value = 1;
        game.Awaken(actor);
        game.Disguise(actor, game.Cat(CatId.Apothecary));
        game.SwitchWorld();
        foreach (var cat in game.Shop.hall[..3]) game.Drag(cat, game.Lounge);

        // The debt makes the end of the day lose the run; the other branch goes home without
        // ending the day.
        game.Shop.coin.value = -Fortune;
        if (isLost) game.EndDay();
        else game.Host.PressKey(Key.F);
        game.GoHome();
        // Toasts still on show would otherwise be counted at the menu.
        game.Host.Wait(ToastsGoneMs);
        // Without this, each run would leave one more handler on the host and the stage would be
        // walked repeatedly.
        game.Host.Stepped -= NoteViews;

        void NoteViews()
        {
            // Walks the stage only in frames with a new press, which spares the cost of doing so
            // in each.
            if (Input.WentDown) census.NoteViews();
        }
    }
}
