namespace CatnapInn.Core;

/// <summary>Helpers for variables of any type.</summary>
public static class ObjectHelper
{
    public static void Swap<T>(ref T first, ref T second) => (first, second) = (second, first);
}
