/*
 * Takes a Tour once per language, one after the other in this process, and has an Album file the
 * pictures in that language's subfolder. The scale goes only to the album, so it affects the
 * pictures and not the course of the tour.
 */
namespace CatnapInn.Bench;

/// <summary>Writes a picture of every screen, in both worlds and both languages, to be looked over by eye.</summary>
internal static class ScreensCommand
{
    private static readonly (string Folder, SystemLanguage Language)[] Languages =
        [("zh", SystemLanguage.ChineseSimplified), ("en", SystemLanguage.English)];

    public static Command Create()
    {
        var directory = new Argument<DirectoryInfo>("directory") { Description = "Gets a folder of pictures for each language." };
        var scale = new Option<float>("--scale") { Description = "Pixels to a design unit.", DefaultValueFactory = _ => 1 };
        var command = new Command("screens", "Saves a screenshot of every screen of the game.") { directory, scale };
        command.SetAction(given => Run(given.GetRequiredValue(directory), given.GetValue(scale)));
        return command;
    }

    private static void Run(DirectoryInfo directory, float scale)
    {
        foreach (var (folder, language) in Languages)
        {
            // A new album counts from 01 again, so a stop has the same number in both folders as
            // long as the tours run alike.
            var album = new Album(directory.CreateSubdirectory(folder).FullName, scale);
            new Tour(album, language).Take();
            Console.WriteLine($"{album.Count} pictures in {album.Folder}");
        }
    }
}
