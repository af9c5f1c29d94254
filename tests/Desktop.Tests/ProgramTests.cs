/*
 * Runs the game as a process of its own and judges it from outside, by its window, exit code,
 * printed lines and saved preferences. A test prepares folders and perhaps a virtual display,
 * starts a GameProcess on them, acts through the window or a signal, and waits for the exit before
 * it reads the final result. The variables are disposed of in reverse order, so the process goes
 * before the display and folders it uses.
 */
using CatnapInn.Playing;
using UIAutoBinding.MainPkg;

namespace CatnapInn.Desktop.Tests;

public sealed class ProgramTests
{
    [LinuxFact]
    public void The_window_opens_upright_at_nine_tenths_of_the_screen_and_closing_it_ends_the_program()
    {
        using var display = new VirtualDisplay(1280, 1000);
        using var game = new GameProcess(display);

        var window = game.WaitForWindow();
        // Nine tenths of the 1000-pixel height is 900, and the 750 by 1334 stage then needs 900 *
        // 750 / 1334, about 506, in width.
        Assert.Equal(new SKSizeI(506, 900), window.Bounds.Size);
        window.Close();

        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Errors);
    }

    [LinuxTheory]
    [InlineData(Signals.Terminate)]
    [InlineData(Signals.Interrupt)]
    public void A_signal_ends_the_program_in_good_order(int signal)
    {
        // This has to come before the game starts, because a new process inherits ignored signals
        // from its parent.
        Native.StopIgnoringInterrupts();
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display);

        // Waiting for the window makes the signal meet a running game and not one that is still
        // starting.
        game.WaitForWindow();
        game.Signal(signal);

        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Errors);
    }

    [LinuxTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_could_not_be_saved_earlier_is_saved_on_closing_and_on_a_signal(bool closes)
    {
        // The game saves as it goes. To leave something for the end, a folder stands in the way until the menu shows.
        using var data = new TemporaryFolder();
        var obstacle = Directory.CreateDirectory(data[Preferences.FileName + ".new"]);
        // WaitForMenu compares pixels without scaling, so the window must open at 750 by 1334.
        // Nine tenths of 1483 is 1334.7, which gives that height.
        using var display = VirtualDisplay.FullScale();
        using var game = new GameProcess(display, dataDirectory: data.Path);
        var window = WaitForMenu(game);
        // The way is cleared only now, after the earlier attempts have failed. The missing key
        // below proves that nothing was saved yet, so the value found after the exit was written
        // at the end.
        obstacle.Delete();
        Assert.False(game.SavedPreferences.HasKey("Language"));

        if (closes) window.Close();
        else game.Signal(Signals.Terminate);

        Assert.Equal(0, game.WaitForExit());
        Assert.Equal((int)SystemLanguage.ChineseSimplified, game.SavedPreferences.GetInt("Language"));
        Assert.Contains(game.Errors, line => line.Contains("could not be saved"));
    }

    [LinuxFact]
    public void Without_a_Chinese_font_the_game_names_a_package_once_and_runs()
    {
        using var folder = new TemporaryFolder();
        // A configuration that lists no font folders leaves fontconfig with no fonts to offer,
        // whatever the machine has installed.
        File.WriteAllText(folder["fonts.conf"], "<fontconfig/>");
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, fontSettings: folder["fonts.conf"]);

        var window = game.WaitForWindow();
        // The window can be up before the game first needs a font, so closing it at once might end
        // the run before the message is due.
        Eventually.Holds(() => game.Errors.Count > 0, "the game needs a font");
        window.Close();

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains("fonts-lxgw-wenkai", Assert.Single(game.Errors));
    }

    [LinuxFact]
    public void Without_an_audio_device_the_game_says_so_once_and_runs()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, audioDriver: "none-such");

        game.WaitForWindow().Close();

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains("runs silent", Assert.Single(game.Errors));
    }

    [LinuxFact]
    public void Without_a_display_there_is_one_clear_line_and_a_failure()
    {
        using var game = new GameProcess(display: null);

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("no display", Assert.Single(game.Errors));
    }

    [LinuxFact]
    public void Damaged_content_ends_the_program_with_the_name_of_the_file()
    {
        using var copy = new TemporaryFolder();
        GameProcess.CopyProgram(copy.Path);
        var resources = Path.Combine(copy.Path, ContentLayout.BuiltIn, ContentLayout.Resources);
        // Dropping just the last byte is the smallest possible truncation, and it must still be
        // noticed.
        File.WriteAllBytes(resources, File.ReadAllBytes(resources)[..^1]);
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, programDirectory: copy.Path);

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(resources, Assert.Single(game.Errors));
    }

    [LinuxTheory]
    [InlineData(ContentLayout.StreamingAssets, true)]
    [InlineData("catconfig", true)]
    [InlineData("explorepkg", true)]
    [InlineData("explorepkg", false)]
    public void A_missing_or_damaged_bundle_ends_the_program_with_the_name_of_the_file(string bundle, bool isMissing)
    {
        using var copy = new TemporaryFolder();
        GameProcess.CopyProgram(copy.Path);
        var file = Path.Combine(copy.Path, ContentLayout.StreamingAssets, bundle);
        var bytes = File.ReadAllBytes(file);
        // Zeroing 64 bytes from the middle keeps the length, so the size alone cannot give the
        // damage away. The slice needs a file of at least 127 bytes: 127 / 2 is 63, and 63 + 64 is
        // 127.
        bytes.AsSpan(bytes.Length / 2, 64).Clear();
        if (isMissing) File.Delete(file);
        else File.WriteAllBytes(file, bytes);
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, programDirectory: copy.Path);

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(file, Assert.Single(game.Errors));
    }

    /// <summary>
    /// With null the file is never written; the other case is valid JSON with a platform that the
    /// program must refuse.
    /// </summary>
    [LinuxTheory]
    [InlineData(null)]
    [InlineData("""{ "platform": "Toaster" }""")]
    public void A_settings_file_that_is_missing_or_wrong_ends_the_program_with_its_name(string? text)
    {
        using var folder = new TemporaryFolder();
        var file = folder["settings.json"];
        if (text is not null) File.WriteAllText(file, text);
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, ["--settings", file]);

        Assert.Equal(1, game.WaitForExit());
        Assert.StartsWith($"The settings file {file} cannot be used", Assert.Single(game.Errors));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_named()
    {
        using var folder = new TemporaryFolder();
        // An ordinary file under the folder's name keeps a directory from being made there.
        File.WriteAllText(folder["taken"], "");
        // There is no display either, yet the only line must name the folder, so the folder has to
        // be dealt with before the display is missed.
        using var game = new GameProcess(display: null, dataDirectory: folder["taken"]);

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(folder["taken"], Assert.Single(game.Errors));
    }

    [Fact]
    public void Help_lists_the_options_and_needs_no_display()
    {
        using var game = new GameProcess(display: null, ["--help"]);

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains(game.Output, line => line.Contains("--data-dir"));
        Assert.Contains(game.Output, line => line.Contains("--settings"));
    }

    [Fact]
    public void An_unknown_option_is_refused()
    {
        // The option is misspelt on purpose, and the message has to repeat it as it was typed.
        using var game = new GameProcess(display: null, ["--setings"]);

        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains(game.Errors, line => line.Contains("--setings"));
    }

    /// <summary>
    /// Finds out what the menu looks like from a second game inside the test, then polls the real
    /// window until the same pixels show. The real window must have one pixel to the design unit,
    /// or the wait runs out.
    /// </summary>
    private static ScreenWindow WaitForMenu(GameProcess game)
    {
        using var understudy = new TestGame();
        var startButton = new Landmark(understudy.Host, ((UI_Main)understudy.Screen<MainUI>()!.mainView).n0);
        var window = game.WaitForWindow();
        Eventually.Holds(() => startButton.ShowsIn(window), "the menu shows");
        return window;
    }
}
