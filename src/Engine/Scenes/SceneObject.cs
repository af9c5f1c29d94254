namespace CatnapInn.Engine;

/// <summary>A node of the scene: a transform and the behaviours that give it something to do.</summary>
public sealed class SceneObject : EngineObject
{
    private static readonly ProcessWide<List<SceneObject>> Alive = new(() => []);

    private readonly List<Behaviour> _behaviours = [];

    public SceneObject(string name = "") : base(name)
    {
        Transform = new Transform(this);
        Alive.Value.Add(this);
    }

    public Transform Transform { get; }
    public string Tag { get; set; } = "";

    /// <summary>The object's own switch. Its behaviours run only while its ancestors are active too.</summary>
    public bool Active { get; set; } = true;

    public bool IsActiveInScene => Active && !IsDestroyed && (Transform.Parent?.Owner.IsActiveInScene ?? true);
    public bool IsKeptAcrossScenes { get; private set; }
    public IReadOnlyList<Behaviour> Behaviours => _behaviours;

    /// <summary>The first behaviour of a type on any active object.</summary>
    public static T? Find<T>() where T : class =>
        Alive.Value.Where(each => each.IsActiveInScene).Select(each => each.Get<T>()).FirstOrDefault(found => found is not null);

    /// <summary>The first active object with that tag.</summary>
    public static SceneObject? FindWithTag(string tag)
    {
        foreach (var each in Alive.Value)
        {
            if (each.Tag == tag && each.IsActiveInScene) return each;
        }

        return null;
    }

    public T Add<T>() where T : Behaviour, new() => Add(new T());

    /// <summary>Attaches a behaviour and runs its creation step before returning.</summary>
    public T Add<T>(T behaviour) where T : Behaviour
    {
        Attach(behaviour);
        behaviour.Create();
        return behaviour;
    }

    public T? Get<T>() where T : class => _behaviours.Find(static each => each is T) as T;

    /// <summary>Searches this object and then its descendants, depth first, active or not.</summary>
    public T? FindInChildren<T>() where T : class => BehavioursOfTree().OfType<T>().FirstOrDefault();

    /// <inheritdoc cref="FindInChildren{T}"/>
    public T[] AllInChildren<T>() where T : class => [.. BehavioursOfTree().OfType<T>()];

    /// <summary>Lets the object outlive the scene: when that ends, it goes only after all other objects.</summary>
    public void KeepAcrossScenes() => IsKeptAcrossScenes = true;

    public override EngineObject Instantiate() => throw new NotSupportedException($"Instantiate the template of {this}.");

    internal static void DestroyAll()
    {
        var roots = Alive.Value.Where(each => each.Transform.Parent is null).OrderBy(each => each.IsKeptAcrossScenes);
        foreach (var root in roots.ToArray()) root.Destroy();
    }

    internal void Attach(Behaviour behaviour)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        behaviour.Owner = this;
        behaviour.Name = Name;
        _behaviours.Add(behaviour);
    }

    internal void Detach(Behaviour behaviour) => _behaviours.Remove(behaviour);

    protected override void Release()
    {
        foreach (var behaviour in _behaviours.ToArray()) behaviour.Destroy();
        foreach (var child in Transform.Children.ToArray()) child.Owner.Destroy();
        Transform.Parent = null;
        Alive.Value.Remove(this);
    }

    private IEnumerable<Behaviour> BehavioursOfTree() =>
        _behaviours.Concat(Transform.Children.SelectMany(child => child.Owner.BehavioursOfTree()));
}
