namespace CatnapInn.Runtime;

/// <summary>The names of pictures that code picks.</summary>
public static class AtlasHelper
{
    public static string GetQualityName(int quality) => quality is >= 2 and <= 5 ? $"Quality{quality}" : "Quality1";
}
