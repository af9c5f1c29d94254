namespace CatnapInn.Model;

/// <summary>What a guest pays for the cats in the room.</summary>
public static class RoomEarnings
{
    /// <summary>The number on the guest's card. It stays 0, pay and all, while the cats themselves earn nothing.</summary>
    public static int Preview(Room room)
    {
        if (room is not { guest: { } guest, cats: [_, ..] }) return 0;

        var earned = AfterSurfaceRules(guest, room.cats.Sum(cat => cat.GetService(cat.GetBaseService())));
        return earned == 0 ? 0 : earned + guest.pay;
    }

    /// <summary>Adds a tip for each ordinary rule that is met, up to the first dangerous one that is broken.</summary>
    internal static int AfterSurfaceRules(Guest guest, int service)
    {
        var earned = service;
        foreach (var (index, rule) in guest.rulesBiao.Index())
        {
            var isMet = RuleHelper.IsMeet(guest, rule, index);
            if (isMet && !rule.isDangerInBiao) earned += ValueOf(ConsequenceId.OrdinaryRuleMet);

            // Only whole multiples count: any percentage below 100 leaves nothing.
            if (!isMet && rule.isDangerInBiao) return ValueOf(ConsequenceId.DangerousRuleBroken) / 100 * earned;
        }

        return earned;
    }

    private static int ValueOf(int consequence) => ConfigComponent.Instance.Require<ConsequenceConfig>(consequence).values[0];
}
