/*
 * Describes one child as authored in a package's JSON, together with the enums that its keys use.
 * UiPackage picks the view class from Kind and hands the record to the new view through BelongTo.
 * Nullable properties tell an absent key from a written one and are left out of the JSON when
 * null; the others fall back to their initializer or to the type's default.
 */
namespace CatnapInn.Toolkit;

public enum ChildKind { Image, Graph, Text, Loader, List, Group, Clip, Component }

/// <summary>
/// An absent key gives the first member, so reordering an enum such as this one changes what
/// existing layouts mean.
/// </summary>
public enum LoaderFill { Fit, Stretch }

public enum GraphShape { Rect, Ellipse, Tick }

public enum Align { Left, Center, Right }

public enum VerticalAlign { Top, Middle, Bottom }

public enum TextFit { Shrink, Height }

public enum ListFlow { Row, Column, Wrap }

public enum ScrollAxis { Horizontal, Vertical }

/// <summary>What a view keeps in step with another view.</summary>
public enum Relation { Width, Height, Right, Bottom, Center, Middle }

/// <summary>A relation to the sibling named <paramref name="To"/>, or to the parent without one.</summary>
public sealed record RelationLayout(Relation Kind, string? To = null);

/// <summary>One child of a component. Each kind reads the keys that concern it.</summary>
public sealed record ChildLayout
{
    public string? Name { get; init; }
    /// <summary>
    /// Parsing fails without this key. Clip and Component have no case of their own in
    /// UiPackage.BuildChild and are built from the item that Source names.
    /// </summary>
    public required ChildKind Kind { get; init; }
    public Vector2 At { get; init; }
    public Vector2? Size { get; init; }
    public Vector2? Pivot { get; init; }
    public bool? Anchor { get; init; }
    public Vector2 Scale { get; init; } = Vector2.One;
    public float Rotation { get; init; }
    public float Alpha { get; init; } = 1;
    public bool Visible { get; init; } = true;
    public bool? Touchable { get; init; }
    public OrderedDictionary<string, string[]>? Pages { get; init; }
    public string? Group { get; init; }
    public IReadOnlyList<RelationLayout>? Relations { get; init; }
    public int? Language { get; init; }

    /// <summary>
    /// A bare "star" is looked up in the layout's own package, while "common/star" is split at the
    /// slash into package and item.
    /// </summary>
    public string? Source { get; init; }
    public LoaderFill Fill { get; init; }

    public GraphShape Shape { get; init; }
    public SKColor? Color { get; init; }
    public float Radius { get; init; }
    public float Line { get; init; }
    public SKColor? LineColor { get; init; }

    public string? Text { get; init; }
    public float FontSize { get; init; } = 24;
    public bool Bold { get; init; }
    public Align Align { get; init; }
    public VerticalAlign Valign { get; init; } = VerticalAlign.Middle;
    public float Leading { get; init; }
    public float ParagraphGap { get; init; }
    public float Stroke { get; init; }
    public SKColor? StrokeColor { get; init; }
    public bool Wrap { get; init; }
    public TextFit Fit { get; init; }

    /// <summary>
    /// Resolved like Source, but only when the list asks for a view; null leaves the list without
    /// an item factory.
    /// </summary>
    public string? Item { get; init; }
    public ListFlow Flow { get; init; }
    public float ColumnGap { get; init; }
    public float LineGap { get; init; }
    public ScrollAxis? Scroll { get; init; }

    public string? Title { get; init; }
    public double? Value { get; init; }
}
