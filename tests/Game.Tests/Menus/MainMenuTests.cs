/*
 * Leaves the main menu through its buttons and checks the run, the sound and the dialog that
 * follow. Start resumes the run stored as text in the player's base data, or begins day one when
 * that text cannot be read. The tests therefore either save a real run through PlayerComponent or
 * write the stored text directly before pressing Start.
 */
namespace CatnapInn.Tests;

public sealed class MainMenuTests : WindowTest
{
    private static PlayerBaseData Stored => PlayerPrefsServices.Instance.playerBaseData;

    /// <summary>
    /// Counted from the table, so the expected number follows the configuration.
    /// </summary>
    private static int StartingCats => Rows<CatConfig>().Count(row => row.joinTime == CatConfig.JoinsAtStart);

    [Fact]
    public void Start_silently_begins_day_one_and_trades_the_menu_and_its_music_for_the_inn()
    {
        // Unless the menu's music is heard first, its silence after the start would prove nothing.
        Assert.True(Inn.VolumeOf(Sound.MenuMusic) > 0);

        Assert.Equal(0, Inn.TimesHeard(Sound.Click, Inn.StartRun));

        Assert.Same(Shop, PlayerComponent.Instance.currentShop);
        Assert.Equal((1, "第1天"), (Shop.day.value, Inn.Hud.n7.n1.Text));
        Assert.Equal(0, Inn.VolumeOf(Sound.MenuMusic));
        Assert.True(Inn.VolumeOf(Sound.SurfaceMusic) > 0);
    }

    [Fact]
    public void A_double_click_starts_one_run()
    {
        // The pointer can't be back within the few frames that the day screen takes to load here.
        Inn.Click(Inn.Menu.n0);
        Inn.Menu.n0.PerformClick();

        Host.Until(() => Inn.IsInRun);
        Inn.GetThroughMorning();

        Assert.Same(Shop, PlayerComponent.Instance.currentShop);
        // A second start would show here as surplus cats or a later day.
        Assert.Equal((1, StartingCats), (Shop.day.value, Shop.hall.Count));
    }

    [Fact]
    public void A_saved_run_goes_on_from_its_day_with_its_cats_where_they_were()
    {
        Inn.PlayToMorning();
        Inn.EndDay();
        var (worker, sleeper) = (Shop.hall[0], Shop.hall[1]);
        Inn.Drag(worker, to: Inn.Room(0));
        Inn.Drag(sleeper, to: Inn.Lounge);
        // An amount set by hand, so that its return after the resume can only come from the save.
        Shop.coin.value = 123;
        var cats = Shop.GetAllCat().Count;
        // Has to follow the moves and the coins and precede the way home, because the resumed run
        // is compared with this state.
        PlayerComponent.Instance.SaveRoom(Shop);
        Inn.GoHome();

        Inn.StartRun();
        // Gives a story time to appear before the test claims that there is none.
        Host.Wait(1500);

        Assert.Null(Inn.Dialogue);
        Assert.Equal(("第2天", "123"), (Inn.Hud.n7.n1.Text, Inn.Hud.n4.n1.Text));
        Assert.Equal(cats, Shop.GetAllCat().Count);
        // Looked up again by configID, since worker and sleeper belong to the run that was left.
        Assert.Same(Inn.Room(0), Inn.AreaOf(Inn.Cat(worker.configID)));
        Assert.Same(Inn.Lounge, Inn.AreaOf(Inn.Cat(sleeper.configID)));
    }

    [Fact]
    public void An_unreadable_saved_run_is_logged_and_left_alone_and_a_new_run_starts()
    {
        Stored.shop = "{ not a run";

        Inn.StartRun();

        Assert.Equal((1, StartingCats), (Shop.day.value, Shop.hall.Count));
        // Starting the new run must not overwrite the text that could not be read.
        Assert.Equal("{ not a run", Stored.shop);
        Assert.Contains(Host.LogLines, line => line.Contains("a new run starts"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Quit_asks_first(bool confirm)
    {
        Inn.Click(Inn.Menu.n1);
        Host.Until(() => Inn.Dialog is not null);
        var dialog = Assert.IsType<UI_TooltipBiao>(Inn.Dialog!.mainView);
        Assert.Equal(("确定离开游戏？", "离开", "取消"), (dialog.n4.Text, dialog.n6.Title, dialog.n2.Title));
        Assert.False(Host.App.IsQuitting);

        Inn.Answer(confirm);

        // Both answers must pass without a failure, and only confirming may quit.
        Assert.Equal((confirm, null), (Host.App.IsQuitting, Host.App.Failure));
    }
}
