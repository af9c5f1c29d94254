using System.Diagnostics.CodeAnalysis;

namespace CatnapInn.Toolkit;

/// <summary>A text that shrinks to fit its box, or makes the box grow, as its layout says.</summary>
public sealed class TextField : View
{
    private static readonly ChildLayout PlainStyle = new() { Kind = ChildKind.Text };

    private TextLayout? _layout;
    private TextArt? _art;

    [AllowNull]
    public string Text
    {
        get;
        set
        {
            if (!Change(ref field, value ?? "")) return;

            StopTweensOf(Animated.Typing);
            Reflow();
        }
    } = "";

    public SKColor Color
    {
        get;
        set
        {
            if (Change(ref field, value)) _art = null;
        }
    } = SKColors.Black;

    /// <summary>The authored size, or less when the text had to shrink.</summary>
    public float ShownFontSize => Layout.FontSize;

    /// <summary>Whether the text does not fit its box even at the smallest size.</summary>
    public bool IsClipped => Layout.Overflows;

    /// <summary>The text as it is broken into lines.</summary>
    public IEnumerable<string> Lines => Layout.Lines;

    /// <summary>How many characters show: all of them, except while the text is being typed.</summary>
    public int ShownLength => Math.Min(Text.Length, TypedLength ?? int.MaxValue);

    internal int? TypedLength
    {
        get;
        set
        {
            if (Change(ref field, value)) _art = null;
        }
    }

    internal override Art? Art => ShownLength == 0
        ? null
        : _art ??= new TextArt(Layout, ShownLength, Color, Style.Stroke, Style.StrokeColor ?? SKColors.Black);

    internal override SKRect ArtBox => Layout.Bounds;

    private ChildLayout Style => Placement ?? PlainStyle;
    private bool Grows => Style.Fit == TextFit.Height;
    private TextLayout Layout => _layout ??= new TextLayout(Text, Style, Grows ? Size with { Y = AuthoredSize.Y } : Size);

    internal override void Restore()
    {
        base.Restore();
        Text = Style.Text;
        Color = Style.Color ?? SKColors.Black;
    }

    private protected override void OnResized() => Reflow();

    private void Reflow()
    {
        (_layout, _art) = (null, null);
        if (Grows) Height = Math.Max(AuthoredSize.Y, MathF.Ceiling(Layout.Height));
    }
}
