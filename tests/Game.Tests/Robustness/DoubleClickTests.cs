/*
 * Tests the places where a closing screen could pass a click on to the day. For the settlement it
 * compares the bounds of the buttons; for the shop it double-clicks and counts the cats in the
 * hall, which a purchase would raise.
 */
namespace CatnapInn.Tests;

/// <summary>The second click of a double click that closes a screen lands on whatever lay under it.</summary>
public sealed class DoubleClickTests : GameTest
{
    private const int BetweenClicksMs = 230;

    /// <summary>
    /// With plenty of coins, a purchase that does not happen cannot be put down to lack of money.
    /// </summary>
    public DoubleClickTests() : base(TestGame.OnFirstDay()) => Shop.coin.value = 1000;

    [Fact]
    public void Neither_button_of_the_settlement_lies_over_the_shop_or_a_button_of_the_day()
    {
        View[] beneath = [Inn.StoreButton, Inn.Hud.n3, Inn.SettleButton, Inn.Hud.n12, Inn.Hud.n18, Inn.Room(0).mainView];
        // Measured while the day is still in view, before the settlement opens.
        var places = beneath.Select(TestGame.BoundsOf).ToList();

        Inn.Settle();

        Assert.DoesNotContain(places, TestGame.BoundsOf(Inn.Account.n2).IntersectsWith);
        Assert.DoesNotContain(places, TestGame.BoundsOf(Inn.Account.n3).IntersectsWith);
    }

    [Fact]
    public void A_double_click_that_puts_a_new_cat_away_does_not_buy_the_next()
    {
        Inn.Click(Inn.StoreButton);
        Host.Wait(500);
        var cats = Shop.hall.Count;

        // The pointer still rests on the shop's button, where the first cat was bought.
        Inn.DoubleClick(Host.Pointer, BetweenClicksMs);
        Assert.Equal(cats, Shop.hall.Count);

        // Buying is held back only briefly: one more pause and it works again.
        Host.Wait(BetweenClicksMs);
        Assert.NotNull(Inn.Buy());
    }

    [Fact]
    public void A_double_click_that_ends_a_story_over_the_shop_buys_nothing()
    {
        var cats = Shop.hall.Count;
        Inn.Day.ShowDialogue(StoryId.ReviewBiao, isBiao: true);
        Inn.WaitForDialogue();
        // Leaves the pointer over the shop's button, so that the double click falls there.
        Host.Click(TestGame.CentreOf(Inn.StoreButton));

        Inn.DoubleClick(Host.Pointer, BetweenClicksMs);

        Host.Until(() => Inn.Dialogue is null);
        Assert.Equal(cats, Shop.hall.Count);
    }
}
