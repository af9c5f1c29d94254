namespace CatnapInn.Core;

/// <summary>
/// A node of the game's object tree. It owns children, keyed by id, and components, at most one of each exact class.
/// It is live, and its lifecycle handlers run, from when it is attached below a <see cref="Scene"/> until it is disposed.
/// </summary>
public partial class Entity : CObject
{
    protected Entity? domain;

    private Entity? _parent;
    private bool _isComponent;
    private bool _isRegister;
    private bool _isDisposing;

    /// <summary>The key under which the <see cref="EventSystem"/> holds the entity; 0 unless it is live.</summary>
    public long InstanceID { get; private set; }

    /// <summary>The key among the parent's children. A component shares its owner's.</summary>
    public long ID { get; set; }

    public bool IsDisposed => InstanceID == 0;

    public bool IsRegister
    {
        get => _isRegister;
        set
        {
            _isRegister = value;
            EventSystem.Instance.RegisterSystem(this, value);
        }
    }

    /// <summary>The owner. Setting it attaches the entity as a child, taking it from its previous parent.</summary>
    public Entity? parent
    {
        get => _parent;
        set
        {
            if (value is null) throw Misuse("cant set parent null: ");
            if (value == this) throw Misuse("cant set parent self: ");
            if (value == _parent) throw new InvalidOperationException($"重复设置了Parent: {ClassName} parent: {value.ClassName}");

            LeaveParent();
            _parent = value;
            value.StoreChild(this);
            _isComponent = false;
            Domain = value.domain;
        }
    }

    /// <summary>The root scope. The first one that an entity receives makes it live.</summary>
    public Entity? Domain
    {
        get => domain;
        set
        {
            if (value is null) throw Misuse("domain cant set null: ");
            if (value == domain) return;

            var becomesLive = domain is null;
            domain = value;
            if (becomesLive)
            {
                InstanceID = IdGenerater.GenerateId();
                IsRegister = true;
            }

            foreach (var child in Children.Values) child.Domain = value;
            foreach (var component in Components.Values) component.Domain = value;
        }
    }

    private Entity ComponentParent
    {
        set
        {
            if (_parent is not null) throw Misuse("Component parent is not null: ");

            _parent = value;
            _isComponent = true;
            Domain = value.domain;
        }
    }

    private string ClassName => GetType().Name;

    /// <summary>Makes a detached entity, which is not live until it is given a parent.</summary>
    public static Entity Create(Type type, bool isFromPool = false) =>
        (Entity)(isFromPool ? CObjectPool.Instance.Fetch(type) : Activator.CreateInstance(type, nonPublic: true)!);

    /// <summary>Tears down the subtree depth first: components, then children, then the entity's own Destroy handlers.</summary>
    public sealed override void Dispose()
    {
        // A Destroy handler may dispose an entity that is already on its way out.
        if (IsDisposed || _isDisposing) return;

        _isDisposing = true;
        OnDisposing();
        DisposeComponents();
        DisposeChildren();
        EventSystem.Instance.Destroy(this);

        domain = null;
        if (_parent is { IsDisposed: false }) LeaveParent();
        _parent = null;
        IsRegister = false;
        InstanceID = 0;
        _isDisposing = false;
        OnDisposed();
    }

    /// <summary>A subclass's own steps before its subtree goes, run once even if disposal is re-entered.</summary>
    protected virtual void OnDisposing()
    {
    }

    /// <summary>A subclass's own steps once the entity has gone, run once as well.</summary>
    protected virtual void OnDisposed()
    {
    }

    private void LeaveParent()
    {
        if (_isComponent) _parent?.DropComponent(this);
        else _parent?.RemoveChild(this);
    }

    private InvalidOperationException Misuse(string complaint) => new(complaint + ClassName);
}
