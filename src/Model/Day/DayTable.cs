namespace CatnapInn.Model;

/// <summary>The calendar of a run. A run may outlast it: the last day then repeats.</summary>
public static class DayTable
{
    private const int FirstDay = 1;

    private static int LastDay => ConfigComponent.Instance.GetAll<DayConfig>().Max(row => row.ID);

    public static DayConfig For(int day) => ConfigComponent.Instance.Require<DayConfig>(Math.Clamp(day, FirstDay, LastDay));

    public static Guest DrawGuest(int day) => new(Chance.OneOf(For(day).randomGuests));

    /// <summary>The next rent, due in 0 days when it is today's; null when none is ever due again.</summary>
    public static (int InDays, int Cost)? NextRent(int day)
    {
        foreach (var due in Enumerable.Range(day, Math.Max(LastDay - day, 0) + 1))
        {
            if (For(due).cost is > 0 and var cost) return (due - day, cost);
        }

        return null;
    }

    /// <summary>How many rooms are open on that day; none before the run starts.</summary>
    internal static int RoomCount(int day) => day < FirstDay ? 0 : For(day).guestCount;
}
