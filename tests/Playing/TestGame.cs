using SkiaSharp;

namespace CatnapInn.Playing;

/// <summary>
/// The whole game on the windowless host, with the content that lies next to the program. It finds what is on the screen,
/// and plays through hit testing. Disposing it fails the test if the game swallowed a failure.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    private const int ToastDelayMs = 200;

    /// <summary>Starts the game and waits until the main menu takes clicks.</summary>
    public TestGame(
        int seed = 1,
        SystemLanguage language = SystemLanguage.ChineseSimplified,
        string? dataDirectory = null,
        bool waitsForMenu = true)
        : this(new TestHost(seed, AppContext.BaseDirectory, dataDirectory, language), waitsForMenu)
    {
    }

    /// <summary>The same on a host that the caller has set up, and that the game disposes of.</summary>
    public TestGame(TestHost host, bool waitsForMenu = true)
    {
        Host = host;
        Boot.Start();
        if (waitsForMenu) Host.Until(() => IsAtMenu);
    }

    public TestHost Host { get; }

    public UI_Main Menu => (UI_Main)Screen<MainUI>()!.mainView;

    public ExploreUI Day => ExploreUI.Instance;

    public Shop Shop => Day.shop;

    /// <summary>The world that is shown.</summary>
    public WorldUI World => Day.World(Day.currentIsBiao);

    public IExploreWorldLayout Hud => (IExploreWorldLayout)World.mainView;

    public View SettleButton => Hud.n7.Self;

    public BottomAreaInExploreUI Hall => World.bottomAreaInExploreUI;

    public CrushRoomUI Lounge => World.crushRoomUI;

    public CardStoreUI Store => Hall.cardSlotUI.cardStoreUI!;

    public View StoreButton => ((UI_CardStore)Store.mainView).n1;

    public UI_Settlement Account => (UI_Settlement)Screen<SettlementUI>()!.mainView;

    public DialogueUI? Dialogue => IsInRun ? World.dialogueUI : null;

    public TooltipUI? Dialog => (TooltipUI?)Screen<TooltipBiaoUI>() ?? Screen<TooltipLiUI>();

    public EndingUI? Ending => (EndingUI?)Screen<EndingSuccessUI>() ?? Screen<EndingFailureUI>();

    public DisguiseUI? Picker => (DisguiseUI?)Screen<DisguiseBiaoUI>() ?? Screen<DisguiseLiUI>();

    public ISettingLayout? Settings => ((SettingUI?)Screen<SettingBiaoUI>() ?? Screen<SettingLiUI>())?.mainView as ISettingLayout;

    public ICardTipsLayout? Popup => PopupTipsComponent.Instance?.Popup?.mainView as ICardTipsLayout;

    public bool IsAtMenu => Screen<MainUI>() is not null && CanTouch(Menu.n0);

    public bool IsInRun => Screen<ExploreUI>() is not null;

    /// <summary>The texts of the toasts that are on the screen, the latest last.</summary>
    public IEnumerable<string> Toasts =>
        from widget in Stage.Root.Children.OfType<ITipsLayout>().SelectMany(host => host.Self.Children)
        where widget.Y > 0
        orderby widget.Y
        select ((ITipsWidgetLayout)widget).n0.Text;

    /// <summary>Waits for a toast that is on its way.</summary>
    public string? LastToast
    {
        get
        {
            Host.Wait(ToastDelayMs);
            return Toasts.LastOrDefault();
        }
    }

    /// <summary>A new run on its first day, with the opening story read and the rooms in place.</summary>
    public static TestGame OnFirstDay(int seed = 1, SystemLanguage language = SystemLanguage.ChineseSimplified)
    {
        var game = new TestGame(seed, language);
        game.PlayToMorning();
        return game;
    }

    /// <summary>The window of that class, while it shows.</summary>
    public T? Screen<T>() where T : UIComponent =>
        UIManager.Instance?.GetComponent<T>() is { isShow: true } screen ? screen : null;

    /// <summary>As if the apothecary's story had been told, and she had brewed so many doses.</summary>
    public void UnlockInnerWorld(int medicine = 0)
    {
        Shop.markNo4 = PlotMark.Told;
        Shop.wakeUpMedicine.value += medicine;
        Day.UpdateCoin();
    }

    public GuestRoomUI Room(int index) => World.guestRoomUIs[index];

    public Cat Cat(int configID) => Shop.GetAllCat().First(cat => cat.configID == configID);

    public CardAreaUI AreaOf(Cat cat) => World.Areas.Single(area => area.cardSlotUI.Cards.Any(card => card.cat == cat));

    /// <summary>The cat's card in one world, by default the one that is shown.</summary>
    public CardInvisibleUI Card(Cat cat, bool? isBiao = null) =>
        Day.World(isBiao ?? Day.currentIsBiao).Areas.SelectMany(area => area.cardSlotUI.Cards).Single(card => card.cat == cat);

    public ICardCatLayout Face(Cat cat, bool? isBiao = null) =>
        (ICardCatLayout)Card(cat, isBiao).cardVisibleUI.cardParentUI.cardUI.GetMainView();

    public static Vector2 CentreOf(View view) => view.LocalToRoot(view.Size / 2);

    /// <summary>The view's rectangle on the stage.</summary>
    public static SKRect BoundsOf(View view)
    {
        var (from, to) = (view.LocalToRoot(Vector2.Zero), view.LocalToRoot(view.Size));
        return new(from.X, from.Y, to.X, to.Y);
    }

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

    public static IEnumerable<TextField> TextsIn(View view) => ViewsIn(view).OfType<TextField>();

    public void Dispose() => Host.Dispose();
}
