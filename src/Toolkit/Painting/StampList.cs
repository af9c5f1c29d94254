/*
 * Walks a tree of views from front to back, so that opaque stamps can rule out what lies behind
 * them. Collect resets the list and starts the walk; VisitContents sends the held views through
 * Visit, then hands the view's own art to Add. Transform, clip, alpha and cutout pass down by
 * value, while the covers gather in one list that Add both reads and fills. The previous list
 * serves to tell whether a view is changing scale or angle.
 */
using System.Runtime.InteropServices;

namespace CatnapInn.Toolkit;

/// <summary>A tree of views flattened into stamps, front to back, without those that nobody could see.</summary>
internal sealed class StampList(RasterCache rasters)
{
    /// <summary>
    /// Bounds join the covers from 1/32 of the screen up, 64,800 pixels of 1920 by 1080, which
    /// keeps the list that Covers scans short.
    /// </summary>
    private const int SmallestCoverPerScreen = 32;

    private readonly List<Stamp> _stamps = [];
    private readonly Dictionary<View, int> _indexes = [];
    private readonly List<SKRectI> _covers = [];
    private StampList? _previous;
    private SKRectI _screen;

    public ReadOnlySpan<Stamp> Stamps => CollectionsMarshal.AsSpan(_stamps);

    /// <summary>Whether the next frame will differ even if no view changes: art is live, or yet to be drawn sharply.</summary>
    public bool IsRestless { get; private set; }

    public int IndexOf(View view) => _indexes.GetValueOrDefault(view, -1);

    /// <summary>Flattens what <paramref name="root"/> draws and holds, leaving aside its own transform and alpha.</summary>
    public void Collect(View root, Matrix3x2 toPixels, SKRectI screen, StampList? previous)
    {
        _stamps.Clear();
        _indexes.Clear();
        _covers.Clear();
        (_previous, _screen, IsRestless) = (previous, screen, false);
        VisitContents(root, new Inherited(toPixels, screen, Alpha: 1, Greyed: false, Cutout: null));
    }

    /// <summary>Whether an opaque stamp collected so far hides the whole area.</summary>
    public bool Covers(SKRectI area)
    {
        // Two covers that hide the area only between them don't count, which costs extra drawing
        // but no wrong pixels.
        foreach (var cover in _covers)
        {
            if (cover.Contains(area)) return true;
        }

        return false;
    }

    private static Inherited Confine(Container container, Inherited state)
    {
        if (container.Clips)
        {
            var toPixels = state.Transform;
            // Snapped as aligned art is, so that both end on the same pixels. A turned box clips
            // to the upright rectangle around it.
            var box = toPixels.IsUpright() ? toPixels.Snap(container.Size) : toPixels.Enclose(container.Size);
            state = state with { Clip = box.Within(state.Clip) };
        }

        if (container.Stencil is not { IsShown: true } stencil) return state;

        var transform = stencil.DrawnTransform * state.Transform;
        return state with { Cutout = new Cutout(state.Cutout, stencil.Shape, stencil.Size, transform, container.IsStencilAHole) };
    }

    private void Visit(View view, in Inherited outer)
    {
        if (!view.IsShown) return;

        var state = outer with
        {
            Transform = view.DrawnTransform * outer.Transform,
            Alpha = outer.Alpha * Math.Clamp(view.ShownAlpha, 0, 1),
            Greyed = outer.Greyed || view.Greyed,
        };
        // A negated test, so that NaN is dropped too, along with views scaled to nothing.
        if (!(state.Alpha > 0 && Math.Abs(state.Transform.GetDeterminant()) > 0)) return;

        // Until its first capture a view in painting mode has no such art, and its contents are
        // stamped as usual.
        if (view.Painting is { Art: { } painted } painting) Add(view, painted, painting.Box, state);
        else VisitContents(view, state);
    }

    private void VisitContents(View view, in Inherited state)
    {
        var container = view as Container;
        var inner = container is null ? state : Confine(container, state);
        // Done after Confine, so the offset moves the held views but neither the clip, the stencil
        // nor the view's own art.
        inner = inner with { Transform = Matrix3x2.CreateTranslation(view.HeldOffset) * inner.Transform };

        var held = view.DrawOrder;
        // Covers is asked again at each step, as the view just visited may have hidden the rest.
        for (var i = held.Length - 1; i >= 0 && !inner.Clip.IsEmpty && !Covers(inner.Clip); i--)
        {
            if (held[i] != container?.Stencil) Visit(held[i], inner);
        }

        if (view.Art is { } art) Add(view, art, view.ArtBox, state);
    }

    private void Add(View view, Art art, SKRect box, in Inherited state)
    {
        if (!(box.Width > 0 && box.Height > 0)) return;

        var size = new Vector2(box.Width, box.Height);
        var transform = Matrix3x2.CreateTranslation(box.Left, box.Top) * state.Transform;
        var isPlain = art is ShapeArt { IsPlainRectangle: true };
        var isWarping = !isPlain && HasWarped(view, transform);
        var isAligned = !isWarping && transform.IsUpright() && (isPlain || !rasters.IsOversized(size * transform.AxisScales()));
        var bounds = (isAligned ? transform.Snap(size) : transform.Enclose(size)).Within(state.Clip);
        // Hidden art leaves here, before a raster is asked for, and so starts no work.
        if (bounds.IsEmpty || Covers(bounds)) return;

        // Movement within a pixel changes nothing.
        if (isAligned) transform.Translation = Vector2.Round(transform.Translation);

        var alpha = (byte)MathF.Round(state.Alpha * byte.MaxValue);
        var stamp = new Stamp(view, art, size, transform, bounds, alpha, state.Greyed, state.Cutout, isAligned);
        if (art is StillArt still && !(isPlain && isAligned)) stamp = stamp with { Raster = rasters.Get(stamp, still) };
        _indexes[view] = _stamps.Count;
        _stamps.Add(stamp);
        IsRestless |= isWarping || art is LiveArt;
        // IsOpaque comes last because it may have to wait for the raster's strips, a price that
        // only large stamps should pay.
        if (bounds.Area() * SmallestCoverPerScreen >= _screen.Area() && IsOpaque(stamp)) _covers.Add(bounds);
    }

    /// <summary>
    /// Only the axes are compared, so a view that merely slides isn't warping, nor is one that had
    /// no stamp in the previous list.
    /// </summary>
    private bool HasWarped(View view, Matrix3x2 now) =>
        _previous?.IndexOf(view) is int index and >= 0
        && _previous.Stamps[index].Transform is var was
        && (was.X != now.X || was.Y != now.Y);

    private static bool IsOpaque(in Stamp stamp) => stamp switch
    {
        not { IsAligned: true, Alpha: byte.MaxValue, Cutout: null } => false,
        { Art: ShapeArt { IsPlainRectangle: true } shape } => shape.Color.Alpha == byte.MaxValue,
        _ => stamp is { Art: PictureArt, Raster.IsOpaque: true },
    };

    /// <summary>What a view takes over from its ancestors.</summary>
    private readonly record struct Inherited(Matrix3x2 Transform, SKRectI Clip, float Alpha, bool Greyed, Cutout? Cutout);
}
