using SkiaSharp;

namespace Novaquill.Engine.Drawing;

/// <summary>Sprites baked at the sizes and tints in use. Over its budget, those unused for longest are dropped.</summary>
internal static class SpriteCache
{
    private const int BudgetInScreens = 6;
    private const int LargestEdge = 4096;

    // Or what was baked ahead of need would be the first to go.
    private const int ReservedForPictures = 20 * Time.FramesPerSecond;

    private static readonly Dictionary<(Sprite Sprite, int Width, int Height, SKColor Tint), Entry> Entries = [];
    private static readonly List<Entry> Oldest = [];

    // Giving a large picture's memory back makes every drawing thread wait, so it is not done on the main one.
    private static List<SKImage> _dropped = [];
    private static long _pixels;
    private static long _picture;

    public static SKImage Get(Sprite sprite, int width, int height, Color tint)
    {
        var entry = Find(sprite, width, height, tint);
        try
        {
            return entry.Picture.Value;
        }
        catch (ContentException exception)
        {
            // An empty picture is kept in its place, so that the fault is reported once and not in every frame.
            Guard.Report(exception);
            using var empty = Renderer.NewSurface(1, 1, opaque: false);
            return (entry.Picture = new(empty.Snapshot())).Value;
        }
    }

    /// <summary>Makes room for a picture, which is baked by whichever thread first asks for it.</summary>
    public static Lazy<SKImage> Reserve(Sprite sprite, int width, int height, Color tint)
    {
        var entry = Find(sprite, width, height, tint);
        entry.LastUsed += ReservedForPictures;
        return entry.Picture;
    }

    /// <summary>Called after each picture, none of whose sprites are dropped.</summary>
    public static void Trim(long screenPixels)
    {
        var budget = screenPixels * BudgetInScreens;
        if (_pixels > budget) DropOldest(downTo: budget * 3 / 4);
        _picture++;
        if (_dropped.Count > 0) DisposeElsewhere();
    }

    public static void Forget(Sprite sprite)
    {
        foreach (var key in Entries.Keys.Where(key => key.Sprite == sprite).ToArray()) Drop(key);
    }

    private static Entry Find(Sprite sprite, int width, int height, Color tint)
    {
        (width, height) = (Math.Clamp(width, 1, LargestEdge), Math.Clamp(height, 1, LargestEdge));
        var key = (sprite, width, height, tint.ToSkia());
        if (!Entries.TryGetValue(key, out var entry))
        {
            Entries[key] = entry = new Entry(sprite, width, height, tint.ToSkia());
            _pixels += entry.Pixels;
        }

        entry.LastUsed = _picture;
        return entry;
    }

    // Sorted in place, in a list kept for it.
    private static void DropOldest(long downTo)
    {
        Oldest.AddRange(Entries.Values);
        Oldest.Sort(static (one, other) => one.LastUsed.CompareTo(other.LastUsed));
        foreach (var entry in Oldest)
            if (_pixels > downTo && entry.LastUsed < _picture) Drop(entry.Key);

        Oldest.Clear();
    }

    private static void Drop((Sprite, int, int, SKColor) key)
    {
        if (!Entries.Remove(key, out var entry)) return;

        _pixels -= entry.Pixels;
        if (entry.Picture.IsValueCreated) _dropped.Add(entry.Picture.Value);
    }

    private static void DisposeElsewhere()
    {
        var dropped = _dropped;
        _dropped = [];
        Task.Run(() =>
        {
            dropped.ForEach(picture => picture.Dispose());
            NativeHeap.GiveBack();
        });
    }

    private static SKImage Bake(Sprite sprite, int width, int height, SKColor tint)
    {
        using var surface = Renderer.NewSurface(width, height, sprite.IsOpaque);
        sprite.Paint(surface.Canvas, new SKSize(width, height));
        if (tint != SKColors.White) surface.Canvas.DrawColor(tint, SKBlendMode.Modulate);
        return surface.Snapshot();
    }

    private sealed class Entry(Sprite sprite, int width, int height, SKColor tint)
    {
        public (Sprite Sprite, int Width, int Height, SKColor Tint) Key { get; } = (sprite, width, height, tint);

        public Lazy<SKImage> Picture { get; set; } = new(() => Bake(sprite, width, height, tint));

        public long Pixels { get; } = (long)width * height;

        public long LastUsed { get; set; }
    }
}
