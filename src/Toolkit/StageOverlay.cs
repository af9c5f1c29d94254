namespace CatnapInn.Toolkit;

/// <summary>Joins the stage to the engine's frame: pointer events in, time forward, pixels out.</summary>
internal sealed class StageOverlay : IOverlay, IDisposable
{
    private readonly Painter _painter;
    private bool _needsPaint = true;
    private bool _needsHoverCheck;
    private bool _hasArrivals;

    public StageOverlay()
    {
        Root = new Container { Name = "Root", Size = new Vector2(Stage.Width, Stage.Height) };
        Root.BecomeRootOf(this);
        Touch = new TouchRouter(Root);
        _painter = new Painter(Rasters, SKColors.Black);
    }

    public event Action? EveryFrame;

    public Container Root { get; }
    public TouchRouter Touch { get; }
    public TweenRunner Tweens { get; } = new();
    public RasterCache Rasters { get; } = new();

    /// <summary>The views that are in painting mode.</summary>
    public List<Painting> Paintings { get; } = [];

    /// <summary>Notes that some view has changed. The painter works out which pixels that touches, if any.</summary>
    public void Invalidate() => _needsPaint = _needsHoverCheck = true;

    /// <summary>Notes that views have come onto the stage, though perhaps not into sight.</summary>
    public void NoteArrival() => _hasArrivals = true;

    public void OnPointer(PointerEvent e) => Touch.Handle(e);

    public void Advance(float seconds)
    {
        Tweens.Advance(seconds);
        Listeners.Call(EveryFrame);
        Touch.Advance(seconds);
        if (_needsHoverCheck)
        {
            _needsHoverCheck = false;
            Touch.UpdateHover();
        }

        foreach (var painting in Paintings) painting.Capture(Rasters);
    }

    public SKRectI Paint(SKSurface surface, bool everything) =>
        everything || _needsPaint || !_painter.IsUpToDateOn(surface) ? Paint(surface, everything, erases: true) : SKRectI.Empty;

    public void PaintOver(SKSurface surface) => Paint(surface, everything: true, erases: false);

    public void Dispose() => Rasters.Clear();

    private SKRectI Paint(SKSurface surface, bool everything, bool erases)
    {
        _needsPaint = false;
        var pixels = surface.Canvas.DeviceClipBounds.Size;
        Rasters.FitTo(pixels);
        var toPixels = Matrix3x2.CreateScale((float)pixels.Width / Stage.Width, (float)pixels.Height / Stage.Height);
        var changed = _painter.Paint(surface, Root, toPixels, everything, erases);
        if (_hasArrivals) _painter.LookAhead(Root, toPixels);
        _hasArrivals = false;
        Rasters.Trim();
        return changed;
    }
}
