/*
 * Operates the settings dialog from the menu and from a day in progress, and compares its sliders
 * with the stored volumes, the preferences on disk and what is heard. Both worlds have a layout of
 * their own, which the tests handle through ISettingLayout. From the menu each way out only closes
 * the dialog, while in a day one button returns to the game and the other ends the run. OpenWith
 * waits for the animation, so its result can be touched at once.
 */
namespace CatnapInn.Tests;

public sealed class SettingsTests : WindowTest
{
    private static PlayerExtensionData Settings => PlayerPrefsServices.Instance.playerExtensionData;

    [Fact]
    public void The_sliders_show_the_stored_volumes_as_whole_percentages_and_change_nothing()
    {
        (Settings.audio, Settings.music) = (0.505f, 0.259f);

        var dialog = Assert.IsType<UI_SettingBiao>(OpenWith(Inn.Menu.n2));

        // Fractions are dropped, not rounded: 0.505 shows as 50 and 0.259 as 25.
        Assert.Equal((50, 25), (dialog.n1.Value, dialog.n2.Value));
        // Merely showing 50 must not write 0.50 back over the stored 0.505.
        Assert.Equal((0.505f, 0.259f), (Settings.audio, Settings.music));
    }

    [Fact]
    public void Each_slider_sets_its_volume_at_once_and_saves_it()
    {
        var dialog = OpenWith(Inn.Menu.n2);

        Slide(dialog.n1, to: 0.3f);
        Slide(dialog.n2, to: 0.6f);
        // A drag lands only near its target, so the values reached are read back and used for the
        // comparisons below.
        var (effects, music) = (dialog.n1.Value / 100, dialog.n2.Value / 100);
        Assert.InRange(effects, 0.2, 0.4);
        Assert.InRange(music, 0.5, 0.7);
        Inn.Click(dialog.n10);

        // Read afresh from the file, so the test sees what was saved and not what is in memory.
        var saved = new Preferences(Path.Combine(Host.App.DataDirectory, Preferences.FileName));
        Assert.Equal(effects, saved.GetFloat("audio"), tolerance: 0.001);
        Assert.Equal(music, saved.GetFloat("music"), tolerance: 0.001);
        // Sounds play at half the stored volume: a slider at 0.3 is heard at 0.15.
        Assert.Equal(effects / 2, Inn.VolumeOf(Sound.Click), tolerance: 0.001);
        Assert.Equal(music / 2, Inn.VolumeOf(Sound.MenuMusic), tolerance: 0.001);
    }

    [Fact]
    public void Opened_from_the_menu_both_buttons_and_the_backdrop_only_close_it()
    {
        var menu = Inn.Screen<MainUI>();
        Func<ISettingLayout, Vector2>[] ways =
            [open => TestGame.CentreOf(open.n9), open => TestGame.CentreOf(open.n10), _ => Outside];

        foreach (var way in ways)
        {
            Host.Click(way(OpenWith(Inn.Menu.n2)));
            Host.Wait(AnimationMs);

            Assert.Empty(Windows);
            // The same screen object must remain, so closing may not rebuild the menu.
            Assert.Same(menu, Inn.Screen<MainUI>());
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Back_returns_to_the_day_and_a_double_click_on_home_ends_the_run_once(bool isBiao)
    {
        Enter(isBiao);
        Inn.Click(OpenWith(Inn.Hud.n12).n10);
        Host.Wait(AnimationMs);
        Assert.True(Inn.IsInRun);

        var dialog = OpenWith(Inn.Hud.n12);
        Assert.IsType(isBiao ? typeof(UI_SettingBiao) : typeof(UI_SettingLi), dialog);

        // The first click already leads home, so the second falls on whatever is there and must
        // neither open a window nor end the run again.
        Inn.DoubleClick(dialog.n9);
        Host.Wait(AnimationMs);

        Assert.True(Inn.IsAtMenu);
        Assert.True(Inn.Day.IsDisposed);
        Assert.Empty(Windows);
        Assert.Equal((0, 0), (Inn.VolumeOf(Sound.InnerMusic), Inn.VolumeOf(Sound.SurfaceMusic)));
        Assert.True(Inn.VolumeOf(Sound.MenuMusic) > 0);
    }

    [Theory]
    [InlineData(true, Sound.SurfaceMusic, Sound.InnerMusic)]
    [InlineData(false, Sound.InnerMusic, Sound.SurfaceMusic)]
    public void The_music_slider_leaves_the_other_worlds_tune_silent(bool isBiao, int own, int other)
    {
        // In the surface case the day passes through the inner world first, so the slider could
        // wake a tune that has already played.
        Enter(isBiao: false);
        if (isBiao) Inn.SwitchWorld();

        Slide(OpenWith(Inn.Hud.n12).n2, to: 0.5f);

        // Half of the slider's 0.5; the tolerance allows for an inexact drag.
        Assert.Equal(0.25, Inn.VolumeOf(own), tolerance: 0.03);
        Assert.Equal(0, Inn.VolumeOf(other));
    }

    [Fact]
    public void Music_turned_off_in_the_inner_world_stays_off_at_the_menu()
    {
        Enter(isBiao: false);
        var dialog = OpenWith(Inn.Hud.n12);

        // Aims left of the slider's edge, so that the value is sure to end at zero.
        Slide(dialog.n2, to: -0.1f);
        Inn.Click(dialog.n9);
        Host.Wait(AnimationMs);

        Assert.Equal(0, Inn.VolumeOf(Sound.MenuMusic));
    }

    private void Enter(bool isBiao)
    {
        Inn.PlayToMorning();
        GoTo(isBiao);
    }

    private ISettingLayout OpenWith(View button)
    {
        Inn.Click(button);
        Host.Wait(AnimationMs);
        return (ISettingLayout)Windows[^1].ContentPane!;
    }

    /// <summary>
    /// The target is a fraction of the slider's width at half its height; values outside 0 to 1 lie
    /// beyond its ends.
    /// </summary>
    private void Slide(Slider slider, float to) =>
        Host.Drag(TestGame.CentreOf(slider.GetChild("grip")!), slider.LocalToRoot(slider.Size * new Vector2(to, 0.5f)));
}
