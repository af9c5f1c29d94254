/*
 * Names the tallies that Coverage and Rampage keep while a monkey plays. Each name is a key in the
 * dictionary that Rampage.Play returns. A thing that never happened has no entry there, so All is
 * what shows that it is missing.
 */
namespace CatnapInn.Playing;

/// <summary>The things that a <see cref="Rampage"/> counts.</summary>
public static class Covered
{
    public const string Inputs = "inputs";
    public const string Frames = "frames checked";
    public const string Runs = "runs";
    public const string Days = "days";
    public const string WaysHome = "ways back to the menu";
    public const string Quits = "quits and restarts";
    public const string InnerWorld = "visits to the inner world";
    public const string Awakenings = "cats awakened";
    public const string Disguises = "disguises";
    public const string CatsLost = "cats lost";
    public const string SoldOut = "shops sold out";
    public const string Keys = "keys found";

    /// <summary>
    /// Coverage goes through these pairs, so an ending added here is both counted and listed.
    /// </summary>
    public static readonly (int Id, string Name)[] Endings =
    [
        (EndingId.Bankrupt, "endings: bankrupt"),
        (EndingId.TooManyLost, "endings: too many lost"),
        (EndingId.ApothecaryLost, "endings: apothecary lost"),
        (EndingId.Escape, "endings: escape"),
    ];

    /// <summary>
    /// A new constant must be added here by hand.
    /// </summary>
    public static IEnumerable<string> All =>
    [
        Inputs, Frames, Runs, Days, WaysHome, Quits, InnerWorld, Awakenings, Disguises, CatsLost, SoldOut, Keys,
        .. Endings.Select(ending => ending.Name),
    ];
}
