namespace CatnapInn;

/// <summary>Keeps what identifies a player out of the log.</summary>
internal static class Privacy
{
    private const int MostShown = 4;
    private const float LargestShare = 0.25f;

    /// <summary>Just enough of an id to tell two accounts apart.</summary>
    public static string Mask(string id) => id[..Math.Min((int)(id.Length * LargestShare), MostShown)] + "***";
}
