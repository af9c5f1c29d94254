namespace CatnapInn.Playing;

/// <summary>
/// The whole game on the windowless host, with the content that lies next to the program. This file finds what is on the
/// screen; the other one plays, through hit testing alone. Disposing it fails the test if the game swallowed a failure.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    /// <summary>Starts the game and waits until the main menu takes clicks.</summary>
    /// <param name="beforeStart">Runs before the launcher does, for example to put other services in <c>App.Services</c>.</param>
    public TestGame(
        int seed = 1,
        SystemLanguage language = SystemLanguage.ChineseSimplified,
        string? dataDirectory = null,
        string? settingsFile = null,
        Action<TestHost>? beforeStart = null,
        bool waitsForMenu = true)
        : this(new TestHost(seed, AppContext.BaseDirectory, dataDirectory, language), settingsFile, beforeStart, waitsForMenu)
    {
    }

    /// <summary>The same on a host that the caller has set up, and that the game disposes of.</summary>
    public TestGame(TestHost host, string? settingsFile = null, Action<TestHost>? beforeStart = null, bool waitsForMenu = true)
    {
        Host = host;
        beforeStart?.Invoke(Host);
        Boot.Start(settingsFile);
        if (waitsForMenu) Host.Until(() => IsAtMenu);
    }

    public TestHost Host { get; }

    public ExploreUI Day => ExploreUI.Instance;

    public Shop Shop => Day.shop;

    /// <summary>The world that is shown.</summary>
    public WorldUI World => Day.World(Day.currentIsBiao);

    public IExploreWorldLayout Hud => (IExploreWorldLayout)World.mainView;

    public BottomAreaInExploreUI Hall => World.bottomAreaInExploreUI;

    public CrushRoomUI Lounge => World.crushRoomUI;

    public DialogueUI? Dialogue => IsInRun ? World.dialogueUI : null;

    public TooltipUI? Dialog => (TooltipUI?)Screen<TooltipBiaoUI>() ?? Screen<TooltipLiUI>();

    public EndingUI? Ending => (EndingUI?)Screen<EndingSuccessUI>() ?? Screen<EndingFailureUI>();

    public ICardTipsLayout? Popup => PopupTipsComponent.Instance?.Popup?.mainView as ICardTipsLayout;

    public bool IsAtMenu => Screen<MainUI>() is { } menu && CanTouch(((UI_Main)menu.mainView).n0);

    public bool IsInRun => Screen<ExploreUI>() is not null;

    /// <summary>The texts of the toasts that are on the screen, the latest last.</summary>
    public IEnumerable<string> Toasts =>
        from widget in Stage.Root.Children.OfType<ITipsLayout>().SelectMany(host => ((Container)host).Children)
        where widget.Y > 0
        orderby widget.Y
        select ((ITipsWidgetLayout)widget).n0.Text;

    /// <summary>Waits for a toast that is on its way.</summary>
    public string? LastToast
    {
        get
        {
            Host.Wait(200);
            return Toasts.LastOrDefault();
        }
    }

    /// <summary>A new run on its first day, with the opening story read and the rooms in place.</summary>
    public static TestGame OnFirstDay(int seed = 1, SystemLanguage language = SystemLanguage.ChineseSimplified)
    {
        var game = new TestGame(seed, language);
        game.StartRun();
        game.GetThroughMorning();
        return game;
    }

    /// <summary>The window of that class, while it shows.</summary>
    public T? Screen<T>() where T : UIComponent =>
        UIManager.Instance?.GetComponent<T>() is { isShow: true } screen ? screen : null;

    public GuestRoomUI Room(int index) => World.guestRoomUIs[index];

    public Cat Cat(int configID) => Shop.GetAllCat().First(cat => cat.configID == configID);

    public static IEnumerable<CardAreaUI> AreasOf(WorldUI world) =>
        [world.bottomAreaInExploreUI, world.crushRoomUI, .. world.guestRoomUIs];

    public CardAreaUI AreaOf(Cat cat) => AreasOf(World).Single(area => area.cardSlotUI.Cards.Any(card => card.cat == cat));

    /// <summary>The cat's card in one world, by default the one that is shown.</summary>
    public CardInvisibleUI Card(Cat cat, bool? isBiao = null) =>
        AreasOf(Day.World(isBiao ?? Day.currentIsBiao)).SelectMany(area => area.cardSlotUI.Cards).Single(card => card.cat == cat);

    public ICardCatLayout Face(Cat cat, bool? isBiao = null) =>
        (ICardCatLayout)Card(cat, isBiao).cardVisibleUI.cardParentUI.cardUI.GetMainView();

    public static Vector2 CentreOf(View view) => view.LocalToRoot(view.Size / 2);

    public static bool CanTouch(View view) => PointOn(view) is not null;

    /// <summary>A point where a touch reaches the view: its centre, or else the nearest one that is not covered.</summary>
    public static Vector2? PointOn(View view)
    {
        const int Steps = 7;
        var places = Enumerable.Range(0, 2 * Steps + 1).Select(i => 0.5f + (i % 2 == 0 ? i : -i - 1) / (4f * Steps + 2));
        return places.SelectMany(y => places.Select(x => (Vector2?)view.LocalToRoot(view.Size * new Vector2(x, y))))
            .FirstOrDefault(point => IsWithin(Stage.HitTest(point!.Value), view));
    }

    public static bool IsWithin(View? hit, View view) => hit is not null && (hit == view || IsWithin(hit.Parent, view));

    /// <summary>A view and all that it holds.</summary>
    public static IEnumerable<View> ViewsIn(View view) =>
        view is Container holder ? holder.Children.SelectMany(ViewsIn).Prepend(view) : [view];

    public void Dispose() => Host.Dispose();
}
