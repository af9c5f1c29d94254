namespace CatnapInn.Model;

/// <summary>Grades from 1 to 5.</summary>
public static class QualityHelper
{
    public static int Score2Quality(int score) => score switch
    {
        >= 150 => 5,
        >= 120 => 4,
        >= 90 => 3,
        >= 60 => 2,
        _ => 1,
    };

    /// <summary>The name in brackets, which look the same for every grade.</summary>
    public static string GetNameWithQuality(string name, int quality) => $"【{name}】";
}
