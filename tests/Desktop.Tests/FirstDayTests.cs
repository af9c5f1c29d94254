using CatnapInn.Model;
using CatnapInn.Playing;
using CatnapInn.Toolkit;
using UIAutoBinding.CommonPkg;
using UIAutoBinding.ExplorePkg;
using UIAutoBinding.MainPkg;

namespace CatnapInn.Desktop.Tests;

/// <summary>
/// Plays the real program with the real pointer. An understudy, the same game without a window, makes every move first.
/// It tells where to click, and how the window has to look before the next move. The two may draw different guests,
/// so only what is the same in every run is compared.
/// </summary>
public sealed class FirstDayTests : IDisposable
{
    /// <summary>Game time in which the understudy's screen comes to rest after a move.</summary>
    private const int RestMs = 3000;

    private readonly VirtualDisplay _display = VirtualDisplay.FullScale();
    private readonly TestGame _understudy = new();
    private readonly GameProcess _program;
    private ScreenWindow _window = null!;

    public FirstDayTests() => _program = new GameProcess(_display);

    private IDialogueLayout Panel => (IDialogueLayout)_understudy.Dialogue!.mainView;

    private UI_Settlement Settlement => (UI_Settlement)_understudy.Screen<SettlementUI>()!.mainView;

    private View DayLabel => _understudy.Hud.n7.n1;

    public void Dispose()
    {
        _program.Dispose();
        _understudy.Dispose();
        _display.Dispose();
    }

    [LinuxFact]
    public void A_player_starts_reads_the_story_gives_a_guest_a_cat_settles_and_wakes_on_day_two()
    {
        _window = _program.WaitForWindow();
        Assert.Equal(new SKSizeI(App.StageWidth, App.StageHeight), _window.Bounds.Size);

        Start();
        DismissTheStory();
        DragIntoTheFirstRoom(_understudy.Shop.hall[0]);
        Settle();
        Click(Settlement.n3, () => DayLabel, "the second day begins");
        Assert.Equal("第2天", _understudy.Hud.n7.n1.Text);

        _window.Close();
        Assert.Equal(0, _program.WaitForExit());
        Assert.Empty(_program.Errors);
    }

    private void Start()
    {
        var start = ((UI_Main)_understudy.Screen<MainUI>()!.mainView).n0;
        var menu = LookOf(start);
        Eventually.Holds(() => menu.ShowsIn(_window), "the menu shows");
        Click(start, () => Panel.n5, "the story opens");
    }

    private void DismissTheStory()
    {
        // However many taps it takes: once the options are there, further ones do nothing.
        var text = TestGame.CentreOf(Panel.n6);
        while (_understudy.Dialogue!.Options.Count == 0) _understudy.Host.Click(text);
        var noTutorial = _understudy.Dialogue.Options.First(option => option.storyOptionConfig.type == 0).mainView;
        var offered = LookOf(noTutorial);
        Eventually.Holds(
            () =>
            {
                _window.Click(text);
                return offered.ShowsIn(_window);
            },
            "the story's options show");

        Click(noTutorial, () => DayLabel, "the story has gone");
        Assert.Null(_understudy.Dialogue);
    }

    private void DragIntoTheFirstRoom(Cat cat)
    {
        var from = TestGame.CentreOf(_understudy.Card(cat).mainView);
        var to = TestGame.CentreOf(_understudy.Room(0).cardSlotUI.invisibleList);

        _understudy.Host.Drag(from, to);
        Expect(() => _understudy.Face(cat).n3, "the cat is in the room", () => _window.Drag(from, to));
        Assert.Equal([cat], _understudy.Shop.rooms[0].cats);
    }

    private void Settle()
    {
        Click((View)_understudy.Hud.n7, NextButton, "the day ends");
        if (_understudy.Dialog is not null) Click(NextButton(), NextButton, "the empty rooms are accepted");

        View NextButton() => _understudy.Dialog is { } dialog ? ((ITooltipLayout)dialog.mainView).n6 : Settlement.n3;
    }

    private void Click(View target, Func<View> sign, string what)
    {
        var point = TestGame.CentreOf(target);
        _understudy.Host.Click(point);
        Expect(sign, what, () => _window.Click(point));
    }

    /// <summary>Repeats the understudy's move in the window, where the sign must show after it and not before.</summary>
    private void Expect(Func<View> sign, string what, Action move)
    {
        _understudy.Host.Wait(RestMs);
        var landmark = LookOf(sign());
        Assert.False(landmark.ShowsIn(_window), $"Nothing would tell that {what}.");
        move();
        Eventually.Holds(() => landmark.ShowsIn(_window), what);
    }

    private Landmark LookOf(View view) => new(_understudy.Host, view);
}
