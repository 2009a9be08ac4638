using System.Runtime.InteropServices;
using SkiaSharp;

namespace Novaquill.Engine.Drawing;

/// <summary>One picture as a list of graphics, back to front. Compared with the last, it tells which pixels differ.</summary>
internal sealed class DrawList
{
    public const int NoMask = -1;

    private readonly List<Item> _items = [];
    private readonly List<(Mask Mask, DrawContext Context, int Outer)> _masks = [];
    private readonly List<Pass> _passes = [];

    // Whatever lies before this item is hidden by it.
    private int _first;
    private bool _isCovered;

    /// <summary>The runs of graphics to draw one after another, known once compared.</summary>
    public IReadOnlyList<Pass> Passes => _passes;

    public void Clear()
    {
        _items.Clear();
        _masks.Clear();
        (_first, _isCovered) = (0, false);
        _passes.Clear();
    }

    public void Add(Graphic graphic, in DrawContext context, int mask, bool isChanged) =>
        _items.Add(new Item { Graphic = graphic, Context = context, Mask = mask, IsChanged = isChanged });

    /// <summary>Gives the number by which what lies inside the mask refers to it.</summary>
    public int Add(Mask mask, in DrawContext context, int outer)
    {
        _masks.Add((mask, context, outer));
        return _masks.Count - 1;
    }

    /// <summary>Adds to the damage wherever a graphic has come, gone, moved or changed since the last picture.</summary>
    public void Compare(DrawList last, SKRectI screen, Damage damage)
    {
        var items = CollectionsMarshal.AsSpan(_items);
        var before = CollectionsMarshal.AsSpan(last._items);
        for (var i = items.Length - 1; i >= 0 && !_isCovered; i--)
        {
            ref var item = ref items[i];
            var was = item.Graphic.PlaceInList;
            if (!item.IsChanged && was >= last._first && was < before.Length && item.LooksLike(before[was]))
            {
                (item.Area, item.CoversScreen, before[was].IsKept) = (before[was].Area, before[was].CoversScreen, true);
            }
            else
            {
                Measure(ref item, screen);
                damage.Add(item.Area);
            }

            if (item.Graphic.NeedsWholeScreen) damage.Add(screen);
            item.Graphic.PlaceInList = i;
            (_first, _isCovered) = (i, item.CoversScreen);
        }

        foreach (ref readonly var item in before[last._first..])
            if (!item.IsKept) damage.Add(item.Area);

        SplitIntoPasses(items);
    }

    /// <summary>Lets the graphic that begins a pass read the window, clipped as it will be drawn.</summary>
    public void ReadBack(SKCanvas window, SKRectI area, Pass pass)
    {
        ref readonly var item = ref CollectionsMarshal.AsSpan(_items)[pass.Start];
        if (!item.Area.IntersectsWith(area)) return;

        var unclipped = window.Save();
        window.ClipRect(area);
        Clip(window, item.Mask);
        item.Graphic.ReadBackSafely(item.Context with { Canvas = window });
        window.RestoreToCount(unclipped);
    }

    /// <summary>Draws one pass over one area of the window, onto the window's canvas or a recording of it.</summary>
    public void Draw(SKCanvas canvas, SKRectI area, Color background, Pass pass)
    {
        var unclipped = canvas.Save();
        canvas.ClipRect(area);
        if (!_isCovered && pass.Start == _first) canvas.Clear(background.ToSkia());

        var (unmasked, mask) = (canvas.Save(), NoMask);
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(_items)[pass.Start..pass.End])
        {
            if (!item.Area.IntersectsWith(area)) continue;

            if (item.Mask != mask)
            {
                canvas.RestoreToCount(unmasked);
                canvas.Save();
                Clip(canvas, mask = item.Mask);
            }

            item.Graphic.DrawSafely(item.Context with { Canvas = canvas });
        }

        canvas.RestoreToCount(unclipped);
    }

    // A graphic that copies what is drawn before it has to find that in the window, so a pass ends before it.
    private void SplitIntoPasses(ReadOnlySpan<Item> items)
    {
        var (start, readsBack) = (_first, _first < items.Length && items[_first].Graphic.NeedsWholeScreen);
        for (var i = _first + 1; i < items.Length; i++)
        {
            if (!items[i].Graphic.NeedsWholeScreen) continue;

            _passes.Add(new(start, i, readsBack));
            (start, readsBack) = (i, true);
        }

        _passes.Add(new(start, items.Length, readsBack));
    }

    private void Clip(SKCanvas canvas, int mask)
    {
        for (; mask != NoMask; mask = _masks[mask].Outer) _masks[mask].Mask.Clip(_masks[mask].Context with { Canvas = canvas });
    }

    private void Measure(ref Item item, SKRectI screen)
    {
        try
        {
            var area = item.Context.InWindow(item.Graphic.Reach(item.Context));
            item.CoversScreen = item.Mask == NoMask && item.Context.IsUpright && SKRect.Inflate(area, 0.5f, 0.5f).Contains(screen)
                && item.Context.Opacity >= 1 && item.Graphic.IsOpaque;

            // Edges are smoothed, and pictures are moved onto whole pixels.
            area = area.IsEmpty ? area : SKRect.Intersect(SKRect.Inflate(area, 2, 2), screen);
            for (var mask = item.Mask; mask != NoMask; mask = _masks[mask].Outer)
                area.Intersect(_masks[mask].Context.InWindow(_masks[mask].Context.Bounds));

            item.Area = SKRectI.Ceiling(area, outwards: true);
        }
        catch (ContentException)
        {
            // Drawing it will report the file.
            item.Area = screen;
        }
    }

    /// <summary>Graphics drawn together, the first of which may first read back the window's pixels.</summary>
    public readonly record struct Pass(int Start, int End, bool ReadsBack);

    private struct Item
    {
        public Graphic Graphic;
        public DrawContext Context;
        public int Mask;
        public SKRectI Area;
        public bool CoversScreen;
        public bool IsChanged;

        /// <summary>The next picture has it too, just as it is here.</summary>
        public bool IsKept;

        public readonly bool LooksLike(in Item other) => Graphic == other.Graphic && Context.DrawsLike(other.Context);
    }
}
