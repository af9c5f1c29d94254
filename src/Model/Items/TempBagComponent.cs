/*
 * Holds items in memory, enumerated in ascending key order; Awake swaps in a new dictionary, while
 * Clear empties the current one.
 */
namespace CatnapInn.Model;

/// <summary>A bag that is never saved.</summary>
public sealed class TempBagComponent : Entity
{
    private SortedDictionary<int, Item> _backpack = [];

    public SortedDictionary<int, Item> backpack => _backpack;

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake() => _backpack = [];

    public void Clear() => _backpack.Clear();
}
