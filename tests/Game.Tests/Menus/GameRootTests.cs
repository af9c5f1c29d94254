/*
 * Checks what start-up puts in place around the menu: the language, the toasts, the game's clock,
 * the reaction to lost focus and the halt on bad data. Each test builds a game or host of its own,
 * since start-up is itself under test and needs a particular device language, template or content.
 * Those that do not wait for the menu advance the frames themselves to catch an early state.
 */
namespace CatnapInn.Tests;

public sealed class GameRootTests
{
    [Theory]
    [InlineData(SystemLanguage.ChineseSimplified, "开始游戏")]
    [InlineData(SystemLanguage.French, "Play")]
    public void The_menu_speaks_the_players_language(SystemLanguage device, string start)
    {
        using var game = new TestGame(language: device);

        Assert.Equal(start, game.Menu.n0.Title);
    }

    [Fact]
    public void Two_toasts_that_wait_for_their_package_at_start_up_share_one_host()
    {
        using var game = new TestGame(waitsForMenu: false);
        // Stops at the moment when the manager exists but the common package does not; later,
        // neither toast would have to wait.
        game.Host.Until(() => UIManager.Instance is not null);
        Assert.Null(UiPackage.Find(Packages.Common));

        // No frame passes between the two calls, so the second is made while the first is still
        // waiting.
        UIManager.Instance.ShowTips("first", isBiao: true);
        UIManager.Instance.ShowTips("second", isBiao: true);
        game.Host.Until(() => game.Toasts.Count() == 2);

        Assert.Equal(["first", "second"], game.Toasts);
        Assert.Single(Stage.Root.Children.OfType<ITipsLayout>());
    }

    [Fact]
    public void The_games_clock_counts_the_whole_milliseconds_of_each_frame()
    {
        using var game = new TestGame();
        var start = TimeHelper.clientFrame;

        // Each frame is cut to whole milliseconds before it is added: 16.7 gives 16 and 33.9 gives
        // 33, so 49. Cutting the sum of 50.6 instead would give 50.
        game.Host.Step(TimeSpan.FromMilliseconds(16.7));
        game.Host.Step(TimeSpan.FromMilliseconds(33.9));

        Assert.Equal(16 + 33, TimeHelper.clientFrame - start);
    }

    [Theory]
    [InlineData("true", true)]
    [InlineData("false", false)]
    public void Losing_the_focus_stops_clock_and_timers_only_if_the_template_asks_for_it(string asks, bool stops)
    {
        using var host = new TestHost(contentDirectory: AppContext.BaseDirectory);
        var template = $$"""{ "behaviours": [{ "type": "Init", "fields": { "_isInit": {{asks}} } }] }""";
        new ObjectTemplate("Init", template).Instantiate();
        host.Until(() => UIManager.Instance.GetComponent<MainUI>() is not null);
        var (clock, timer) = (TimeHelper.clientFrame, TimerComponent.Instance.WaitAsync(100));

        host.App.SetFocus(false);
        // Five times the timer's 100 ms, so the timer can only be unfinished if time stood still
        // for it.
        host.Wait(500);
        Assert.Equal((stops, stops), (TimeHelper.clientFrame == clock, !timer.IsCompleted));

        host.App.SetFocus(true);
        // A single frame is enough to finish the timer, even where it was stopped for the whole
        // wait.
        host.Step();
        Assert.True(timer.IsCompleted);
    }

    [Fact]
    public void Start_up_goes_no_further_when_a_table_cannot_be_read()
    {
        using var host = new TestHost();
        // An opening brace alone is incomplete JSON, so whichever table is read first fails to
        // parse.
        foreach (var (_, table) in ConfigComponent.Tables) host.AddBundle(table.assetBundle, [($"{table.assetName}.json", "{")]);

        new SceneObject("Entry").Add<InitBattle>();
        host.Step(10);

        Assert.StartsWith("JSON转", host.App.Failure);
        Assert.Null(Game.Instance.root.GetComponent<UIManager>());
    }
}
