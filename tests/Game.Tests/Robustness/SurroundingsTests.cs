using System.Globalization;

namespace CatnapInn.Tests;

/// <summary>The same seed gives the same game, text for text, wherever it is played.</summary>
public sealed class SurroundingsTests
{
    private const int Seed = 3;
    private const int Inputs = 1200;

    private static readonly Lazy<List<string>> Usual = new(() => TranscriptIn(CultureInfo.InvariantCulture));

    [Theory]
    [InlineData("tr-TR", "ıtempkg 0,5")]
    [InlineData("de-DE", "itempkg 0,5")]
    public void The_game_plays_the_same_in_another_culture(string name, string habits)
    {
        // Without the system's culture data every culture is the invariant one, and this test could not fail.
        var culture = CultureInfo.GetCultureInfo(name);
        Assert.Equal(habits, string.Create(culture, $"{"ItemPkg".ToLower(culture)} {0.5}"));

        Assert.Equal(Usual.Value, TranscriptIn(culture));
    }

    [Fact]
    public void The_game_plays_the_same_from_another_working_directory_and_leaves_nothing_there()
    {
        var (usual, before) = (Usual.Value, Environment.CurrentDirectory);
        using var elsewhere = new TemporaryFolder();
        Environment.CurrentDirectory = elsewhere.Path;
        try
        {
            Assert.Equal(usual, TranscriptIn(CultureInfo.InvariantCulture));
        }
        finally
        {
            Environment.CurrentDirectory = before;
        }

        Assert.Empty(Directory.GetFileSystemEntries(elsewhere.Path));
    }

    /// <summary>The texts on the stage after each of a monkey's inputs, and the preferences that it leaves behind.</summary>
    private static List<string> TranscriptIn(CultureInfo culture)
    {
        var before = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = culture;
        try
        {
            using var data = new TemporaryFolder();
            List<string> transcript = [];
            var rampage = new Rampage(Seed);
            rampage.Acted += _ => transcript.Add(TextsOnStage());
            rampage.Play(Inputs, data.Path);
            return [.. transcript, File.ReadAllText(data[Preferences.FileName])];
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = before;
        }
    }

    private static string TextsOnStage() => string.Join('|', TestGame.TextsIn(Stage.Root).Select(field => field.Text));
}
