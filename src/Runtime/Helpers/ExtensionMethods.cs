namespace CatnapInn.Runtime;

/// <summary>Small operations on the base library's types.</summary>
public static class ExtensionMethods
{
    /// <summary>Carries a value from one range over to another, without clamping it.</summary>
    public static float Remap(this float value, float from1, float to1, float from2, float to2) =>
        (value - from1) / (to1 - from1) * (to2 - from2) + from2;
}
