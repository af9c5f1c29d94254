/*
 * Pins down the life of an entity: attaching, moving, components, refusal of impossible parents,
 * and disposal, also when disposal is re-entered from handlers. Child builds nodes that note their
 * name when destroyed, so the order of Notes is the order of destruction. The nested entity
 * classes hook into the Destroy and Awake methods or the disposal steps to observe or disturb
 * them.
 */
namespace CatnapInn.Core.Tests;

public sealed class EntityTests : CoreTest
{
    /// <summary>
    /// "gone" is disposed beforehand and its note cleared, so it must not show up again.
    /// "grandchild" comes before "first" since a child's own children go first, and the second
    /// Dispose of top adds no note.
    /// </summary>
    [Fact]
    public void Disposal_goes_depth_first_with_components_before_children_and_the_entity_last()
    {
        var top = Child(Root, "top");
        var gone = Child(top, "gone");
        var first = Child(top, "first");
        gone.Dispose();
        Child(top, "second");
        Child(first, "grandchild");
        top.AddComponent<Node>().OnDestroy = () => Notes.Add("component");
        Notes.Clear();

        top.Dispose();
        top.Dispose();

        Expect("component", "grandchild", "first", "second", "top");
        Assert.Empty(Root.GetAllChild<Node>());
        Assert.True(first is { IsDisposed: true, parent: null, Domain: null });
    }

    [Fact]
    public void Destroy_handlers_may_dispose_their_parent_their_sibling_and_themselves()
    {
        var top = Child(Root, "top");
        var (first, second) = (Child(top, "first"), Child(top, "second"));
        // Added with += so that the note set by Child is made first. While first is still being
        // disposed, the handler disposes it again, then its sibling, then the parent that would
        // dispose them both.
        first.OnDestroy += () => Array.ForEach<Entity>([first, second, top], entity => entity.Dispose());

        first.Dispose();

        Expect("first", "second", "top");
        Assert.True(first.IsDisposed && top.IsDisposed);
    }

    /// <summary>
    /// Dispose is called again from OnDisposing, from the Destroy handler and from OnDisposed. Each
    /// step must still be taken once.
    /// </summary>
    [Fact]
    public void A_subclass_takes_its_own_steps_once_when_its_disposal_is_re_entered_before_or_after_its_end()
    {
        var relapsing = Root.AddChild<Relapsing>();
        relapsing.OnDestroy = relapsing.Dispose;

        relapsing.Dispose();

        Assert.Equal(["disposing", "disposed"], relapsing.Steps);
    }

    [Fact]
    public void Attaching_an_entity_makes_it_live_and_moving_it_keeps_its_identity()
    {
        var (from, to) = (Child(Root, "from"), Child(Root, "to"));
        var moved = Entity.Create(typeof(Node));
        // Disposing an entity that was never attached doesn't spoil it: setting a parent
        // afterwards makes it live.
        moved.Dispose();
        Assert.True(moved.IsDisposed);

        moved.parent = from;
        var instance = moved.InstanceID;
        moved.parent = to;
        // The move must have taken the entity out of its old parent's children, or it would be
        // disposed here along with them.
        from.Dispose();

        Assert.Equal(instance, moved.InstanceID);
        Assert.True(EventSystem.Instance.IsRegister(instance));
        Assert.Same(moved, to.GetChild<Node>(moved.ID));
        // The ID exists but belongs to a plain Node, so asking for the subclass gives null.
        Assert.Null(to.GetChild<SpecialNode>(moved.ID));

        to.Dispose();
        Assert.False(EventSystem.Instance.IsRegister(instance));
    }

    [Fact]
    public void Components_are_keyed_by_exact_class_and_stored_only_after_their_awake()
    {
        // SpecialNode derives from Node, yet it neither answers a request for Node nor blocks
        // adding one.
        var special = Root.AddComponent<SpecialNode>();
        Assert.Null(Root.GetComponent<Node>());
        var plain = Root.AddComponent<Node>();

        var refusal = Assert.Throws<InvalidOperationException>(() => Root.AddComponent<Node>());

        Assert.Equal($"entity already has component: {typeof(Node).FullName}", refusal.Message);
        Assert.Equal([special, plain], Root.Components.Values);
        // False rather than null also proves that Awake ran, and that it didn't find its own
        // component on the parent yet.
        Assert.False(special.FoundItselfInAwake);
    }

