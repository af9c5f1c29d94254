namespace CatnapInn.Tests;

public sealed class MainMenuTests : WindowTest
{
    private static PlayerBaseData Stored => PlayerPrefsServices.Instance.playerBaseData;

    private static int StartingCats =>
        ConfigComponent.Instance.GetAll<CatConfig>().Count(row => row.joinTime == CatConfig.JoinsAtStart);

    [Fact]
    public void Start_silently_begins_day_one_and_trades_the_menu_and_its_music_for_the_inn()
    {
        Assert.True(Game.VolumeOf(Sound.MenuMusic) > 0);

        Assert.Equal(0, Game.TimesHeard(Sound.Click, Game.StartRun));

        Assert.Same(Game.Shop, PlayerComponent.Instance.currentShop);
        Assert.Equal((1, "第1天"), (Game.Shop.day.value, Game.Hud.n7.n1.Text));
        Assert.Equal(0, Game.VolumeOf(Sound.MenuMusic));
        Assert.True(Game.VolumeOf(Sound.SurfaceMusic) > 0);
    }

    [Fact]
    public void A_double_click_starts_one_run()
    {
        // The pointer can't be back within the few frames that the day screen takes to load here.
        Game.Click(Menu.n0);
        Menu.n0.PerformClick();

        Host.Until(() => Game.IsInRun);
        Game.GetThroughMorning();

        Assert.Same(Game.Shop, PlayerComponent.Instance.currentShop);
        Assert.Equal((1, StartingCats), (Game.Shop.day.value, Game.Shop.hall.Count));
    }

    [Fact]
    public void A_saved_run_goes_on_from_its_day_with_its_cats_where_they_were()
    {
        Game.StartRun();
        Game.GetThroughMorning();
        Game.EndDay();
        var (worker, sleeper) = (Game.Shop.hall[0], Game.Shop.hall[1]);
        Game.Drag(worker, to: Game.Room(0));
        Game.Drag(sleeper, to: Game.Lounge);
        Game.Shop.coin.value = 123;
        var cats = Game.Shop.GetAllCat().Count;
        PlayerComponent.Instance.SaveRoom(Game.Shop);
        Game.GoHome();

        Game.StartRun();
        Host.Wait(1500);

        Assert.Null(Game.Dialogue);
        Assert.Equal(("第2天", "123"), (Game.Hud.n7.n1.Text, Game.Hud.n4.n1.Text));
        Assert.Equal(cats, Game.Shop.GetAllCat().Count);
        Assert.Same(Game.Room(0), Game.AreaOf(Game.Cat(worker.configID)));
        Assert.Same(Game.Lounge, Game.AreaOf(Game.Cat(sleeper.configID)));
    }

    [Fact]
    public void An_unreadable_saved_run_is_logged_and_left_alone_and_a_new_run_starts()
    {
        Stored.shop = "{ not a run";

        Game.StartRun();

        Assert.Equal((1, StartingCats), (Game.Shop.day.value, Game.Shop.hall.Count));
        Assert.Equal("{ not a run", Stored.shop);
        Assert.Contains(Host.LogLines, line => line.Contains("a new run starts"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Quit_asks_first(bool confirm)
    {
        Game.Click(Menu.n1);
        Host.Until(() => Game.Dialog is not null);
        var dialog = Assert.IsType<UI_TooltipBiao>(Game.Dialog!.mainView);
        Assert.Equal(("确定离开游戏？", "离开", "取消"), (dialog.n4.Text, dialog.n6.Title, dialog.n2.Title));
        Assert.False(Host.App.IsQuitting);

        Game.Answer(confirm);

        Assert.Equal((confirm, null), (Host.App.IsQuitting, Host.App.Failure));
    }
}
