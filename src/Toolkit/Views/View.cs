using System.Globalization;

namespace CatnapInn.Toolkit;

/// <summary>
/// Anything that can stand on the stage. This file holds its place in the tree and its look;
/// the others hold its geometry, its events and its motion.
/// </summary>
public partial class View : IDisposable
{
    private StageOverlay? _stage;

    public string Name { get; set; } = "";

    /// <summary>The name of the package item that it was made from; empty for other views.</summary>
    public string ItemName { get; internal set; } = "";

    /// <summary>Free for the game's use. A layout puts the id of a caption's language row here, as text.</summary>
    public object? Data { get; set; }

    public Container? Parent => Host as Container;
    public bool IsOnStage => _stage is not null;
    public bool IsDisposed { get; private set; }
    public bool Draggable { get; set; }
    public float Alpha { get; set => Change(ref field, value); } = 1;
    public bool Visible { get; set => Change(ref field, value); } = true;

    /// <summary>False lets touches pass through this view and all it holds.</summary>
    public bool Touchable { get; set => Change(ref field, value); } = true;

    /// <summary>Draws this view and all it holds without colour. It still catches touches.</summary>
    public bool Greyed { get; set => Change(ref field, value); }

    /// <summary>Siblings with a higher order draw, and catch touches, above this one. Child indexes stay as they are.</summary>
    public int SortOrder
    {
        get;
        set
        {
            if (Change(ref field, value)) Parent?.ForgetDrawOrder();
        }
    }

    /// <summary>Whether it is visible, on a selected page, and in no hidden group. Its parent is not asked.</summary>
    public bool IsShown => Visible && IsOnPage && Group?.IsShown != false;

    /// <summary>The state of painting mode; null until the view first enters it.</summary>
    public Painting? Painting { get; private set; }

    /// <summary>The container that holds it, or the graph that wraps it.</summary>
    internal View? Host { get; private set; }

    /// <summary>What the layout of its owner says about it; null for a view that was made on its own.</summary>
    internal ChildLayout? Placement { get; private set; }

    /// <summary>The component whose layout made it.</summary>
    internal Container? Owner { get; private set; }

    internal Group? Group { get; private set; }
    internal bool IsOnPage { get; set => Change(ref field, value); } = true;
    internal float ShownAlpha => Alpha * (Group?.ShownAlpha ?? 1);

    /// <summary>What it draws by itself, behind what it holds.</summary>
    internal virtual Art? Art => null;

    /// <summary>Where <see cref="Art"/> goes, in local coordinates.</summary>
    internal virtual SKRect ArtBox => SKRect.Create(Width, Height);

    /// <summary>The views that it holds, from back to front.</summary>
    internal virtual ReadOnlySpan<View> DrawOrder => [];

    public void RemoveFromParent() => Host?.Release(this);

    /// <summary>
    /// Makes the view and all it holds as its layout made them, ready for another use: listeners, tweens, added relations
    /// and added children are dropped, and list items go back to their pools. The view keeps its parent.
    /// </summary>
    public void ResetToAuthored()
    {
        Unlink();
        Restore();
        Link();
    }

    /// <summary>Draws the view through a texture, larger by a margin all round, until every requester has left.</summary>
    public void EnterPaintingMode(int requesterId, float margin = 0) =>
        (Painting ??= new Painting(this)).Enter(requesterId, margin);

    public void LeavePaintingMode(int requesterId) => Painting?.Leave(requesterId);

    public void Dispose()
    {
        if (IsDisposed) return;

        IsDisposed = true;
        RemoveFromParent();
        Unlink();
        EndActivity();
        DisposeContents();
        GC.SuppressFinalize(this);
    }

    public override string ToString() => $"{GetType().Name} \"{Name}\"";

    internal void BecomeRootOf(StageOverlay stage) => _stage = stage;

    internal void BelongTo(Container owner, ChildLayout placement) => (Owner, Placement) = (owner, placement);

    /// <summary>Puts the view's own state back to what its layout says.</summary>
    internal virtual void Restore()
    {
        EndActivity();
        Name = Placement is null ? ItemName : Placement.Name ?? "";
        Data = Placement?.Language?.ToString(CultureInfo.InvariantCulture);
        Alpha = Placement?.Alpha ?? 1;
        Visible = Placement?.Visible ?? true;
        Touchable = Placement?.Touchable ?? true;
        Greyed = Draggable = false;
        SortOrder = 0;
        RestoreGeometry();
    }

    /// <summary>Ties the view to its group and its authored relations, once its siblings are restored too.</summary>
    internal void Link()
    {
        if (Owner is null || Placement is null) return;

        Group = Placement.Group is { } group ? Owner.AuthoredChild(group) as Group : null;
        foreach (var relation in Placement.Relations ?? [])
        {
            var target = relation.To is null ? Owner : Owner.AuthoredChild(relation.To);
            if (target is null) continue;

            var authoredBox = target == Owner ? SKRect.Create(target.SourceSize.X, target.SourceSize.Y) : target.AuthoredBox;
            TieTo(target, authoredBox).Add(relation.Kind);
        }

        foreach (var tie in _ties ?? []) tie.Follow();
    }

    internal void Unlink()
    {
        Group = null;
        foreach (var tie in _ties ?? []) tie.Target._followers?.Remove(tie);
        _ties = null;
    }

    /// <summary>Lets go of a view that this one holds.</summary>
    internal virtual void Release(View held)
    {
    }

    /// <summary>Changes the host and the stage of the view and all it holds. The caller announces the change.</summary>
    internal StageChange MoveTo(View? host)
    {
        Invalidate();
        Host = host;
        if (_stage == host?._stage) return default;

        List<View> moved = [];
        SetStage(host?._stage, moved);
        Invalidate();
        _stage?.NoteArrival();
        return new StageChange(moved, IsOnStage);
    }

    internal void Invalidate() => _stage?.Invalidate();

    private protected virtual void DisposeContents()
    {
    }

    /// <summary>Stores a value that affects the picture. An equal value changes nothing, and gives false.</summary>
    private protected bool Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value)) return false;

        stored = value;
        Invalidate();
        return true;
    }

    private void SetStage(StageOverlay? stage, List<View> moved)
    {
        _stage = stage;
        moved.Add(this);
        foreach (var held in DrawOrder) held.SetStage(stage, moved);
    }

    private void EndActivity()
    {
        RemoveAllListeners();
        StopOwnTweens();
        Painting?.LeaveAll();
        WatchedBy?.Forget(this);
    }
}
