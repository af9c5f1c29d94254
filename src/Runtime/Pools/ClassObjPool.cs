/*
 * Hands out plain objects for reuse: Get takes the longest-idle object of its class or constructs
 * one, stamps it with a sequence number and its pool, then calls OnInit. PooledClassObject.Release
 * runs OnRelease and comes back through holder to the pool's Release, which zeroes the number and
 * queues the object. Pools enter one shared list, so that the static Dispose can reach them
 * whatever their T.
 */
namespace CatnapInn.Runtime;

/// <summary>A pool of plain objects of one class.</summary>
public abstract class ClassObjPoolBase
{
    private static readonly ProcessWide<List<ClassObjPoolBase>> Pools = new(() => []);

    /// <summary>Disposes the idle objects of every pool.</summary>
    public static void Dispose()
    {
        foreach (var pool in Pools.Value) pool.OnDispose();
        Pools.Value.Clear();
    }

    public abstract void Release(PooledClassObject obj);

    public abstract void OnDispose();

    protected void Register()
    {
        if (!Pools.Value.Contains(this)) Pools.Value.Add(this);
    }
}

/// <summary>The one pool of the class <typeparamref name="T"/>.</summary>
public sealed class ClassObjPool<T> : ClassObjPoolBase where T : PooledClassObject, new()
{
    private static readonly ProcessWide<ClassObjPool<T>> Current = new(() => new ClassObjPool<T>());

    private readonly Queue<T> pool = new();
    private uint reqSeq;

    private ClassObjPool() { }

    public static T Get() => Current.Value.Take();

    public override void Release(PooledClassObject obj)
    {
        obj.usingSeq = 0;
        pool.Enqueue((T)obj);
    }

    public override void OnDispose()
    {
        while (pool.TryDequeue(out var idle)) idle.Dispose();
    }

    private T Take()
    {
        // Done on every fetch, because the static Dispose empties the list while this pool lives
        // on and may be used again.
        Register();
        var obj = pool.TryDequeue(out var idle) ? idle : new T();
        obj.usingSeq = ++reqSeq;
        obj.holder = this;
        obj.OnInit();
        return obj;
    }
}
