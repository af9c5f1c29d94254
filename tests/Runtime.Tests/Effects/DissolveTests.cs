/*
 * Checks how a view on the stage burns away or comes back through its painting material. A burn
 * has a fixed order: enter painting mode and wait for it, burn, then leave painting mode. Progress
 * is read both from the material's dissolve amount and from counted screen pixels, where the blue
 * box stands for what is unburnt.
 */
namespace CatnapInn.Runtime.Tests;

public sealed class DissolveTests : EffectTest
{
    private const int Area = 200 * 300;
    /// <summary>
    /// Entering passes -7 and leaving passes 7, and painting still has to end, so the sign of the
    /// requester must not matter.
    /// </summary>
    private const int Requester = -7;

    private readonly Graph _card;

    public DissolveTests() => _card = AddBox(SKColors.Blue, 100, 100, 200, 300);

    private static UniteUpdateComponent Service => UniteUpdateComponent.Instance;

    private int Unburnt => CountPixels(pixel => pixel == SKColors.Blue);

    /// <summary>
    /// Forwards the box starts whole and ends with no pixel and an alpha of 0.01; in reverse it
    /// starts unseen and ends whole with an alpha of 1.
    /// </summary>
    [Theory]
    [InlineData(false, Area, 0, 0.01f)]
    [InlineData(true, 0, Area, 1)]
    public void A_view_burns_away_or_comes_back_over_the_given_time(bool reverse, int atFirst, int atLast, float finalAlpha)
    {
        Complete(Service.EnterPaintingMode(_card, reverse, Requester, DissolveType.Random));
        Assert.Equal(-0.2f, AmountOf(_card));

        var burn = Service.Burn(_card, 2, reverse);
        Assert.Equal(atFirst, Unburnt);

        Host.Wait(500);
        // A quarter of the two seconds has passed: the amount climbs from 0 to 0.25, or in reverse
        // falls from 1 to 0.75.
        Assert.Equal(reverse ? 0.75 : 0.25, AmountOf(_card), tolerance: 0.01);
        Host.Wait(500);
        Assert.InRange(Unburnt, Area / 5, Area * 3 / 5);
        // The box is pure blue, so strongly red pixels can only come from the burning itself.
        Assert.InRange(CountPixels(pixel => pixel.Red > 150), 1000, Area / 4);

        // This makes 1960 ms, just short of the two seconds, and the next 40 ms complete them.
        Host.Wait(960);
        Assert.False(burn.IsCompleted);
        Host.Wait(40);
        Assert.True(burn.IsCompleted);
        Assert.Equal((atLast, atLast), (Unburnt, CountPixels(pixel => pixel != SKColors.Black)));

        Complete(Service.LeavePaintingMode(_card, reverse, -Requester));
        Assert.Equal((false, finalAlpha), (_card.Painting!.IsEnabled, _card.Alpha));
    }

    [Fact]
    public void Views_burn_on_their_own_materials_and_only_one_finishes_in_a_frame()
    {
        var other = AddBox(SKColors.Red, 400, 100, 50, 50);
        Complete(Service.EnterPaintingMode(_card, false, 1, DissolveType.Random));
        Complete(Service.EnterPaintingMode(other, false, 1, DissolveType.Random));
        var (first, second) = (Service.Burn(_card, 0.01f, false), Service.Burn(other, 0.01f, false));

        Host.Step();
        // Both burns are equally short, yet the second still stands at 0 when the first is at 1. A
        // shared material would show the same amount for both.
        Assert.Equal((true, 1, false, 0), (first.IsCompleted, AmountOf(_card), second.IsCompleted, AmountOf(other)));
        Host.Step();
        Assert.True(second.IsCompleted);
    }

    [Fact]
    public void Only_the_random_dissolve_has_a_material_to_burn()
    {
        Complete(Service.EnterPaintingMode(_card, false, 1, DissolveType.Vertical));

        Assert.True(Service.Burn(_card, 2, false).IsCompleted);
        Assert.Equal(Area, Unburnt);
    }

    [Fact]
    public void Nobody_waits_for_ever_for_a_view_that_was_disposed()
    {
        // The task is deliberately not awaited, so the view is disposed of while it is still
        // entering; one frame must then release whoever waits.
        var entering = Service.EnterPaintingMode(_card, false, 1, DissolveType.Random);
        _card.Dispose();
        Host.Step();

        Assert.True(entering.IsCompleted);
    }

    private static float AmountOf(View view) => view.Painting!.Material!.Properties.Get<float>(BurnTask.DissolveAmount);
}
