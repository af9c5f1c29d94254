namespace CatnapInn.Tests;

/// <summary>A test that plays the real game.</summary>
public abstract class GameTest(TestGame inn) : IDisposable
{
    protected TestGame Inn => inn;

    protected TestHost Host => inn.Host;

    protected Shop Shop => inn.Shop;

    public void Dispose()
    {
        inn.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T[] Rows<T>() where T : class, IConfig => ConfigComponent.Instance.GetAll<T>();

    protected static T Row<T>(int id) where T : class, IConfig => ConfigComponent.Instance.Require<T>(id);

    /// <summary>Unlocks the inner world, and switches to the one asked for unless it is shown already.</summary>
    protected void GoTo(bool isBiao)
    {
        inn.UnlockInnerWorld();
        if (inn.Day.currentIsBiao != isBiao) inn.SwitchWorld();
    }

    protected T Result<T>(CTask<T> task)
    {
        Host.Until(() => task.IsCompleted);
        return task.GetResult();
    }
}
