namespace CatnapInn.Runtime;

/// <summary>Names the asset that a class is built from.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ResBindingAttribute : Attribute
{
    /// <summary>The bundle; for a screen, its UI package.</summary>
    public string assetBundle { get; set; } = "";

    /// <summary>The object template; for a screen, its component.</summary>
    public string resource { get; set; } = "";
}