    /// <summary>
    /// Makes room in two ways, by RemoveComponent and by disposing the component itself. The last
    /// one is added as a ready-made object, not by type.
    /// </summary>
    [Fact]
    public void A_component_that_is_removed_or_disposed_makes_room_for_another()
    {
        Root.AddComponent<Node>().OnDestroy = () => Notes.Add("removed");
        Root.RemoveComponent<Node>();
        Root.AddComponent<Node>().Dispose();
        var last = Root.AddComponent(new Node());

        Expect("removed");
        Assert.Same(last, Root.GetComponent<Node>());
    }

    /// <summary>
    /// Each refusal must leave the tree as it was, which the last line checks: child 7 is still in
    /// place after the failed duplicate.
    /// </summary>
    [Fact]
    public void Impossible_attachments_are_refused_with_the_reason()
    {
        var child = Root.AddChildWithId<Node>(7);

        Assert.Equal("cant set parent null: Node", Refusal(() => child.parent = null));
        Assert.Equal("cant set parent self: Node", Refusal(() => child.parent = child));
        Assert.Equal("重复设置了Parent: Node parent: Entity", Refusal(() => child.parent = Root));
        Assert.Equal("domain cant set null: Node", Refusal(() => new Entity().AddChild<Node>()));
        Assert.Equal("Component parent is not null: Node", Refusal(() => Root.AddComponent(child)));
        Assert.Throws<ArgumentException>(() => Root.AddChildWithId<Node>(7));
        Assert.Same(child, Root.GetChild<Node>(7));
    }

    /// <summary>
    /// Tables of children and components go back to a pool on disposal, so second may get those of
    /// first. It must find them empty, and the disposed first must not see what second puts in.
    /// </summary>
    [Fact]
    public void A_recycled_table_carries_nothing_over_to_its_next_owner()
    {
        var first = Child(Root, "first");
        Child(first, "old child");
        first.AddComponent<Node>();
        first.Dispose();

        var second = Child(Root, "second");
        var child = Child(second, "new child");
        var component = second.AddComponent<SpecialNode>();

        Assert.Equal([child], second.GetAllChild<Entity>());
        Assert.Equal([component], second.Components.Values);
        Assert.Empty(first.GetAllChild<Entity>());
    }

    /// <summary>
    /// Throws accepts only this exact exception class, no subclass, and the message is then
    /// compared in full.
    /// </summary>
    private static string Refusal(Action attempt) => Assert.Throws<InvalidOperationException>(attempt).Message;

    private Node Child(Entity parent, string name)
    {
        var child = parent.AddChild<Node>();
        child.OnDestroy = () => Notes.Add(name);
        return child;
    }

    private class Node : Entity
    {
        public Action? OnDestroy { get; set; }

        /// <summary>
        /// Called through the attribute when the entity is destroyed; it overrides nothing.
        /// </summary>
        [CustomMethod(CustomMethodType.Destroy)]
        public void Destroy() => OnDestroy?.Invoke();
    }

    /// <summary>Disposes itself again from each of its own steps, as well as from its Destroy handler.</summary>
    private sealed class Relapsing : Node
    {
        public List<string> Steps { get; } = [];

        protected override void OnDisposing() => Take("disposing");

        protected override void OnDisposed() => Take("disposed");

        // Only the first time, so that a broken guard shows as a step taken twice rather than as endless recursion.
        private void Take(string step)
        {
            Steps.Add(step);
            if (Steps.Count(taken => taken == step) == 1) Dispose();
        }
    }

    private sealed class SpecialNode : Node
    {
        public bool? FoundItselfInAwake { get; private set; }

        [CustomMethod(CustomMethodType.Awake)]
        public void Awake() => FoundItselfInAwake = parent!.GetComponent<SpecialNode>() is not null;
    }
}
