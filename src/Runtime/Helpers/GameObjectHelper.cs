namespace CatnapInn.Runtime;

/// <summary>Finds the parts of a scene object by tag or by key.</summary>
public static class GameObjectHelper
{
    /// <summary>The last of <see cref="FindChildrenWithTag{T}"/>, or null.</summary>
    public static T? FindChildWithTag<T>(this SceneObject root, string tag) where T : Behaviour =>
        root.FindChildrenWithTag<T>(tag).LastOrDefault();

    /// <summary>Searches the root and its descendants, depth first, and leaves out those that are inactive.</summary>
    public static List<T> FindChildrenWithTag<T>(this SceneObject root, string tag) where T : Behaviour =>
        [.. root.AllInChildren<T>().Where(found => found.Owner.IsActiveInScene && found.Owner.Tag == tag)];

    /// <summary>Asks the object's <see cref="ReferenceCollector"/>.</summary>
    public static T? Get<T>(this SceneObject owner, string key) where T : class
    {
        try
        {
            var collector = owner.Get<ReferenceCollector>() ?? throw new InvalidOperationException($"{owner} has no collector.");
            return collector.Get<T>(key);
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException($"获取{owner.Name}的ReferenceCollector key失败, key: {key}", failure);
        }
    }
}
