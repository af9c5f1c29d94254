namespace CatnapInn.Runtime;

/// <summary>A plain object that is taken from a <see cref="ClassObjPool{T}"/> and released back into it.</summary>
public abstract class PooledClassObject : IDisposable
{
    public bool bChkReset = true;
    public ClassObjPoolBase? holder;

    /// <summary>The number of the fetch that took the object; 0 while it is pooled.</summary>
    public uint usingSeq;

    public abstract void OnRelease();

    public abstract void OnInit();

    public virtual void Dispose() { }

    public virtual void Release()
    {
        OnRelease();
        holder?.Release(this);
    }
}
