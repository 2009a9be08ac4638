/*
 * Prepares one laid-out line for drawing in the constructor, so that Draw has only to replay it.
 * Neighbouring glyphs of one style become a run, held as a text blob with its underline, while
 * symbols are kept aside and drawn as paths. Sprites are merely listed, and Label draws them after
 * the text.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Novaquill.Engine.Text;

/// <summary>A line made ready for drawing: a text blob for each run of one style, and its symbols and sprites.</summary>
internal sealed class LineInk
{
    private const float UnderlineDrop = 0.1f;
    private const float UnderlineWidth = 0.065f;

    private readonly List<Run> _runs = [];
    private readonly List<PlacedGlyph> _symbols;
    private readonly float _baseline;

    public LineInk(TextLine line)
    {
        _baseline = line.Baseline;
        _symbols = line.Glyphs.FindAll(placed => placed.Glyph.Symbol is not null);
        Sprites = line.Glyphs.FindAll(placed => placed.Glyph.Sprite is not null);

        // Trailing spaces are cut, so no underline sticks out past the last word. For a line of
        // spaces FindLastIndex gives -1, the slice is empty and no run is made.
        var rest = CollectionsMarshal.AsSpan(line.Glyphs)[..(line.Glyphs.FindLastIndex(placed => !placed.Glyph.IsSpace) + 1)];
        while (!rest.IsEmpty)
        {
            var length = 1;
            while (length < rest.Length && ContinuesRun(rest[0].Glyph, rest[length].Glyph)) length++;
            if (rest[0].Glyph.Sprite is null) AddRun(rest[..length]);
            rest = rest[length..];
        }
    }

    public List<PlacedGlyph> Sprites { get; }

    /// <summary>Draws all but the sprites, on a canvas that is set up in ems.</summary>
    /// <param name="isSilhouette">Ignores the colour tags.</param>
    public void Draw(SKCanvas canvas, SKPaint paint, Color color, bool isSilhouette = false)
    {
        foreach (var run in _runs)
        {
            paint.Color = Resolve(run.Style);
            canvas.DrawText(run.Blob, 0, 0, paint);
            if (run.Style.Underline) canvas.DrawRect(run.Underline, paint);
        }

        foreach (var placed in _symbols)
        {
            paint.Color = Resolve(placed.Glyph.Style);
            // Symbol paths are in ems from the start of the baseline, so each needs its own move
            // and scale, undone before the next.
            canvas.Save();
            canvas.Translate(placed.X, _baseline);
            canvas.Scale(placed.Size);
            canvas.DrawPath(placed.Glyph.Symbol, paint);
            canvas.Restore();
        }

        SKColor Resolve(TextStyle style) => style.Color is { } own && !isSilhouette ? own.ToSkia(color.A) : color.ToSkia();
    }

    /// <summary>
    /// AddRun takes typeface, size and slant from the first glyph for the whole run, so styles must
    /// not mix.
    /// </summary>
    private static bool ContinuesRun(Glyph first, Glyph next) =>
        ReferenceEquals(first.Style, next.Style) && first.Sprite is null && next.Sprite is null;

    private void AddRun(ReadOnlySpan<PlacedGlyph> glyphs)
    {
        var (first, left, size) = glyphs[0];
        var ids = new ushort[glyphs.Length];
        var positions = new SKPoint[glyphs.Length];
        for (var i = 0; i < glyphs.Length; i++)
        {
            var (glyph, x, _) = glyphs[i];
            ids[i] = glyph.Id;
            // The baseline is already included here, which is why Draw places the blob at 0, 0.
            positions[i] = new SKPoint(x + glyph.Offset.X * size, _baseline + glyph.Offset.Y * size);
        }

        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(ids, first.Typeface.Font(size, first.Style.Italic), positions);
        // With size 1 and the baseline at 2, the bar runs from 2.1 down to 2.165.
        var underline = SKRect.Create(left, _baseline + UnderlineDrop * size, glyphs[^1].Right - left, UnderlineWidth * size);
        if (builder.Build() is { } blob) _runs.Add(new Run(blob, first.Style, underline));
    }

    private readonly record struct Run(SKTextBlob Blob, TextStyle Style, SKRect Underline);
}
