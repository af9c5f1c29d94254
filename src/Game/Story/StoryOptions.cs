namespace CatnapInn;

/// <summary>What choosing an option does besides leading on.</summary>
internal static class StoryOptions
{
    public static void CarryOut(StoryOptionConfig option)
    {
        switch (option.type)
        {
            case StoryOptionType.SurfaceTutorial:
                GuideUI.Open(GuideUI.Surface);
                break;
            case StoryOptionType.InnerTutorial:
                GuideUI.Open(GuideUI.Inner);
                break;
            case StoryOptionType.GiveKey:
                GiveKey(ExploreUI.Instance.shop);
                break;
        }
    }

    /// <summary>Any cat but the apothecary may come to carry the key.</summary>
    private static void GiveKey(Shop shop)
    {
        var cats = shop.GetAllCat();
        if (cats.Find(cat => cat.configID == CatId.Apothecary) is { } apothecary) cats.Remove(apothecary);
        if (cats.Count > 0) cats[RandomHelper.RandomInt(0, cats.Count)].Grant(new Tag(TagId.Key, isNew: true));
    }
}
