namespace CatnapInn.Runtime;

/// <summary>The names of pictures that code picks.</summary>
public static class AtlasHelper
{
    public static string GetQualityName(int quality) => quality switch
    {
        2 => "Quality2",
        3 => "Quality3",
        4 => "Quality4",
        5 => "Quality5",
        _ => "Quality1",
    };
}
