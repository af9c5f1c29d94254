namespace CatnapInn.Toolkit;

/// <summary>Lays its children out in a row, a column or wrapped lines, and may scroll them.</summary>
public sealed class ListView : Container
{
    private readonly Func<View?>? _createItem;
    private readonly Stack<View> _pool = [];
    private Vector2 _offset;

    public ListView()
    {
        Opaque = true;
        Scroller = new Scroller(this);
    }

    internal ListView(Func<View?>? createItem) : this() => _createItem = createItem;

    /// <summary>The space between neighbours in a line. When it is negative, they overlap.</summary>
    public float ColumnGap
    {
        get;
        set
        {
            if (Change(ref field, value)) Arrange();
        }
    }

    public float LineGap
    {
        get;
        set
        {
            if (Change(ref field, value)) Arrange();
        }
    }

    /// <summary>The room that the items take up.</summary>
    public Vector2 ContentSize { get; private set; }

    /// <summary>How far scrolling has shifted the items: zero or less. Their own positions do not include it.</summary>
    public Vector2 ContentOffset
    {
        get => _offset;
        set
        {
            Scroller.Halt();
            ScrollTo(value);
        }
    }

    internal Scroller Scroller { get; }
    internal ScrollAxis? Scroll => Placement?.Scroll;
    internal bool CanScroll => Overflow != Vector2.Zero;
    internal override Vector2 HeldOffset => _offset;

    private Vector2 Overflow => Vector2.Max(ContentSize - Size, Vector2.Zero) * Scroller.Direction;

    /// <summary>Appends a view of the layout's <c>item</c>, reusing a returned one when there is one.</summary>
    public View AddPooledItem()
    {
        View? item;
        while (_pool.TryPop(out item) && (item.IsDisposed || item.Host is not null)) continue;

        item ??= _createItem?.Invoke() ?? throw new InvalidOperationException($"{this} has no item to make.");
        AddChild(item);
        return item;
    }

    /// <summary>Removes an item. One that the list made is reset and kept for <see cref="AddPooledItem"/>.</summary>
    public void ReturnToPool(View item)
    {
        if (item.Host != this) return;

        RemoveChild(item);
        if (item is not Container { Layout: { } layout } || layout.Name != Placement?.Item?.Split('/')[^1]) return;

        item.ResetToAuthored();
        _pool.Push(item);
    }

    public void ReturnAllToPool()
    {
        foreach (var item in Children.Reverse().ToArray()) ReturnToPool(item);
    }

    internal void ScrollTo(Vector2 offset) => Change(ref _offset, Vector2.Clamp(offset, Vector2.Zero - Overflow, Vector2.Zero));

    internal override void OnHeldResized(View held) => Arrange();

    internal override void Restore()
    {
        ReturnAllToPool();
        base.Restore();
        Opaque = true;
        Clips = Scroll is not null;
        ColumnGap = Placement?.ColumnGap ?? 0;
        LineGap = Placement?.LineGap ?? 0;
    }

    private protected override void Arrange()
    {
        var (width, top) = (0f, 0f);
        for (var rest = ChildSpan; !rest.IsEmpty;)
        {
            var count = CountFirstLine(rest);
            var line = PlaceLine(rest[..count], top);
            width = Math.Max(width, line.X);
            rest = rest[count..];
            top += line.Y + (rest.IsEmpty ? 0 : LineGap);
        }

        ContentSize = new Vector2(width, top);
        ScrollTo(_offset);

        // Whoever follows a dragged view must not see it jump along with the item that holds it.
        if (IsOnStage) Stage.Overlay.Touch.KeepDragInPlace();
    }

    private protected override void React(ViewSignal signal)
    {
        if (signal == ViewSignal.TouchBegan) Scroller.Halt();
    }

    private protected override void DisposeContents()
    {
        base.DisposeContents();
        while (_pool.TryPop(out var item)) item.Dispose();
    }

    private int CountFirstLine(ReadOnlySpan<View> items)
    {
        const float Slack = 0.01f;
        var flow = Placement?.Flow ?? ListFlow.Row;
        if (flow != ListFlow.Wrap) return flow == ListFlow.Row ? items.Length : 1;

        var count = 1;
        while (count < items.Length && Measure(items[..(count + 1)]).X <= Width + Slack) count++;
        return count;
    }

    private Vector2 Measure(ReadOnlySpan<View> line)
    {
        var size = new Vector2(ColumnGap * (line.Length - 1), 0);
        foreach (var item in line) size = new Vector2(size.X + item.Width, Math.Max(size.Y, item.Height));
        return size;
    }

    private Vector2 PlaceLine(ReadOnlySpan<View> line, float top)
    {
        var size = Measure(line);
        var left = Math.Max(0, Width - size.X) * (Placement?.Align ?? Align.Left).Fraction();
        foreach (var item in line)
        {
            item.Position = new Vector2(left, top) + (item.IsAnchored ? item.Pivot * item.Size : Vector2.Zero);
            left += item.Width + ColumnGap;
        }

        return size;
    }
}
