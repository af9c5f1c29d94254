/*
 * Lets Rampage play with seeded random input and relies on the checks it makes along the way,
 * which throw BrokenInvariantException. One test expects several seeds to get far without a
 * complaint. The other proves that the checks work: it plants a fault during play and expects the
 * matching complaint, together with the seed needed to repeat it.
 */
namespace CatnapInn.Tests;

/// <summary>A short sweep of what <c>bench -- soak</c> does at length.</summary>
public sealed class MonkeyTests
{
    private const int Seeds = 5;
    private const int Inputs = 2000;

    [Fact]
    public void Monkeys_play_runs_to_their_endings_and_break_nothing()
    {
        // What the seeds covered is pooled, so no single one has to reach both the inner world and
        // an ending.
        var covered = Enumerable.Range(1, Seeds).SelectMany(seed => new Rampage(seed).Play(Inputs).Keys).ToList();

        // Monkeys that are stuck somewhere would break nothing either.
        Assert.Contains(Covered.InnerWorld, covered);
        Assert.Contains(Covered.Endings, ending => covered.Contains(ending.Name));
    }

    [Theory]
    [InlineData("The game swallowed a failure")]
    [InlineData("A cat is in two places")]
    [InlineData("A living cat is in no row")]
    [InlineData("The row of BottomAreaInExploreBiaoUI is not the model's")]
    [InlineData("The row of BottomAreaInExploreLiUI is not the model's")]
    [InlineData("The coins went from")]
    [InlineData("The way to the menu is blocked")]
    public void A_planted_fault_is_reported_with_its_seed(string complaint)
    {
        var rampage = new Rampage(seed: 7);
        rampage.Acted += PlantOnce;

        // The fault has to be noticed within these 100 inputs, or nothing is thrown and the test
        // fails.
        var failure = Assert.Throws<BrokenInvariantException>(() => rampage.Play(inputs: 100));

        Assert.Contains(complaint, failure.Message);
        Assert.Contains("--seed 7", failure.Message);

        void PlantOnce(TestGame game)
        {
            // The faults need a shop and its cats, so planting waits until a run is under way.
            if (!game.IsInRun) return;
            // Unsubscribes first, so that one fault is planted and not one after each input.
            rampage.Acted -= PlantOnce;
            Plant(complaint, game);
        }
    }

    private static void Plant(string complaint, TestGame game)
    {
        var hall = game.Shop.hall;
        // The complaint selects the fault that should provoke it. Most arms change the model
        // behind the screen's back, such as a coin that nobody earned. The last arm serves the
        // blocked menu, with an opaque cover over the whole stage, and would also catch any
        // complaint added without an arm of its own.
        Action fault = complaint switch
        {
            "The game swallowed a failure" => () => game.Host.App.NextFrame(() => throw new InvalidOperationException()),
            "A cat is in two places" => () => game.Shop.crushRoom.Add(hall[0]),
            "A living cat is in no row" => () => hall.RemoveAt(0),
            "The row of BottomAreaInExploreBiaoUI is not the model's" => hall.Reverse,
            "The row of BottomAreaInExploreLiUI is not the model's" => () =>
                game.Day.Swap(isBiao: false, game.Card(hall[0]), index: 1, isSync: false),
            "The coins went from" => () => game.Shop.coin.value++,
            _ => () => Stage.Root.AddChild(new Container { Size = Stage.Root.Size, Opaque = true, SortOrder = int.MaxValue }),
        };
        fault();
    }
}
