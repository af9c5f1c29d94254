namespace CatnapInn.Model;

/// <summary>A day of the run; the id is the day's number.</summary>
public sealed class DayConfig : ConfigRow
{
    /// <summary>The rent due in the evening.</summary>
    public int cost;

    /// <summary>How many rooms are open.</summary>
    public int guestCount;

    /// <summary>Room by room, the guests of the rooms that open today; empty to draw them instead.</summary>
    public int[] guests = [];

    public int[] randomGuests = [];
}
