/*
 * Applies the end of a day to single cats: those with a guest wear down, the others rest, and
 * Cleanse runs after both for guests who cure. Losses stop at 0 and gains at the maximum in the
 * cat's own row. Reaching 0 turns into a tag, madness for sanity and tiredness for energy.
 */
namespace CatnapInn.Model;

/// <summary>What a day does to a cat's energy, sanity and health.</summary>
internal static class Condition
{
    private static ConstantConfig Constants => ConfigComponent.Instance.constantConfig;

    public static void WearDown(Cat cat, Guest guest)
    {
        cat.sanity = Math.Min(cat.sanity, cat.config.sanity);
        if (!guest.Has(RuleKind.SparesSanity))
        {
            // If this drain already empties sanity, the daily cost below returns early, so only
            // one madness is granted.
            if (guest.GetRule(RuleKind.DrainsSanity) is { } drain) LoseSanity(cat, drain.Value);
            LoseSanity(cat, Constants.DailySanityCost);
        }

        // Both costs go into one call, so tiredness is offered once at most.
        if (!guest.Has(RuleKind.SparesEnergy))
            LoseEnergy(cat, Constants.DailyEnergyCost + (guest.GetRule(RuleKind.DrainsEnergy)?.Value ?? 0));
    }

    public static void RestInLounge(Cat cat)
    {
        RegainEnergy(cat, Constants.LoungeEnergy);
        cat.sanity = Math.Min(cat.sanity + Constants.LoungeSanity, cat.config.sanity);
        // Rest ends an illness but leaves a dying tag alone.
        if (cat.FirstTag(TagKind.Ill) is { } illness) cat.Expire(illness);
    }

    public static void RestInHall(Cat cat) => RegainEnergy(cat, Constants.HallEnergy);

    /// <summary>Cures a living cat of one ailment, the graver first.</summary>
    public static void Cleanse(Cat cat)
    {
        if (cat.isDie) return;

        if (cat.FirstTag(TagKind.Dying) is { isExpired: false } dying) cat.Expire(dying);
        else if (cat.FirstTag(TagKind.Ill) is { isExpired: false } illness) cat.Expire(illness);
    }

    private static void LoseSanity(Cat cat, int amount)
    {
        // Only a cat with a valid awake tag loses sanity.
        if (cat.sanity < 1 || !cat.IsValid(TagKind.Awake)) return;

        cat.sanity = Math.Max(cat.sanity - amount, 0);
        if (cat is { sanity: 0, config.crazyType: [_, ..] madnesses }) cat.Grant(new Tag(Chance.OneOf(madnesses), isNew: true));
    }

    private static void LoseEnergy(Cat cat, int amount)
    {
        var spendsNothing = cat.IsValid(TagKind.Slacker) || cat.IsValid(TagKind.Key);
        // A cat that spends nothing but already stands at 0 is still offered the tired tag.
        cat.energy = Math.Max(cat.energy - (spendsNothing ? 0 : amount), 0);
        if (cat.energy == 0) cat.Grant(new Tag(TagId.Tired, isNew: true));
    }

    private static void RegainEnergy(Cat cat, int amount) => cat.energy = Math.Min(cat.energy + amount, cat.config.energy);
}
