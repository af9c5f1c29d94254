namespace CatnapInn.Model;

/// <summary>The names of the UI packages.</summary>
public static class Packages
{
    public const string Main = "MainPkg";
    public const string Explore = "ExplorePkg";
    public const string Common = "CommonPkg";
    public const string Items = "ItemPkg";
}
