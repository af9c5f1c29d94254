namespace CatnapInn;

/// <summary>How a cat is shown, alike on its card, in its popup and in the disguise picker.</summary>
internal static class CatLook
{
    public const string UnknownService = "???";

    /// <summary>A disguise only fools the surface.</summary>
    public static string Portrait(Cat cat, bool isBiao) =>
        isBiao && IsDisguised(cat) ? cat.GetDisguiseConfig()!.icon1 : TruePortrait(cat, isBiao);

    public static string TruePortrait(Cat cat, bool isBiao)
    {
        if (isBiao) return cat.config.icon1;
        return cat.IsAwake ? cat.config.icon3 : cat.config.icon2;
    }

    public static string Name(Cat cat) => IsDisguised(cat) ? cat.GetDisguiseConfig()!.name + "(假)" : cat.config.name;

    /// <summary>A cat of changing service shows its number only once it is with a guest.</summary>
    public static bool HidesService(Cat cat)
    {
        var shop = ExploreUI.Instance.shop;
        return cat.FirstTag(TagKind.RandomService) is { } first && (shop.IsTagInHall(first) || shop.IsTagInCrushRoom(first));
    }

    /// <summary>Fills the first <paramref name="value"/> pips of an energy or sanity meter.</summary>
    public static void Fill(this IMeterLayout meter, int value)
    {
        foreach (var (index, pip) in Pips(meter).Index()) pip.c1.SelectedIndex = index < value ? 1 : 0;
    }

    public static void ShowCapacity(this IMeterLayout meter, int capacity)
    {
        foreach (var (index, pip) in Pips(meter).Index()) pip.Self.Visible = index < capacity;
    }

    private static IPipLayout[] Pips(IMeterLayout meter) => [meter.n0, meter.n1, meter.n2, meter.n3];

    private static bool IsDisguised(Cat cat) => cat.IsAwake && cat.inDisguise;
}
