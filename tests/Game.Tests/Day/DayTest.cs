namespace CatnapInn.Tests;

/// <summary>
/// The real game with its numbers levelled, so that tuning the tables breaks no test: cats without tags, guests without
/// rules, no rent, and days that neither tire nor teach. A test changes the rows it cares about, then opens the inn.
/// </summary>
public abstract class DayTest : GameTest
{
    protected const int Service = 10, Exploration = 20, Pay = 5, Tip = 3, Price = 30, Goal = 100;

    protected DayTest() : base(new TestGame()) => LevelTables();

    protected Cat A { get; private set; } = null!;
    protected Cat B { get; private set; } = null!;
    protected Cat C { get; private set; } = null!;

    /// <summary>The fourth cat, which is the apothecary.</summary>
    protected Cat D => Inn.Cat(CatId.Apothecary);

    protected static ConstantConfig Constants => ConfigComponent.Instance.constantConfig;

    protected static GuestConfig UsualGuest => Rows<GuestConfig>()[0];

    protected static GuestConfig OtherGuest => Rows<GuestConfig>()[1];

    protected string? DialogText => (Inn.Dialog?.mainView as ITooltipLayout)?.n4.Text;

    protected static TagConfig TagRow(string kind) => Rows<TagConfig>().First(row => row.scriptName == kind);

    /// <summary>A tag that the cat has had since before today.</summary>
    protected static Tag Give(Cat cat, string kind, params int[] values)
    {
        if (values is not []) TagRow(kind).values = values;
        var tag = new Tag(TagRow(kind).ID, isNew: false);
        cat.Grant(tag);
        return tag;
    }

    protected static RuleConfig RuleRow(string kind, params int[] values)
    {
        var row = Rows<RuleConfig>().First(row => row.scriptName == kind);
        (row.values, row.notreachConsequenceID) = (values, 0);
        return row;
    }

    /// <summary>The first cats start in the hall, and the others are sold in the order of their ids.</summary>
    protected static void Plan(int cats = 4, int rooms = 1)
    {
        foreach (var row in Rows<CatConfig>()) row.joinTime = row.ID <= cats ? CatConfig.JoinsAtStart : row.ID;
        foreach (var row in Rows<DayConfig>()) row.guestCount = rooms;
    }

    protected void Open(int cats = 4, int rooms = 1)
    {
        Plan(cats, rooms);
        OpenAsPlanned();
    }

    protected void OpenAsPlanned()
    {
        Inn.PlayToMorning();
        (A, B, C) = (Inn.Cat(1), Inn.Cat(2), Inn.Cat(3));
    }

    protected void Fill(CardAreaUI area, params Cat[] cats)
    {
        foreach (var cat in cats) Inn.Drag(cat, area);
    }

    protected ICardGuestLayout GuestCard(int room = 0, bool? isBiao = null) =>
        RoomView(room, isBiao).Children.OfType<ICardGuestLayout>().Single();

    protected UI_NeedLabel[] Needs(int room = 0, bool? isBiao = null) =>
        [.. ((IGuestRoomLayout)RoomView(room, isBiao)).n2.Children.Cast<UI_NeedLabel>()];

    protected string[] Badges(Cat cat, bool? isBiao = null) =>
        [.. Inn.Face(cat, isBiao).n8.Children.Select(badge => ((UI_Buff)badge).n0.ShownItem!)];

    /// <summary>The model has these rows, and so have both worlds, whose cards have all come to rest in that order.</summary>
    protected void AssertPlaces(Cat[] hall, Cat[] lounge, params Cat[][] rooms)
    {
        string[] expected = [Names(hall), Names(lounge), .. rooms.Select(Names)];
        Assert.Equal(expected, Shop.Rows.Select(Names));
        foreach (var isBiao in new[] { true, false })
        {
            var rows = Inn.Day.World(isBiao).Areas.Select(area => area.cardSlotUI.Cards).ToList();
            Assert.Equal(expected, rows.Select(cards => Names(cards.OrderBy(card => card.ScreenX).Select(card => card.cat))));
            Assert.All(rows.SelectMany(cards => cards), AssertAtRest);
        }

        static string Names(IEnumerable<Cat> cats) => string.Join(' ', cats.Select(cat => cat.configID));
    }

    private static void AssertAtRest(CardInvisibleUI card) => Assert.InRange(
        Vector2.Distance(TestGame.CentreOf(card.cardInvisibleParentUI.mainView), TestGame.CentreOf(card.cardVisibleUI.mainView)),
        0,
        1);

    private static void LevelTables()
    {
        foreach (var cat in Rows<CatConfig>())
        {
            (cat.tags, cat.crazyType, cat.energy, cat.sanity) = ([], [], 4, 4);
            (cat.service, cat.explore, cat.cost) = (Service, Exploration, Price);
        }

        foreach (var guest in Rows<GuestConfig>())
        {
            (guest.rule, guest.underRuie, guest.rule1CountPorb, guest.rule2CountPorb) = ([], [], [1], [1]);
            (guest.payAbility, guest.rule2EffectPorb, guest.ruleIsDanger, guest.canExchange) = ([Pay, Pay], 0, 0, 0);
        }

        foreach (var day in Rows<DayConfig>()) (day.cost, day.guests, day.randomGuests) = (0, [], [UsualGuest.ID]);
        foreach (var tag in Rows<TagConfig>()) (tag.time, tag.needSoder, tag.cardColor, tag.values) = (0, 0, 0, [0, 0]);
        Row<ConsequenceConfig>(ConsequenceId.OrdinaryRuleMet).values = [Tip];
        Row<ConsequenceConfig>(ConsequenceId.DangerousRuleBroken).values = [0];

        (Constants.roomMaxNum, Constants.loungeMaxNum, Constants.levelProgress) = (3, 2, [Goal]);
        (Constants.loungeValues, Constants.hallValues, Constants.revenue, Constants.basicCost) = ([0, 0], [0], [0], [0, 0]);
        Constants.refreshGuestRules = [1, 2];
    }

    private Container RoomView(int room, bool? isBiao) =>
        Inn.Day.World(isBiao ?? Inn.Day.currentIsBiao).guestRoomUIs[room].mainView;
}
