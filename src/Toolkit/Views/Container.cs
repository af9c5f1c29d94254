using System.Runtime.InteropServices;

namespace CatnapInn.Toolkit;

/// <summary>A view that holds others. This file keeps the children; the other one builds them from a layout.</summary>
public partial class Container : View
{
    private readonly List<View> _children = [];
    private View[]? _drawOrder;

    public IReadOnlyList<View> Children => _children;
    public int ChildCount => _children.Count;

    /// <summary>Whether the whole rectangle catches touches, not only the children.</summary>
    public bool Opaque { get; set => Change(ref field, value); }

    /// <summary>Whether the children are cut off at the rectangle.</summary>
    public bool Clips { get; set => Change(ref field, value); }

    internal override ReadOnlySpan<View> DrawOrder => _drawOrder ??= [.. _children.OrderBy(child => child.SortOrder)];

    private protected ReadOnlySpan<View> ChildSpan => CollectionsMarshal.AsSpan(_children);

    /// <summary>Adds a view as the last child. One that is a child already moves there.</summary>
    public void AddChild(View child) => AddChildAt(child, ChildCount);

    /// <summary>Adds a view at an index, which is clamped. One that is a child already moves there.</summary>
    public void AddChildAt(View child, int index)
    {
        ObjectDisposedException.ThrowIf(child.IsDisposed, child);
        if (child.Host == this)
        {
            SetChildIndex(child, index);
            return;
        }

        for (View? ancestor = this; ancestor is not null; ancestor = ancestor.Host)
        {
            if (ancestor == child) throw new ArgumentException($"{child} cannot be put inside itself.", nameof(child));
        }

        child.RemoveFromParent();
        _children.Insert(Math.Clamp(index, 0, ChildCount), child);
        Rehost(child, this);
    }

    /// <summary>Does nothing when the view is not a child.</summary>
    public void RemoveChild(View child)
    {
        if (_children.Remove(child)) Rehost(child, null);
    }

    public View GetChildAt(int index) => _children[index];

    public View? GetChild(string name) => _children.Find(child => child.Name == name);

    /// <summary>The child's index, or -1.</summary>
    public int IndexOf(View child) => _children.IndexOf(child);

    public void SetChildIndex(View child, int index)
    {
        if (!_children.Remove(child)) throw new ArgumentException($"{child} is not a child of {this}.", nameof(child));

        _children.Insert(Math.Clamp(index, 0, ChildCount), child);
        OnChildrenChanged();
    }

    public void SwapChildrenAt(int first, int second)
    {
        (_children[first], _children[second]) = (_children[second], _children[first]);
        OnChildrenChanged();
    }

    /// <summary>Lays the children out anew and fits the height to them. Changes to the children do so by themselves.</summary>
    public void LayOut()
    {
        Arrange();
        if (_fitted is not null) FitTo(_fitted);
    }

    internal override void Release(View held) => RemoveChild(held);

    internal void ForgetDrawOrder() => _drawOrder = null;

    /// <summary>Places the children, in containers that decide where they go.</summary>
    private protected virtual void Arrange()
    {
    }

    private protected override void OnResized() => Arrange();

    private protected override View? HitTestLocal(Vector2 point)
    {
        if (Clips && !Covers(point)) return null;

        var children = DrawOrder;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (children[i] != Stencil && children[i].HitTest(point - HeldOffset) is { } hit) return hit;
        }

        return Opaque && Covers(point) ? this : null;
    }

    private protected override void DisposeContents()
    {
        foreach (var child in _children.ToArray()) child.Dispose();
    }

    private void Rehost(View child, Container? host)
    {
        var change = child.MoveTo(host);
        OnChildrenChanged();
        change.Announce();
    }

    private void OnChildrenChanged()
    {
        ForgetDrawOrder();
        Invalidate();
        Arrange();
    }
}
