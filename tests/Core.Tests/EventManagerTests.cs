/*
 * Checks the order of listeners on the shared event bus and what happens when they change the
 * subscriptions, throw, or lose the bus during use. Listeners A and B leave notes, and Expect
 * compares and clears them between dispatches.
 */
namespace CatnapInn.Core.Tests;

public sealed class EventManagerTests : CoreTest
{
    private const CustomEventType Event = CustomEventType.NextDay;

    private static EventManager Bus => EventManager.Instance;

    /// <summary>
    /// Dispatching or removing without listeners does nothing. From A, B, A the removal takes the
    /// last A, which leaves "a", "b"; the listener for another event stays silent.
    /// </summary>
    [Fact]
    public void Listeners_run_in_order_and_removal_takes_the_latest_subscription()
    {
        Bus.Dispatch(Event);
        Bus.RemoveEventListener(Event, A);
        Array.ForEach<CustomEventHandler>([A, B, A], listener => Bus.AddEventListener(Event, listener));
        Bus.AddEventListener(CustomEventType.UpdateCoin, B);

        Bus.Dispatch(Event, new CustomEventArgs(1));
        Expect("a1", "b", "a1");

        Bus.RemoveEventListener(Event, A);
        Bus.Dispatch(Event);
        Expect("a", "b");
    }

    [Fact]
    public void Changes_made_during_a_dispatch_count_from_the_next_one()
    {
        Bus.AddEventListener(Event, Reshuffle);
        Bus.AddEventListener(Event, A);

        Bus.Dispatch(Event);
        Expect("a");
        Bus.Dispatch(Event);
        Expect("b");

        // The running dispatch still calls A after its removal, hence "a". The nested dispatch
        // finds no listeners, because Reshuffle has removed itself first; without that it would
        // recurse. B is heard only in the next dispatch.
        void Reshuffle(CustomEventArgs? _)
        {
            Bus.RemoveEventListener(Event, Reshuffle);
            Bus.RemoveEventListener(Event, A);
            Bus.Dispatch(Event);
            Bus.AddEventListener(Event, B);
        }
    }

    [Fact]
    public void A_listeners_failure_stops_the_dispatch_and_reaches_the_sender()
    {
        Bus.AddEventListener(Event, _ => throw new TimeoutException());
        Bus.AddEventListener(Event, A);

        Assert.Throws<TimeoutException>(() => Bus.Dispatch(Event));
        Expect();
    }

    /// <summary>
    /// Instance makes a new bus after disposal, so the dispatch reaches nobody and doesn't fail.
    /// </summary>
    [Fact]
    public void A_disposed_bus_is_replaced_by_one_without_listeners()
    {
        Bus.AddEventListener(Event, A);
        Bus.Dispose();
        Bus.Dispatch(Event);
        Expect();
    }

    private void A(CustomEventArgs? payload) => Notes.Add($"a{payload?.args[0]}");

    private void B(CustomEventArgs? _) => Notes.Add("b");
}
