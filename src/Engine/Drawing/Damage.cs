using SkiaSharp;

namespace Novaquill.Engine.Drawing;

/// <summary>The parts of the window that have to be drawn again, gathered into a few rectangles of pixels.</summary>
internal sealed class Damage
{
    private const int MostAreas = 10;

    // Every rectangle is one more pass over the graphics, which costs about as much as filling so many pixels.
    private const long PassInPixels = 128 * 128;

    private readonly List<SKRectI> _areas = [];

    public IReadOnlyList<SKRectI> Areas => _areas;

    public void Clear() => _areas.Clear();

    public void Add(SKRectI area)
    {
        if (area.Width <= 0 || area.Height <= 0) return;

        var (nearest, leastWaste) = (-1, long.MaxValue);
        for (var i = 0; i < _areas.Count; i++)
        {
            var waste = Pixels(SKRectI.Union(_areas[i], area)) - Pixels(_areas[i]) - Pixels(area);
            if (waste < leastWaste) (nearest, leastWaste) = (i, waste);
        }

        if (leastWaste > PassInPixels && _areas.Count < MostAreas)
        {
            _areas.Add(area);
            return;
        }

        // The two together may now lie over others.
        var joined = SKRectI.Union(_areas[nearest], area);
        _areas.RemoveAt(nearest);
        Add(joined);
    }

    private static long Pixels(SKRectI area) => (long)area.Width * area.Height;
}
