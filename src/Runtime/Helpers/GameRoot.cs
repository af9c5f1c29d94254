namespace CatnapInn.Runtime;

/// <summary>The running game's root entity, for the services that add themselves to it on first use. The game sets it.</summary>
public static class GameRoot
{
    private static readonly ProcessWide<Entity?> Current = new();

    public static Entity Entity
    {
        get => Current.Value ?? throw new InvalidOperationException("No game is running.");
        set => Current.Value = value;
    }
}
