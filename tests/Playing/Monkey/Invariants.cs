/*
 * Watches a game and throws as soon as its model, its accounts and its screen disagree. Rampage
 * runs Check after every frame, and Check compares the shop with the cats and coins remembered
 * from the check before. A new Shop object means a new run and resets that memory. Coins given
 * from outside must go through Grant, or the next check reports them.
 */
using System.Diagnostics.CodeAnalysis;

namespace CatnapInn.Playing;

/// <summary>Something that must always hold did not.</summary>
public sealed class BrokenInvariantException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>What must hold after every frame, whatever the player does.</summary>
public sealed class Invariants(TestGame game)
{
    /// <summary>
    /// Every cat seen in this run. Lost cats stay in it, so its surplus over the living is the
    /// number lost.
    /// </summary>
    private readonly HashSet<Cat> _cats = [];
    private Shop? _shop;
    private int _coins;
    private bool _isSettled;

    public static void Require([DoesNotReturnIf(false)] bool holds, string otherwise)
    {
        if (!holds) throw new BrokenInvariantException(otherwise);
    }

    /// <summary>Adds coins that nobody has to account for.</summary>
    public void Grant(int coins)
    {
        game.Shop.coin.value += coins;
        _coins += coins;
    }

    public void Check()
    {
        if (SwallowedFailures.Pending is [var failure, ..])
            throw new BrokenInvariantException("The game swallowed a failure.", failure);
        if (!game.IsInRun) return;
        if (game.Shop != _shop) BeginRun();

        var living = game.Shop.GetAllCat();
        // Add returns true only for a cat not seen before, so this line both finds the newcomers
        // and records them. CheckCats needs them recorded.
        CheckCoins(newcomers: living.FindAll(_cats.Add));
        CheckCats(living);
        CheckRows(game.Day.World(isBiao: true));
        CheckRows(game.Day.World(isBiao: false));
    }

    private void BeginRun()
    {
        (_shop, _coins, _isSettled) = (game.Shop, game.Shop.coin.value, false);
        _cats.Clear();
        // The cats that a run starts with are recorded here, so they are not charged as purchases.
        _cats.UnionWith(_shop.GetAllCat());
    }

    /// <summary>Each new cat costs its price, and each evening is settled once.</summary>
    private void CheckCoins(List<Cat> newcomers)
    {
        var (day, coins) = (game.Day, game.Shop.coin.value);
        var expected = _coins - newcomers.Sum(cat => cat.config.cost);
        Require(newcomers is [] || expected >= 0, "A cat was bought on credit.");

        // Forgets the settlement once settling ends, so that the next evening can be booked.
        _isSettled &= day.IsSettling;
        // The purse may change some frames after settling begins, so the booking waits for a
        // difference. With 10 coins, revenue 14, discover 0 and cost 20, the purse must then hold
        // 4.
        if (day.IsSettling && !_isSettled && coins != expected)
        {
            expected += day.revenue + day.discover - DayTable.For(game.Shop.day.value).cost;
            _isSettled = true;
        }

        if (coins != expected) throw new BrokenInvariantException($"The coins went from {_coins} to {coins}, not {expected}.");
        _coins = coins;
    }

    private void CheckCats(List<Cat> living)
    {
        Require(living.Distinct().Count() == living.Count, "A cat is in two places.");
        Require(_cats.All(cat => cat.isDie || living.Contains(cat)), "A living cat is in no row.");
        Require(_cats.Count - living.Count == game.Shop.missingCatsCount, "The lost cats are miscounted.");
    }

    private void CheckRows(WorldUI world)
    {
        var rooms = world.guestRoomUIs.Select(view => view.room);
        Require(rooms.SequenceEqual(game.Shop.rooms), "A world's rooms are not the model's.");
        // Zip pairs by position, so the areas and the model's rows must come in the same order.
        foreach (var (area, cats) in world.Areas.Zip(game.Shop.Rows))
        {
            var row = area.cardSlotUI;
            if (!row.Cards.Select(card => card.cat).SequenceEqual(cats))
                throw new BrokenInvariantException($"The row of {area.GetType().Name} is not the model's.");

            var holders = row.Cards.Select(card => card.cardInvisibleParentUI.mainView);
            Require(row.invisibleList.Children.SequenceEqual(holders), "A row shows other cards than it holds.");
        }
    }
}
