using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Novaquill.Engine.Text;

/// <summary>A glyph of the typeface, a stand-in symbol or a sprite, measured in ems of its own size.</summary>
/// <param name="Index">Where its character is in the plain text.</param>
internal readonly record struct Glyph(int Index, char Character, TextStyle Style, Typeface Typeface, ushort Id, float Advance)
{
    public SKPoint Offset { get; init; }

    public SKPath? Symbol { get; init; }

    public string? Sprite { get; init; }

    /// <summary>A line may break here, and it takes no room at the end of one.</summary>
    public bool IsSpace => Character is ' ' or '\t' or '\r' or '\n';
}

/// <summary>A text turned into kerned glyphs. This is the dear step, and it does not depend on the size.</summary>
internal sealed class ShapedText
{
    private static readonly Buffer Buffer = new();

    private readonly Dictionary<int, SKPath> _symbols = [];

    public ShapedText(Markup markup, FontWeight weight)
    {
        foreach (var span in markup.Spans)
        {
            var typeface = Typeface.Of(weight, span.Style.Bold);
            DependsOnFontSize |= span.Style.Size.Units != 0;
            if (span.Sprite is null) Shape(markup.PlainText, span, typeface);
            else Glyphs.Add(new Glyph(span.Start, default, span.Style, typeface, 0, InlineSprites.Edge) { Sprite = span.Sprite });
        }
    }

    public List<Glyph> Glyphs { get; } = [];

    /// <summary>A tag gives a size in units, so the text does not simply scale with the label's size.</summary>
    public bool DependsOnFontSize { get; }

    private void Shape(string text, TextSpan span, Typeface typeface)
    {
        Buffer.ClearContents();
        Buffer.ContentType = ContentType.Unicode;
        Buffer.Direction = Direction.LeftToRight;
        Buffer.ClusterLevel = ClusterLevel.Characters;

        var index = span.Start;
        foreach (var character in text.AsSpan(span.Start..span.End).EnumerateRunes())
        {
            Queue(character, index, typeface);
            index += character.Utf16SequenceLength;
        }

        if (Buffer.Length == 0) return;

        Buffer.GuessSegmentProperties();
        typeface.Shape(Buffer);
        Collect(text, span.Style, typeface);
    }

    private void Queue(Rune character, int index, Typeface typeface)
    {
        if (!Rune.IsControl(character) && typeface.Has(character.Value))
        {
            Buffer.Add(character.Value, index);
        }
        else if (!Rune.IsControl(character) && StandIns.SymbolFor(character) is { } symbol)
        {
            _symbols[index] = symbol;
            Buffer.Add(' ', index);
        }
        else
        {
            foreach (var letter in StandIns.LettersFor(character, typeface)) Buffer.Add(letter, index);
        }
    }

    private void Collect(string text, TextStyle style, Typeface typeface)
    {
        var shaped = Buffer.GetGlyphInfoSpan();
        var positions = Buffer.GetGlyphPositionSpan();
        for (var i = 0; i < shaped.Length; i++)
        {
            var index = (int)shaped[i].Cluster;
            var symbol = _symbols.GetValueOrDefault(index);
            var advance = symbol is null ? positions[i].XAdvance * typeface.EmsPerUnit : StandIns.SymbolAdvance;
            Glyphs.Add(new Glyph(index, text[index], style, typeface, (ushort)shaped[i].Codepoint, advance)
            {
                Offset = new SKPoint(positions[i].XOffset * typeface.EmsPerUnit, -positions[i].YOffset * typeface.EmsPerUnit),
                Symbol = symbol,
            });
        }
    }
}
