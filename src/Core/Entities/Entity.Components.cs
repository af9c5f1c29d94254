/*
 * Keeps at most one component per exact class, in a pooled table that, once fetched, stays with
 * the entity until DisposeComponents returns it, even if it runs empty. Adding goes through
 * RefuseDuplicate, the ComponentParent setter and StoreComponent, in that order; a component
 * created here also gets its owner's ID, and its Awake handlers run before it is stored. The owner
 * must already have a domain.
 */
using System.Collections.ObjectModel;

namespace CatnapInn.Core;

public partial class Entity
{
    private static readonly ProcessWide<Pool<OrderedDictionary<Type, Entity>>> _dictPool = new(() => new());

    private OrderedDictionary<Type, Entity>? _components;

    /// <summary>The components by exact class, oldest first.</summary>
    public IReadOnlyDictionary<Type, Entity> Components =>
        _components is null ? ReadOnlyDictionary<Type, Entity>.Empty : _components;

    public T AddComponent<T>(bool isFromPool = false) where T : Entity => (T)CreateComponent(typeof(T), isFromPool, null);

    public T AddComponent<T, P1>(P1 p1, bool isFromPool = false) where T : Entity =>
        (T)CreateComponent(typeof(T), isFromPool, [p1]);

    public T AddComponent<T, P1, P2>(P1 p1, P2 p2, bool isFromPool = false) where T : Entity =>
        (T)CreateComponent(typeof(T), isFromPool, [p1, p2]);

    public T AddComponent<T, P1, P2, P3>(P1 p1, P2 p2, P3 p3, bool isFromPool = false) where T : Entity =>
        (T)CreateComponent(typeof(T), isFromPool, [p1, p2, p3]);

    public Entity AddComponent(Type type, bool isFromPool = false) => CreateComponent(type, isFromPool, null);

    /// <summary>Attaches a detached entity as it is; its Awake handlers do not run.</summary>
    public Entity AddComponent(Entity component)
    {
        // Checked before anything changes, so a refused duplicate stays detached. A component that
        // already has a parent is turned away by the ComponentParent setter.
        RefuseDuplicate(component.GetType());
        component.ComponentParent = this;
        StoreComponent(component);
        return component;
    }

    /// <summary>Finds a component by its exact class; asking for a base class finds nothing.</summary>
    public virtual T? GetComponent<T>() where T : Entity => (T?)GetComponent(typeof(T));

    public virtual Entity? GetComponent(Type type) => Components.GetValueOrDefault(type);

    public void RemoveComponent<T>() where T : Entity => RemoveComponent(typeof(T));

    public void RemoveComponent(Entity component) => RemoveComponent(component.GetType());

    public void RemoveComponent(Type type)
    {
        // Taken out before Dispose, so its Destroy handlers no longer find it here, and the
        // DropComponent call made by Dispose has nothing left to remove.
        if (_components is not null && _components.Remove(type, out var component)) component.Dispose();
    }

    private Entity CreateComponent(Type type, bool isFromPool, object?[]? arguments)
    {
        RefuseDuplicate(type);
        var component = Create(type, isFromPool);
        component.ID = ID;
        component.ComponentParent = this;
        EventSystem.Instance.Awake(component, arguments);
        // An Awake handler may have disposed the component, and storing it then would leave a dead
        // entry blocking its class.
        if (!component.IsDisposed) StoreComponent(component);
        return component;
    }

    private void RefuseDuplicate(Type type)
    {
        if (Components.ContainsKey(type)) throw new InvalidOperationException($"entity already has component: {type.FullName}");
    }

    private void StoreComponent(Entity component)
    {
        _components ??= _dictPool.Value.Fetch();
        _components.Add(component.GetType(), component);
    }

    private void DropComponent(Entity component)
    {
        var type = component.GetType();
        // Compares the instance, because a component disposed during its own Awake is not stored
        // yet, and the class may by then belong to another.
        if (Components.GetValueOrDefault(type) == component) _components?.Remove(type);
    }

    private void DisposeComponents()
    {
        if (_components is null) return;

        // Walks a copy, since each Dispose takes its component out of the table through
        // DropComponent.
        foreach (var component in _components.Values.ToArray()) component.Dispose();
        _components.Clear();
        _dictPool.Value.Recycle(_components);
        _components = null;
    }
}
