/*
 * Keeps an entity's children in an id-keyed table that is fetched from a pool for the first child
 * and handed back when the last one leaves. The AddChild overloads end in CreateChild, which sets
 * the parent property; that setter calls StoreChild here, and disposal or a change of parent comes
 * back through RemoveChild. The entity needs a domain before it can take children, since the
 * setter passes that domain on and refuses null.
 */
using System.Collections.ObjectModel;

namespace CatnapInn.Core;

public partial class Entity
{
    private static readonly ProcessWide<Pool<OrderedDictionary<long, Entity>>> _childrenPool = new(() => new());

    private OrderedDictionary<long, Entity>? _children;

    /// <summary>The children by id, oldest first.</summary>
    public IReadOnlyDictionary<long, Entity> Children =>
        _children is null ? ReadOnlyDictionary<long, Entity>.Empty : _children;

    public T AddChild<T>(bool isFromPool = false) where T : Entity =>
        CreateChild<T>(IdGenerater.GenerateId(), isFromPool, null);

    public T AddChild<T, A>(A a, bool isFromPool = false) where T : Entity =>
        CreateChild<T>(IdGenerater.GenerateId(), isFromPool, [a]);

    public T AddChild<T, A, B>(A a, B b, bool isFromPool = false) where T : Entity =>
        CreateChild<T>(IdGenerater.GenerateId(), isFromPool, [a, b]);

    public T AddChild<T, A, B, C>(A a, B b, C c, bool isFromPool = false) where T : Entity =>
        CreateChild<T>(IdGenerater.GenerateId(), isFromPool, [a, b, c]);

    public T AddChild<T, A, B, C, D>(A a, B b, C c, D d, bool isFromPool = false) where T : Entity =>
        CreateChild<T>(IdGenerater.GenerateId(), isFromPool, [a, b, c, d]);

    public T AddChild<T, A, B, C, D, E>(A a, B b, C c, D d, E e, bool isFromPool = false) where T : Entity =>
        CreateChild<T>(IdGenerater.GenerateId(), isFromPool, [a, b, c, d, e]);

    /// <summary>
    /// The id must be free among this entity's children, or StoreChild throws.
    /// </summary>
    public T AddChildWithId<T>(long id, bool isFromPool = false) where T : Entity => CreateChild<T>(id, isFromPool, null);

    public T AddChildWithId<T, A>(long id, A a, bool isFromPool = false) where T : Entity => CreateChild<T>(id, isFromPool, [a]);

    public T AddChildWithId<T, A, B>(long id, A a, B b, bool isFromPool = false) where T : Entity =>
        CreateChild<T>(id, isFromPool, [a, b]);

    public T AddChildWithId<T, A, B, C>(long id, A a, B b, C c, bool isFromPool = false) where T : Entity =>
        CreateChild<T>(id, isFromPool, [a, b, c]);

    /// <summary>
    /// Null both for an unknown id and for a child that is not a T.
    /// </summary>
    public T? GetChild<T>(long id) where T : Entity => Children.GetValueOrDefault(id) as T;

    public List<T> GetAllChild<T>() where T : Entity => [.. Children.Values.OfType<T>()];

    /// <summary>Takes a child out of the table without disposing it.</summary>
    public void RemoveChild(Entity entity)
    {
        if (_children is null) return;

        // Goes by the child's present ID, so an ID must not change while its entity is in the
        // table.
        _children.Remove(entity.ID);
        if (_children.Count == 0) ReleaseChildrenTable();
    }

    private T CreateChild<T>(long id, bool isFromPool, object?[]? arguments) where T : Entity
    {
        var child = (T)Create(typeof(T), isFromPool);
        // The ID comes before the parent, because setting the parent stores the child under it.
        // Awake comes last, when the child is live and GetChild can find it.
        child.ID = id;
        child.parent = this;
        EventSystem.Instance.Awake(child, arguments);
        return child;
    }

    private void StoreChild(Entity child)
    {
        _children ??= _childrenPool.Value.Fetch();
        if (_children.TryAdd(child.ID, child)) return;

        var failure = new ArgumentException($"{ClassName} already has a child with the id of this {child.ClassName}: {child.ID}");
        Console.Error.WriteLine(failure.Message);
        throw failure;
    }

    /// <summary>
    /// Each child's Dispose calls RemoveChild on this entity, whose InstanceID is not yet 0, so the
    /// loop walks a copy. With two children, the second removal already recycles the table, and the
    /// release at the end finds null.
    /// </summary>
    private void DisposeChildren()
    {
        if (_children is null) return;

        // An earlier child's Destroy handler may have moved a later one to another parent.
        foreach (var child in _children.Values.ToArray())
            if (child._parent == this) child.Dispose();
        ReleaseChildrenTable();
    }

    private void ReleaseChildrenTable()
    {
        if (_children is null) return;

        // Emptied first, or whoever fetches this table next would inherit its entries.
        _children.Clear();
        _childrenPool.Value.Recycle(_children);
        _children = null;
    }
}
