using SkiaSharp;

namespace Novaquill.Engine.Drawing;

/// <summary>Sprites baked at the sizes and tints in use. Over its budget, those unused for longest are dropped.</summary>
internal static class SpriteCache
{
    private const int BudgetInScreens = 6;
    private const int LargestEdge = 4096;

    private static readonly Dictionary<(Sprite Sprite, int Width, int Height, SKColor Tint), Entry> Entries = [];
    private static long _pixels;
    private static long _picture;

    public static SKImage Get(Sprite sprite, int width, int height, Color tint)
    {
        var key = (sprite, Width: Math.Clamp(width, 1, LargestEdge), Height: Math.Clamp(height, 1, LargestEdge), Tint: tint.ToSkia());
        if (!Entries.TryGetValue(key, out var entry))
        {
            Entries[key] = entry = new Entry(Bake(sprite, key.Width, key.Height, key.Tint));
            _pixels += entry.Pixels;
        }

        entry.LastUsed = _picture;
        return entry.Image;
    }

    /// <summary>Called after each picture, none of whose sprites are dropped.</summary>
    public static void Trim(long screenPixels)
    {
        var budget = screenPixels * BudgetInScreens;
        if (_pixels > budget) DropOldest(downTo: budget * 3 / 4);
        _picture++;
    }

    public static void Forget(Sprite sprite)
    {
        foreach (var key in Entries.Keys.Where(key => key.Sprite == sprite).ToArray()) Drop(key);
    }

    private static void DropOldest(long downTo)
    {
        foreach (var (key, entry) in Entries.OrderBy(pair => pair.Value.LastUsed).ToArray())
            if (_pixels > downTo && entry.LastUsed < _picture) Drop(key);
    }

    private static void Drop((Sprite, int, int, SKColor) key)
    {
        if (!Entries.Remove(key, out var entry)) return;

        _pixels -= entry.Pixels;
        entry.Image.Dispose();
    }

    private static SKImage Bake(Sprite sprite, int width, int height, SKColor tint)
    {
        try
        {
            using var surface = Renderer.NewSurface(width, height, sprite.IsOpaque);
            sprite.Paint(surface.Canvas, new SKSize(width, height));
            if (tint != SKColors.White) surface.Canvas.DrawColor(tint, SKBlendMode.Modulate);
            return surface.Snapshot();
        }
        catch (ContentException exception)
        {
            // An empty picture is kept in its place, so that the fault is reported once and not in every frame.
            Guard.Report(exception);
            using var empty = Renderer.NewSurface(1, 1, opaque: false);
            return empty.Snapshot();
        }
    }

    private sealed class Entry(SKImage image)
    {
        public SKImage Image => image;

        public long Pixels { get; } = (long)image.Width * image.Height;

        public long LastUsed { get; set; }
    }
}
