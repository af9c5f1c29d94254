namespace CatnapInn.Model;

/// <summary>What guests do in the night about the inner rules that were broken.</summary>
internal static class Consequences
{
    public static void OfBrokenRules(Shop shop, Guest guest, List<Cat> roomCats)
    {
        foreach (var (index, rule) in guest.rulesLi.Index())
        {
            if (rule.config.notreachConsequenceID is > 0 and var id && !RuleHelper.IsMeet(guest, rule, index))
                Strike(shop, ConfigComponent.Instance.Require<ConsequenceConfig>(id), roomCats);
        }
    }

    private static void Strike(Shop shop, ConsequenceConfig consequence, List<Cat> roomCats)
    {
        switch (consequence.scriptName)
        {
            case ConsequenceKind.OneInRoom: shop.EndangerOneOf(roomCats); break;
            case ConsequenceKind.AllInRoom: EndangerAll(shop, roomCats); break;
            case ConsequenceKind.OneAnywhere: shop.EndangerOneOf(shop.GetAllCat()); break;
            case ConsequenceKind.NamedCats: Hunt(shop, consequence.values); break;
            case ConsequenceKind.AllInLounge: EndangerAll(shop, shop.crushRoom); break;
        }
    }

    /// <summary>Cats disguised as the hunted ones are found first, and one that dies saves the real ones.</summary>
    private static void Hunt(Shop shop, int[] hunted)
    {
        var cats = shop.GetAllCat();
        if (EndangerAll(shop, cats.Where(cat => hunted.Contains(cat.disguiseID))) == 0)
            EndangerAll(shop, cats.Where(cat => hunted.Contains(cat.configID)));
    }

    /// <returns>How many of them died.</returns>
    private static int EndangerAll(Shop shop, IEnumerable<Cat> cats) => cats.Count(shop.Endanger);
}
