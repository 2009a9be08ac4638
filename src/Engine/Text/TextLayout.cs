using SkiaSharp;

namespace Novaquill.Engine.Text;

/// <summary>All that a layout depends on besides the text. Lengths are in ems; a limit that does not apply is infinite.</summary>
/// <param name="FontSize">What sizes given in units are measured against.</param>
/// <param name="Align">From 0, flush left, to 1, flush right.</param>
internal readonly record struct TextFrame(
    float FontSize, float Align, float LineSpacing, float LetterSpacing, float WrapWidth, Vector2 CutOff);

/// <summary>
/// Shaped text broken into lines. It is measured in ems, so one layout serves every size: x runs from the point that the lines
/// are aligned on, and y down from the top.
/// </summary>
internal sealed class TextLayout
{
    /// <summary>Room above the capitals and, equally, below the baseline: centring a line centres its capitals.</summary>
    public const float LinePadding = 0.27f;

    // A rectangle may be this much lower than its lines before they count as too high, as some of the padding is empty.
    private const float SpareHeight = 0.25f;

    // Text must fit the very width that it asked for, whatever was rounded on the way.
    private const float Tolerance = 0.002f;

    private readonly List<Glyph> _glyphs;

    public TextLayout(ShapedText text, TextFrame frame)
    {
        (_glyphs, Frame) = (text.Glyphs, frame);
        for (var start = 0; start < _glyphs.Count;)
        {
            var end = EndOfLine(start);
            var line = Place(start, end);
            if (Lines.Count > 0 && line.Bottom - SpareHeight > frame.CutOff.Y + Tolerance)
            {
                Lines[^1].EndWithEllipsis(frame.CutOff.X);
                break;
            }

            if (line.Width > frame.CutOff.X + Tolerance) line.EndWithEllipsis(frame.CutOff.X);
            Lines.Add(line);
            start = end;
        }

        foreach (var line in Lines)
        {
            line.Shift(-frame.Align * line.Width);
            Width = Math.Max(Width, line.Width);
            Height = Math.Max(Height, line.Bottom);
        }
    }

    public TextFrame Frame { get; }

    public List<TextLine> Lines { get; } = [];

    public float Width { get; }

    public float Height { get; }

    /// <summary>A word was too long for a line of its own.</summary>
    public bool SplitsAWord { get; private set; }

    /// <summary>Holds all the ink, that of slanted and overhanging letters too.</summary>
    public SKRect InkBounds => SKRect.Inflate(SKRect.Create(-Frame.Align * Width, 0, Width, Height), 0.2f, 0.1f);

    /// <summary>The largest size at which these lines fit a room.</summary>
    public float LargestSizeIn(Vector2 room) =>
        Math.Min(room.X / Math.Max(Width - Tolerance / 2, Tolerance), room.Y / Math.Max(Height - SpareHeight, Tolerance));

    private int EndOfLine(int start)
    {
        var (x, lastBreak, hasInk) = (0f, start, false);
        for (var i = start; i < _glyphs.Count; i++)
        {
            var glyph = _glyphs[i];
            if (glyph.Character == '\n') return i + 1;

            x += glyph.Advance * glyph.Style.Size.InEms(Frame.FontSize);
            if (!glyph.IsSpace && hasInk && x > Frame.WrapWidth + Tolerance)
            {
                SplitsAWord |= lastBreak == start;
                return lastBreak == start ? i : lastBreak;
            }

            if (hasInk && IsBreakAfter(i)) lastBreak = i + 1;
            hasInk |= !glyph.IsSpace;
            x += Frame.LetterSpacing;
        }

        return _glyphs.Count;
    }

    // A path or a link breaks after a slash, but not between the two of "//".
    private bool IsBreakAfter(int index) => _glyphs[index] switch
    {
        { IsSpace: true } or { Character: '-' or '–' or '—' } => true,
        { Character: '/' or '\\' } slash => index + 1 < _glyphs.Count && _glyphs[index + 1].Character != slash.Character,
        _ => false,
    };

    private TextLine Place(int start, int end)
    {
        var placed = new List<PlacedGlyph>(end - start);
        var (x, largest) = (0f, 0f);
        for (var i = start; i < end; i++)
        {
            var size = _glyphs[i].Style.Size.InEms(Frame.FontSize);
            placed.Add(new PlacedGlyph(_glyphs[i], x, size));
            x += placed[^1].Width + Frame.LetterSpacing;
            largest = Math.Max(largest, size);
        }

        var top = Lines is [.., var above] ? float.Lerp(above.Top, above.Bottom, Frame.LineSpacing) : 0;
        return new TextLine(placed, top, largest);
    }
}
