namespace CatnapInn.Toolkit;

/// <summary>A drawn shape that catches touches over its rectangle, even when it is clear. It can wrap one other view.</summary>
public sealed class Graph : View
{
    private ShapeArt _shape = new();
    private View? _content;

    public SKColor Color
    {
        get => _shape.Color;
        set => Change(ref _shape, _shape with { Color = value });
    }

    /// <summary>A view drawn in the graph's place, above its shape.</summary>
    public View? Content
    {
        get => _content;
        set
        {
            if (value == _content) return;

            var previous = _content;
            _content = null;
            previous?.MoveTo(null).Announce();
            value?.RemoveFromParent();
            _content = value;
            value?.MoveTo(this).Announce();
        }
    }

    internal ShapeArt Shape => _shape;
    internal override Art? Art => _shape.IsBlank ? null : _shape;
    internal override ReadOnlySpan<View> DrawOrder => _content is null ? [] : new ReadOnlySpan<View>(in _content);

    internal override void Release(View held) => Content = null;

    internal override void Restore()
    {
        base.Restore();
        Content = null;
        Change(ref _shape, Placement is null ? new ShapeArt() : ShapeArt.From(Placement));
    }

    private protected override View? HitTestLocal(Vector2 point) => _content?.HitTest(point) ?? (Covers(point) ? this : null);

    private protected override void DisposeContents() => _content?.Dispose();
}
