namespace CatnapInn.Runtime.Tests;

/// <summary>A fresh engine whose frames update a root entity that has the timers and the locks.</summary>
public abstract class RuntimeTest : IDisposable
{
    protected RuntimeTest()
    {
        Root = new Entity { parent = new Scene() };
        Root.AddComponent<TimerComponent>();
        Root.AddComponent<CoroutineLockComponent>();
        new SceneObject("Pump").Add<Pump>();
    }

    protected TestHost Host { get; } = new();
    protected Entity Root { get; }

    public void Dispose() => Host.Dispose();

    /// <summary>Reads the manifest, so the test's bundles must have been added before.</summary>
    protected ResourcesComponent StartResources() => Root.AddComponent<ResourcesComponent>();

    protected void Complete(CTask task)
    {
        Host.Until(() => task.IsCompleted);
        task.GetResult();
    }

    protected T Complete<T>(CTask<T> task)
    {
        Host.Until(() => task.IsCompleted);
        return task.GetResult();
    }

    /// <summary>String hashes differ from process to process, so the pair has to be searched for.</summary>
    protected static (string First, string Second) NamesWithOneHash()
    {
        Dictionary<int, string> names = [];
        for (var number = 0; ; number++)
        {
            var name = $"name{number}";
#pragma warning disable RS0030 // A collision is just what is wanted here.
            var hash = name.GetHashCode();
#pragma warning restore RS0030
            if (!names.TryAdd(hash, name)) return (names[hash], name);
        }
    }

    private sealed class Pump : Behaviour
    {
        protected override void OnUpdate() => EventSystem.Instance.Update();
    }
}
