using System.ComponentModel;

namespace CatnapInn.Core;

/// <summary>The base of every framework object that can be pooled or disposed.</summary>
public abstract class CObject : IDisposable, ISupportInitialize
{
    public override string ToString() => "";

    public virtual void Dispose() { }

    public virtual void BeginInit() { }

    public virtual void EndInit() { }
}
