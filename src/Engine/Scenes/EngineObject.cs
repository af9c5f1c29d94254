namespace CatnapInn.Engine;

/// <summary>Anything that the engine names, copies and destroys: scene objects, behaviours and assets.</summary>
public abstract class EngineObject(string name = "")
{
    public string Name { get; set; } = name;
    public bool IsDestroyed { get; private set; }

    /// <summary>The name that a new instance of this object starts with.</summary>
    protected string CopyName => $"{Name} (copy)";

    /// <summary>Takes effect at once. A second call does nothing.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        Release();
    }

    /// <summary>Makes a new instance of an asset, which shares the asset's data.</summary>
    public virtual EngineObject Instantiate()
    {
        var copy = (EngineObject)MemberwiseClone();
        copy.Name = CopyName;
        return copy;
    }

    public override string ToString() => $"{GetType().Name} \"{Name}\"";

    /// <summary>Lets go of what the object holds when it is destroyed.</summary>
    protected virtual void Release()
    {
    }
}
