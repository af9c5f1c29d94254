namespace CatnapInn.Runtime;

/// <summary>An entity that owns a place in the scene.</summary>
public class Unit : Entity
{
    private Transform _transform = null!;

    public Transform transform => _transform;

    /// <summary>Not a handler by itself: a subclass calls it from its own.</summary>
    public virtual void Awake(Transform owned)
    {
        _transform = owned;
        _transform.LocalPosition = Vector3.Zero;
        _transform.LocalScale = Vector3.One;
    }
}
