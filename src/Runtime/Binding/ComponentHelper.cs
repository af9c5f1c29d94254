/*
 * Turns a template or an existing scene object into a running entity in three steps: get the
 * object, place it, attach the entity. The overloads without a template name read it from the
 * class's attribute through FromBinding, and the named ones go straight to FetchView; both then
 * call the overload that takes an object. That one runs Place and then AddChild, so the object
 * already hangs under its parent when the entity's Awake receives the transform. The overloads
 * differ otherwise in how many extra arguments they carry to Awake.
 */
using System.Reflection;

namespace CatnapInn.Runtime;

/// <summary>
/// Creates entities that drive a scene object. The object becomes the last child of <c>parent</c>, the entity a child of
/// <c>root</c>, and its Awake handlers receive the object's transform followed by the extra arguments.
/// </summary>
public static class ComponentHelper
{
    /// <summary>Uses the template of the class's <see cref="ResBindingAttribute"/>, and gives null when it has none.</summary>
    public static CTask<T?> Fetch<T>(Transform? parent, Entity root) where T : Entity =>
        FromBinding(view => Fetch<T>(view, parent, root));

    /// <summary>
    /// A null result means that the class has no attribute. A template that the pool cannot supply
    /// ends in an exception instead.
    /// </summary>
    public static CTask<T?> Fetch<T, A>(Transform? parent, A a, Entity root) where T : Entity =>
        FromBinding(view => Fetch<T, A>(view, parent, a, root));

    public static CTask<T?> Fetch<T, A, B>(Transform? parent, A a, B b, Entity root) where T : Entity =>
        FromBinding(view => Fetch<T, A, B>(view, parent, a, b, root));

    public static CTask<T?> Fetch<T, A, B, C>(Transform? parent, A a, B b, C c, Entity root) where T : Entity =>
        FromBinding(view => Fetch<T, A, B, C>(view, parent, a, b, c, root));

    /// <summary>Uses the named template.</summary>
    public static async CTask<T?> Fetch<T>(string assetBundle, string templateName, Transform? parent, Entity root)
        where T : Entity => Fetch<T>(await FetchView(assetBundle, templateName), parent, root);

    /// <summary>
    /// The template is awaited before anything is placed or created, so a failed fetch leaves both
    /// the parent and the root as they were.
    /// </summary>
    public static async CTask<T?> Fetch<T, A>(string assetBundle, string templateName, Transform? parent, A a, Entity root)
        where T : Entity => Fetch<T, A>(await FetchView(assetBundle, templateName), parent, a, root);

    public static async CTask<T?> Fetch<T, A, B>(
        string assetBundle, string templateName, Transform? parent, A a, B b, Entity root)
        where T : Entity => Fetch<T, A, B>(await FetchView(assetBundle, templateName), parent, a, b, root);

    public static async CTask<T?> Fetch<T, A, B, C>(
        string assetBundle, string templateName, Transform? parent, A a, B b, C c, Entity root)
        where T : Entity => Fetch<T, A, B, C>(await FetchView(assetBundle, templateName), parent, a, b, c, root);

    /// <summary>Uses an object that already exists, and gives null without one.</summary>
    public static T? Fetch<T>(SceneObject? view, Transform? parent, Entity root) where T : Entity =>
        view is null ? null : AddChild<T>(Place(view, parent), root);

    /// <summary>
    /// Without an object it returns before Place and AddChild, so the root gains no child and no
    /// Awake runs.
    /// </summary>
    public static T? Fetch<T, A>(SceneObject? view, Transform? parent, A a, Entity root) where T : Entity =>
        view is null ? null : AddChild<T, A>(Place(view, parent), a, root);

    public static T? Fetch<T, A, B>(SceneObject? view, Transform? parent, A a, B b, Entity root) where T : Entity =>
        view is null ? null : AddChild<T, A, B>(Place(view, parent), a, b, root);

    public static T? Fetch<T, A, B, C>(SceneObject? view, Transform? parent, A a, B b, C c, Entity root) where T : Entity =>
        view is null ? null : AddChild<T, A, B, C>(Place(view, parent), a, b, c, root);

    /// <summary>
    /// Leaves the transform where it is, unlike Fetch, so it suits an object that already has its
    /// place in the scene.
    /// </summary>
    public static T AddChild<T>(Transform transform, Entity root) where T : Entity =>
        root.AddChild<T, Transform>(transform, isFromPool: true);

    public static T AddChild<T, A>(Transform transform, A a, Entity root) where T : Entity =>
        root.AddChild<T, Transform, A>(transform, a, isFromPool: true);

    public static T AddChild<T, A, B>(Transform transform, A a, B b, Entity root) where T : Entity =>
        root.AddChild<T, Transform, A, B>(transform, a, b, isFromPool: true);

    public static T AddChild<T, A, B, C>(Transform transform, A a, B b, C c, Entity root) where T : Entity =>
        root.AddChild<T, Transform, A, B, C>(transform, a, b, c, isFromPool: true);

    public static T AddChild<T, A, B, C, D>(Transform transform, A a, B b, C c, D d, Entity root) where T : Entity =>
        root.AddChild<T, Transform, A, B, C, D>(transform, a, b, c, d, isFromPool: true);

    /// <summary>
    /// The overloads differ only in the arguments that their lambda captures; it runs once the
    /// template has arrived.
    /// </summary>
    private static async CTask<T?> FromBinding<T>(Func<SceneObject, T?> attach) where T : Entity
    {
        // The lookup also searches base classes, so a subclass without an attribute of its own is
        // built from the template of its parent class.
        if (typeof(T).GetCustomAttribute<ResBindingAttribute>() is { } binding)
            return attach(await FetchView(binding.assetBundle, binding.resource));

        LogHelper.Error($"类型{typeof(T).Name}ResBindingAttribute!");
        return null;
    }

    /// <summary>
    /// Turns the pool's null into an exception that names the bundle and the template, so callers
    /// can use the result unchecked.
    /// </summary>
    private static async CTask<SceneObject> FetchView(string assetBundle, string templateName) =>
        await GameObjectPool.Instance.FetchGObjectAsync(assetBundle, templateName)
        ?? throw new InvalidOperationException($"not found template: {assetBundle} {templateName}");

    private static Transform Place(SceneObject view, Transform? parent)
    {
        // The parent comes first, because the last place is to be taken among the children of the
        // new parent.
        view.Transform.Parent = parent;
        view.Transform.MakeLastSibling();
        return view.Transform;
    }
}
