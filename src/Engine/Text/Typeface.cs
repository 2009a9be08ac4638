using HarfBuzzSharp;
using SkiaSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Novaquill.Engine.Text;

public enum FontWeight { SemiBold, Bold, ExtraBold, Black }

/// <summary>One weight of the game's typeface, read when it is first needed. Its measures are in ems.</summary>
internal sealed class Typeface
{
    public const float CapHeight = 0.705f;

    private const float ItalicSlant = -0.2f;
    private const int GlyphCacheBytes = 16 << 20;

    private static readonly Dictionary<FontWeight, Typeface> Loaded = [];

    // Every letter keeps a glyph, and so a rectangle, of its own.
    private static readonly Feature[] NoLigatures = [Feature.Parse("-liga")];

    private readonly SKFont _font;
    private readonly Font _shaper;

    // The default holds too few of a title's or a wheel's large letters.
    static Typeface() => SKGraphics.SetFontCacheLimit(GlyphCacheBytes);

    private Typeface(FontWeight weight)
    {
        var file = $"fonts/Nunito_{600 + 100 * (int)weight}{weight}.ttf";
        _font = new SKFont(ContentFolder.Read(file, path => SKTypeface.FromFile(path)))
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
        };

        using var blob = ContentFolder.Read(file, Blob.FromFile);
        using var face = new Face(blob, 0);
        _shaper = new Font(face);
        EmsPerUnit = 1f / face.UnitsPerEm;
    }

    /// <summary>Converts the positions that shaping gives.</summary>
    public float EmsPerUnit { get; }

    /// <param name="bold">Two weights heavier, since the next one up is hard to tell apart.</param>
    public static Typeface Of(FontWeight weight, bool bold)
    {
        if (bold) weight = (FontWeight)Math.Min((int)weight + 2, (int)FontWeight.Black);
        return Loaded.TryGetValue(weight, out var typeface) ? typeface : Loaded[weight] = new Typeface(weight);
    }

    public bool Has(int codePoint) => GlyphOf(codePoint) != 0;

    public ushort GlyphOf(int codePoint) => _shaper.TryGetGlyph(codePoint, out var glyph) ? (ushort)glyph : default;

    public float AdvanceOf(ushort glyph) => _shaper.GetHorizontalGlyphAdvance(glyph) * EmsPerUnit;

    public void Shape(Buffer buffer) => _shaper.Shape(buffer, NoLigatures);

    /// <summary>The font to draw with. It is shared: use it before asking again.</summary>
    public SKFont Font(float size, bool italic)
    {
        _font.Size = size;
        _font.SkewX = italic ? ItalicSlant : 0;
        return _font;
    }
}
