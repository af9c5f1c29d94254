namespace CatnapInn.ContentBuild;

/// <summary>The calendar has no gaps, and its first guests do no harm that the player cannot yet see coming.</summary>
public sealed class DayCheck(ContentSet content) : TableCheck<DayConfig>(content)
{
    /// <summary>The time it takes to save up for the apothecary, who opens the inner world.</summary>
    public const int HarmlessDays = 4;

    private const int MostRooms = 3;

    protected override IEnumerable<int> RequiredIds => [1];

    protected override void CheckRow(DayConfig day)
    {
        var yesterday = Find<DayConfig>(day.ID - 1);
        Demand(day, day.ID == 1 || yesterday is not null, "days are numbered from 1 without gaps.");
        Demand(day, day.guestCount is >= 1 and <= MostRooms, $"guestCount must be 1 to {MostRooms}.");
        Demand(day, day.guestCount >= (yesterday?.guestCount ?? 0), "guestCount falls, but rooms never close.");
        Demand(day, day.randomGuests is not [], "randomGuests is empty.");
        Demand(day, day.guests is [] || day.guests.Length == day.guestCount, "guests must name one for each room, or none.");

        int[] guests = [.. day.guests, .. day.randomGuests];
        DemandRows<GuestConfig>(day, guests);
        if (day.ID > HarmlessDays) return;

        foreach (var guest in Find<GuestConfig>(guests))
            Demand(day, IsHarmless(guest), $"guest {guest.ID} may do harm before the inner world can be seen.");
    }

    private bool IsHarmless(GuestConfig guest) =>
        guest is { underRuie: [_, ..], rule: [] }
            ? Find<RuleConfig>(guest.underRuie).TrueForAll(IsKindly)
            : GuestCheck.MostDrawn(guest.rule2CountPorb) == 0 && guest.rule2EffectPorb == 0;

    private static bool IsKindly(RuleConfig rule) =>
        rule.scriptName is RuleKind.Cleanses or RuleKind.SparesEnergy or RuleKind.Teaches or RuleKind.SparesSanity;
}
