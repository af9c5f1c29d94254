namespace CatnapInn.Core;

/// <summary>A global instance that is made on first use, and can be replaced or disposed.</summary>
public abstract class Singleton<T> : IDisposable where T : class, new()
{
    private static readonly ProcessWide<T?> m_instance = new();

    public static T Instance
    {
        get => m_instance.Value ??= new T();
        set => m_instance.Value = value;
    }

    public virtual void Dispose() => m_instance.Forget();
}
