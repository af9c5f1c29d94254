using System.Runtime.InteropServices;

namespace CatnapInn.Toolkit;

/// <summary>The pixels to paint again, as a few rectangles that do not overlap.</summary>
internal sealed class DirtyRegion
{
    private const int MostAreas = 12;

    private readonly List<SKRectI> _areas = [];

    public ReadOnlySpan<SKRectI> Areas => CollectionsMarshal.AsSpan(_areas);
    public SKRectI Bounds { get; private set; }

    public void Clear()
    {
        _areas.Clear();
        Bounds = SKRectI.Empty;
    }

    public void Add(SKRectI area)
    {
        Bounds = _areas.Count == 0 ? area : SKRectI.Union(Bounds, area);
        for (var i = _areas.Count - 1; i >= 0; i--)
        {
            if (_areas.Count < MostAreas && !_areas[i].IntersectsWith(area)) continue;

            // Having grown, the area may reach some that it has passed.
            area = SKRectI.Union(area, _areas[i]);
            _areas.RemoveAt(i);
            i = _areas.Count;
        }

        _areas.Add(area);
    }
}
