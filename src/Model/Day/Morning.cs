namespace CatnapInn.Model;

/// <summary>The steps that turn the shop into a new day, in the order they are taken.</summary>
public static class Morning
{
    private const int FatalLosses = 3;

    /// <summary>The <see cref="EndingId"/> of the way the run is lost; null when it goes on.</summary>
    public static int? FailureEnding(Shop shop) => shop switch
    {
        { missingCatsCount: >= FatalLosses } => EndingId.TooManyLost,
        { coin.value: < 0 } => EndingId.Bankrupt,
        { markNo4: PlotMark.Told } when !shop.IsContainCat(CatId.Apothecary) => EndingId.ApothecaryLost,
        _ => null,
    };

    /// <summary>Adds the rooms that today has more than yesterday, each with a guest, and returns them.</summary>
    public static List<Room> OpenRooms(Shop shop)
    {
        var day = shop.day.value;
        var booked = DayTable.For(day).guests;
        var alreadyOpen = shop.rooms.Count;
        for (var place = DayTable.RoomCount(day - 1); place < DayTable.RoomCount(day); place++)
        {
            var room = new Room(shop.rooms.Count);
            room.AddGuest(booked is [] ? DayTable.DrawGuest(day) : new Guest(booked[place]));
            shop.rooms.Add(room);
        }

        return shop.rooms[alreadyOpen..];
    }

    public static void RefillReplacements(Shop shop)
    {
        var constants = ConfigComponent.Instance.constantConfig;
        var refill = constants.DailyReplacements + shop.GetAllCat().Sum(cat => cat.ValueOf(TagKind.FindsGuests));
        shop.refreshGuest = Math.Min(shop.refreshGuest + refill, constants.MostReplacements);
    }

    public static void CountDownTags(Shop shop)
    {
        foreach (var cat in shop.GetCatWithTag(TagKind.RandomService)) cat.DrawServiceList(cat.GetTag(TagKind.RandomService)[0]);
        foreach (var cat in shop.GetCatWithTag(TagKind.Drowsy)) Doze(cat);
        foreach (var cat in shop.GetCatWithTag(TagKind.BrewsMedicine)) Brew(shop, cat);
    }

    /// <summary>Forgets yesterday: expired tags, disguises and the dead.</summary>
    public static void CleanUp(Shop shop)
    {
        foreach (var cat in shop.GetAllCat())
        {
            cat.tags.RemoveAll(tag => tag.isExpired);
            if (cat.inDisguise) cat.DropDisguise();
        }

        shop.hall.RemoveAll(cat => cat.isDie);
        shop.missingCats.Clear();
    }

    private static void Doze(Cat cat)
    {
        if (cat.FirstTag(TagKind.Awake) is not { } awake || --cat.sleepCd > 0) return;

        // The cards look at the cat's tags when they hear of it, so it must be asleep by then.
        cat.tags.Remove(awake);
        cat.Expire(awake);
        EventManager.Instance.Dispatch(CustomEventType.UpdateAwakeState);
    }

    private static void Brew(Shop shop, Cat cat)
    {
        if (!cat.IsAwake || --cat.commonCd1 > 0) return;

        cat.commonCd1 = cat.GetTag(TagKind.BrewsMedicine)[0].Value;
        shop.wakeUpMedicine.value++;
    }
}
