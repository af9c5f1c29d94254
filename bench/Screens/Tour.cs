/*
 * Drives the game by clicks, drags and waits, and has the album save the screen at each stop. Take
 * lines the stops up in groups, and InNewGame gives each group a game of its own, shared through
 * _game. A stop starts where the one before it left off, so the order within a group matters. The
 * launcher is photographed apart, in a bare host without a TestGame.
 */
using UIAutoBinding.CommonPkg;

namespace CatnapInn.Bench;

/// <summary>A walk through the game in one language, with a screenshot at each stop. These stops are reached by play.</summary>
internal sealed partial class Tour(Album album, SystemLanguage language)
{
    private const int Seed = 2;
    private const int MidGameDay = 10;

    /// <summary>Long enough for any window or card to come to rest.</summary>
    private const int RestMs = 900;

    private TestGame _game = null!;

    private TestHost Host => _game.Host;

    private Shop Shop => _game.Shop;

    public void Take()
    {
        Launcher("launcher", Platform.Other);
        Launcher("launcher-login", Platform.TapTapAndroid);
        InNewGame(Menu, FirstMorning, FirstDay, FirstEvening, Apothecary);
        InNewGame(MidGame);
        InNewGame(Crowd, CrowdedDay, Popups, Dialogs, HardEvening);
        InNewGame(Stories, Endings);
    }

    private void InNewGame(params Action[] stops)
    {
        using (_game = new TestGame(Seed, language))
        {
            foreach (var stop in stops) stop();
        }
    }

    private void Launcher(string name, Platform platform)
    {
        using var host = new TestHost(Seed, AppContext.BaseDirectory, language: language);
        // The store and the platform are put in place before Boot.Start, so that start-up finds
        // them.
        host.App.Services.Set<IStore>(new UnansweredStore());
        var settings = JsonHelper.ToJson(new SDKSettingConfig { platform = platform });
        BuiltIn.Override(SDKSettingConfig.AssetPath, new TextAsset(SDKSettingConfig.AssetPath, settings));
        Boot.Start();
        host.Wait(RestMs / 2);
        album.Add(host, name);
    }

    private void Menu()
    {
        Shoot("menu");
        _game.Click(_game.Menu.n1);
        Shoot("menu-quit");
        _game.Answer(confirm: false);
        _game.Click(_game.Menu.n2);
        Shoot("menu-settings");
        CloseSettings();
    }

    private void FirstMorning()
    {
        _game.StartRun();
        Shoot("first-frame", afterMs: 0);
        ReadToOptions();
        Shoot("opening-story");
        Tutorial("surface");
    }

    private void FirstDay()
    {
        Shoot("first-day");
        _game.Buy();
        Shoot("toast-no-coins");
        _game.Click(_game.SettleButton);
        Shoot("confirm-empty-room");
        _game.Answer(confirm: false);

        var cat = Shop.hall[0];
        Popup(cat, "first-popup");
        _game.Lift(cat);
        Host.Glide(TestGame.CentreOf(_game.SettleButton));
        Shoot("dragging", afterMs: 0);
        // Puts the cat in the room, so that the next stop can settle the day without the question
        // about an empty room.
        _game.Carry(cat, _game.Room(0));
        _game.Drop();
    }

    private void FirstEvening()
    {
        _game.Click(_game.SettleButton);
        // Less than a full rest, to catch the coins on their way. The wait below then holds until
        // the settlement is open.
        Shoot("coin-flight", afterMs: 350);
        Host.Until(() => _game.Screen<SettlementUI>() is not null);
        Shoot("first-settlement");
        _game.Continue();
        _game.GetThroughMorning();
    }

    private void Apothecary()
    {
        // Adds the price of the last cat in the stack, so that there are coins enough to buy it.
        Shop.coin.value += _game.Store.Stack[^1].catConfig.cost;
        _game.Click(_game.StoreButton);
        Shoot("new-cat");
        Host.Click(Host.Pointer);
        Host.Wait(RestMs);

        _game.Settle();
        _game.Continue();
        Shoot("world-switch", afterMs: 400);
        Host.Until(() => _game.Dialog is not null);
        Shoot("rent-warning");
        _game.Answer(confirm: true);
        ReadToOptions();
        Shoot("apothecary-story");
        Tutorial("inner");
        Shoot("first-day-inside");
    }

    private void MidGame()
    {
        _game.PlayToMorning();
        var player = new CarefulPlayer(_game, Seed);
        while (Shop.day.value < MidGameDay) player.PlayDay();
        // The loop ends on reaching day 10. This sets out the cats but leaves the day open for the
        // pictures.
        player.Arrange();
        Host.Leave();
        InBothWorlds(() => ShootWorld("mid-game"));
    }

    /// <summary>
    /// Clicks on until the dialogue offers options and leaves them unanswered, so they can be
    /// photographed before Tutorial picks the first.
    /// </summary>
    private void ReadToOptions()
    {
        _game.WaitForDialogue();
        while (_game.Dialogue!.Options is []) _game.Click(((IDialogueLayout)_game.Dialogue.mainView).n13);
    }

    private void Tutorial(string name)
    {
        _game.Click(_game.Dialogue!.Options[0].mainView);
        Host.Wait(RestMs);
        // One picture and one click per step, until no guide is left. The steps share a name, and
        // the album's number keeps their files apart. The shot needs no wait, since one comes
        // before each check.
        while (_game.Screen<GuideUI>() is { } guide)
        {
            Shoot($"tutorial-{name}", afterMs: 0);
            _game.Click(guide.mainView);
            Host.Wait(RestMs);
        }
    }

    private void Popup(Cat cat, string name)
    {
        _game.OpenPopup(cat);
        ShootWorld(name);
        _game.Click(_game.Popup!.Self);
        Host.Wait(RestMs);
    }

    private void CloseSettings()
    {
        _game.Click(_game.Settings!.n10);
        Host.Wait(RestMs);
    }

    /// <summary>
    /// Two switches bring the game back to the world it started in. The stop runs twice, so it must
    /// leave behind what its second run needs.
    /// </summary>
    private void InBothWorlds(Action stop)
    {
        stop();
        _game.SwitchWorld();
        stop();
        _game.SwitchWorld();
    }

    private void ShootWorld(string name) => Shoot($"{name}-{(_game.Day.currentIsBiao ? "surface" : "inner")}");

    private void Shoot(string name, int afterMs = RestMs)
    {
        Host.Wait(afterMs);
        album.Add(Host, name);
    }

    /// <summary>A store whose player never gets round to logging in.</summary>
    private sealed class UnansweredStore : IStore
    {
        public void Initialize(StoreOptions options) { }

        public Task<StoreAccount?> GetCurrentAccountAsync() => System.Threading.Tasks.Task.FromResult<StoreAccount?>(null);

        /// <summary>
        /// Nothing completes this source, so whoever awaits the log-in goes on waiting.
        /// </summary>
        public Task<StoreAccount> LogInAsync(IReadOnlyList<string> scopes) => new TaskCompletionSource<StoreAccount>().Task;
    }
}
