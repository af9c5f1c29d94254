/*
 * Checks that the second press of a double click, made where the first one closed a screen, sets
 * off nothing underneath. One test compares places: it measures the shop and the controls of the
 * day, opens the settlement, and allows neither of its two buttons to cross them. The others press
 * at the shop's place and count the cats in the hall before and after.
 */
namespace CatnapInn.Tests;

/// <summary>The second click of a double click that closes a screen lands on whatever lay under it.</summary>
public sealed class DoubleClickTests : IDisposable
{
    private const int BetweenClicksMs = 230;

    private readonly TestGame _game = TestGame.OnFirstDay();

    public DoubleClickTests() => _game.Shop.coin.value = 1000;

    private View ShopStack => ((UI_CardStore)_game.Hall.cardSlotUI.cardStoreUI!.mainView).n1;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Neither_button_of_the_settlement_lies_over_the_shop_or_a_button_of_the_day()
    {
        View[] beneath = [ShopStack, _game.Hud.n3, (View)_game.Hud.n7, _game.Hud.n12, _game.Hud.n18, _game.Room(0).mainView];
        // ToList measures the places now. Left lazy, the query would read them after the
        // settlement has opened.
        var places = beneath.Select(BoundsOf).ToList();

        _game.Settle();

        var settlement = (UI_Settlement)_game.Screen<SettlementUI>()!.mainView;
        Assert.DoesNotContain(places, BoundsOf(settlement.n2).IntersectsWith);
        Assert.DoesNotContain(places, BoundsOf(settlement.n3).IntersectsWith);
    }

    [Fact]
    public void A_double_click_that_puts_a_new_cat_away_does_not_buy_the_next()
    {
        _game.Click(ShopStack);
        _game.Host.Wait(500);
        // Counted after the first purchase, so only a further cat would change it.
        var cats = _game.Shop.hall.Count;

        DoubleClick(_game.Host.Pointer);
        Assert.Equal(cats, _game.Shop.hall.Count);

        // Buying must still work afterwards, or a shop that had stopped selling would pass too.
        _game.Host.Wait(BetweenClicksMs);
        Assert.NotNull(_game.Buy());
    }

    [Fact]
    public void A_double_click_that_ends_a_story_over_the_shop_buys_nothing()
    {
        var cats = _game.Shop.hall.Count;
        _game.Day.ShowDialogue(StoryId.ReviewBiao, isBiao: true);
        _game.Host.Until(() => _game.Dialogue is { TakesInput: true });
        // Leaves the pointer over the shop, where the double click then lands.
        _game.Host.Click(TestGame.CentreOf(ShopStack));

        DoubleClick(_game.Host.Pointer);

        _game.Host.Until(() => _game.Dialogue is null);
        Assert.Equal(cats, _game.Shop.hall.Count);
    }

    private static SkiaSharp.SKRect BoundsOf(View view)
    {
        var (from, to) = (view.LocalToRoot(Vector2.Zero), view.LocalToRoot(view.Size));
        return new(from.X, from.Y, to.X, to.Y);
    }

    private void DoubleClick(Vector2 point)
    {
        _game.Host.Click(point);
        _game.Host.Wait(BetweenClicksMs);
        _game.Host.Click(point);
    }
}
