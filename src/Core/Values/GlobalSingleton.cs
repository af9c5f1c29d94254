namespace CatnapInn;

/// <summary>A global instance that is made on first use and stays for as long as the game runs.</summary>
public abstract class Singleton<T> where T : class, new()
{
    private static readonly ProcessWide<T> _Instance = new(() => new T());

    public static T Instance => _Instance.Value;
}
