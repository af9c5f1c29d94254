namespace CatnapInn.Engine;

/// <summary>The user interface as the frame loop sees it: it gets the pointer first, moves last and paints.</summary>
public interface IOverlay
{
    /// <summary>Called for each event before any update; <see cref="Input"/> already shows that event.</summary>
    void OnPointer(PointerEvent e);

    /// <summary>Called after the late update.</summary>
    void Advance(float seconds);

    /// <summary>
    /// Paints onto a surface that is exactly the stage, at window scale, and that keeps its pixels between frames.
    /// Returns the pixels that changed.
    /// </summary>
    SKRectI Paint(SKSurface surface, bool everything);

    /// <summary>Paints everything over what the surface shows already, which stays visible wherever there is no view.</summary>
    void PaintOver(SKSurface surface) => Paint(surface, everything: true);
}
