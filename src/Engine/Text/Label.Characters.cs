using SkiaSharp;

namespace Novaquill.Engine.Text;

public sealed partial class Label
{
    public int CharacterCount => PlainText.Length;

    /// <summary>The layout's origin in the object's space.</summary>
    private Vector2 Origin =>
        Object.Rect.Min + Object.Size * Alignment + new Vector2(0, (1 - Alignment.Y) * Fitted.Layout.Height * Fitted.Size);

    /// <summary>
    /// A character's cell in the object's space: as wide as its advance and as high as its line. One that is not shown has no
    /// width, and lies at the end of what comes before it.
    /// </summary>
    public Rect CharacterRect(int index)
    {
        SKRect? cell = null;
        var before = SKRect.Empty;
        foreach (var line in Fitted.Layout.Lines)
        {
            foreach (var placed in line.Glyphs)
            {
                if (placed.Glyph is { Sprite: not null } or { Index: < 0 } || placed.Glyph.Index > index) continue;

                // A stand-in may take several glyphs.
                var box = line.BoxOf(placed);
                if (placed.Glyph.Index == index) cell = box with { Left = cell?.Left ?? box.Left };
                else before = box with { Left = box.Right };
            }
        }

        var found = cell ?? before;
        return Rect.Between(ToLocal(found.Left, found.Top), ToLocal(found.Right, found.Bottom));
    }

    /// <summary>The word under a point of the screen, without the punctuation around it.</summary>
    public string? WordAt(Vector2 screenPoint)
    {
        if (GlyphAt(screenPoint) is not { Sprite: null, Index: >= 0 and var index } || !IsInWord(index)) return null;

        var (start, end) = (index, index);
        while (IsInWord(start - 1)) start--;
        while (IsInWord(end)) end++;
        return PlainText[start..end];
    }

    /// <summary>The value of the link tag under a point of the screen.</summary>
    public string? LinkAt(Vector2 screenPoint) => GlyphAt(screenPoint)?.Style.Link;

    private Vector2 ToLocal(float x, float y) => Origin + new Vector2(x, -y) * Fitted.Size;

    private Glyph? GlyphAt(Vector2 screenPoint)
    {
        var point = (Object.FromScreen(screenPoint) - Origin) / Fitted.Size;
        var slack = Math.Max(0, Fitted.Layout.Frame.LetterSpacing / 2);
        foreach (var line in Fitted.Layout.Lines)
        {
            foreach (var placed in line.Glyphs)
                if (SKRect.Inflate(line.BoxOf(placed), slack, 0).Contains(point.X, -point.Y)) return placed.Glyph;
        }

        return null;
    }

    private bool IsInWord(int index) =>
        IsLetter(index) || (IsLetter(index - 1) && IsLetter(index + 1) && PlainText[index] is '\'' or '’' or '-');

    private bool IsLetter(int index) => index >= 0 && index < PlainText.Length && char.IsLetterOrDigit(PlainText[index]);
}
