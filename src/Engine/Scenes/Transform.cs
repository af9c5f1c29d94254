namespace CatnapInn.Engine;

/// <summary>Where a scene object is, in the tree and in space.</summary>
public sealed class Transform
{
    private readonly List<Transform> _children = [];
    private Transform? _parent;

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }
    public IReadOnlyList<Transform> Children => _children;
    public Vector3 LocalPosition { get; set; }
    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Degrees about each axis, applied in the order z, x, y.</summary>
    public Vector3 LocalAngles { get; set; }

    /// <summary>A new parent takes the object as its last child. The local position, scale and angles stay.</summary>
    public Transform? Parent
    {
        get => _parent;
        set
        {
            if (value == _parent) return;
            if (value is not null && value.IsWithin(this)) throw new InvalidOperationException($"{Owner} can't contain itself.");

            _parent?._children.Remove(this);
            _parent = value;
            _parent?._children.Add(this);
        }
    }

    /// <summary>The position in the world.</summary>
    public Vector3 Position
    {
        get => _parent is null ? LocalPosition : Vector3.Transform(LocalPosition, _parent.LocalToWorld);
        set => LocalPosition = _parent is not null && Matrix4x4.Invert(_parent.LocalToWorld, out var toLocal)
            ? Vector3.Transform(value, toLocal)
            : value;
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            var radians = Vector3.DegreesToRadians(LocalAngles);
            var toParent = Matrix4x4.CreateScale(LocalScale)
                * Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z)
                * Matrix4x4.CreateTranslation(LocalPosition);
            return _parent is null ? toParent : toParent * _parent.LocalToWorld;
        }
    }

    /// <summary>The descendant at a path of names such as "Arm/Hand"; this transform for an empty path.</summary>
    public Transform? Find(string path) => path.Split('/', StringSplitOptions.RemoveEmptyEntries)
        .Aggregate((Transform?)this, (found, name) => found?._children.Find(child => child.Owner.Name == name));

    public void MakeLastSibling()
    {
        _parent?._children.Remove(this);
        _parent?._children.Add(this);
    }

    private bool IsWithin(Transform ancestor) => this == ancestor || (_parent?.IsWithin(ancestor) ?? false);
}
