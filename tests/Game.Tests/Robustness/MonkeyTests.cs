namespace CatnapInn.Tests;

/// <summary>A short sweep of what <c>bench -- soak</c> does at length.</summary>
public sealed class MonkeyTests
{
    private const int Inputs = 2500;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_monkey_gets_through_days_and_breaks_nothing(int seed)
    {
        var covered = new Rampage(seed).Play(Inputs);

        Assert.True(covered[Covered.Days] >= 5, "The monkey is stuck, and proves nothing.");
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

        var failure = Assert.Throws<BrokenInvariantException>(() => rampage.Play(inputs: 100));

        Assert.Contains(complaint, failure.Message);
        Assert.Contains("--seed 7", failure.Message);

        void PlantOnce(TestGame game)
        {
            if (!game.IsInRun) return;
            rampage.Acted -= PlantOnce;
            Plant(complaint, game);
        }
    }

    private static void Plant(string complaint, TestGame game)
    {
        var hall = game.Shop.hall;
        Action fault = complaint switch
        {
            "The game swallowed a failure" => () => game.Host.App.NextFrame(() => throw new InvalidOperationException()),
            "A cat is in two places" => () => game.Shop.crushRoom.Add(hall[0]),
            "A living cat is in no row" => () => hall.RemoveAt(0),
            "The row of BottomAreaInExploreBiaoUI is not the model's" => hall.Reverse,
            "The row of BottomAreaInExploreLiUI is not the model's" => () => game.Day.Swap(false, game.Card(hall[0]), 1, false),
            "The coins went from" => () => game.Shop.coin.value++,
            _ => () => Stage.Root.AddChild(new Container { Size = Stage.Root.Size, Opaque = true, SortOrder = int.MaxValue }),
        };
        fault();
    }
}
