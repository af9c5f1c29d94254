/*
 * Takes the target's renderers out of the world and draws them itself. Measuring and drawing share
 * the array gathered when the target is set.
 */
namespace CatnapInn.Toolkit;

/// <summary>Shows a scene object among the views, hidden from cameras. The world's origin is the view's position.</summary>
public sealed class SceneView : View
{
    private static readonly SKMatrix WorldToView = SKMatrix.CreateScale(Camera.DesignUnitsPerUnit, -Camera.DesignUnitsPerUnit);

    private Renderer[] _renderers = [];
    private SceneArt? _art;

    public SceneObject? Target
    {
        get;
        set
        {
            // The old renderers go back first, so one that is under both targets still ends up out
            // of the world.
            foreach (var renderer in _renderers) renderer.IsInWorld = true;
            _renderers = value?.AllInChildren<Renderer>() ?? [];
            foreach (var renderer in _renderers) renderer.IsInWorld = false;
            _art = value is null ? null : new SceneArt(this);
            Change(ref field, value);
        }
    }

    internal override Art? Art => _art;

    /// <summary>
    /// Aggregate without a seed throws on an empty sequence, hence the separate case.
    /// </summary>
    internal override SKRect ArtBox => _renderers.Length == 0
        ? SKRect.Empty
        : WorldToView.MapRect(_renderers.Select(renderer => renderer.WorldBounds).Aggregate(SKRect.Union));

    private sealed record SceneArt(SceneView View) : LiveArt
    {
        public override void Draw(SKCanvas canvas, SKRect box, SKPaint paint)
        {
            // The layer applies the paint once to the finished picture, so overlapping renderers
            // fade as one.
            canvas.SaveLayer(box, paint);
            canvas.Translate(SKPoint.Empty - View.ArtBox.Location);
            canvas.Concat(WorldToView);
            Renderer.DrawAll(canvas, View._renderers);
            canvas.Restore();
        }
    }
}
