using SkiaSharp;

namespace Novaquill.Engine.Text;

/// <summary>A glyph on its line, in ems of the label's size.</summary>
internal readonly record struct PlacedGlyph(Glyph Glyph, float X, float Size)
{
    public float Width => Glyph.Advance * Size;

    public float Right => X + Width;
}

/// <summary>One line of a layout, as high as its largest glyph's <paramref name="size"/> asks.</summary>
internal sealed class TextLine(List<PlacedGlyph> glyphs, float top, float size)
{
    private const char Ellipsis = '…';

    public List<PlacedGlyph> Glyphs => glyphs;

    public float Top => top;

    public float Baseline { get; } = top + (TextLayout.LinePadding + Typeface.CapHeight) * size;

    public float Bottom => Baseline + TextLayout.LinePadding * size;

    /// <summary>Without the spaces at its end.</summary>
    public float Width { get; private set; } = glyphs.FindLast(placed => !placed.Glyph.IsSpace).Right;

    /// <summary>Made when the line is first seen, which most lines of a long text never are.</summary>
    public LineInk Ink => field ??= new LineInk(this);

    public SKRect BoxOf(PlacedGlyph placed) => new(placed.X, Top, placed.Right, Bottom);

    public void Shift(float distance)
    {
        for (var i = 0; i < glyphs.Count; i++) glyphs[i] = glyphs[i] with { X = glyphs[i].X + distance };
    }

    /// <summary>Drops glyphs from the end until they and an ellipsis fit the width.</summary>
    public void EndWithEllipsis(float width)
    {
        var last = glyphs[^1];
        var typeface = last.Glyph.Typeface;
        var id = typeface.GlyphOf(Ellipsis);
        var dots = last with { Glyph = new Glyph(-1, Ellipsis, last.Glyph.Style, typeface, id, typeface.AdvanceOf(id)) };

        var kept = glyphs.FindLastIndex(placed => !placed.Glyph.IsSpace && placed.Right + dots.Width <= width) + 1;
        glyphs.RemoveRange(kept, glyphs.Count - kept);
        glyphs.Add(dots with { X = kept > 0 ? glyphs[^1].Right : 0 });
        Width = glyphs[^1].Right;
    }
}
