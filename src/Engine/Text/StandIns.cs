/*
 * Finds replacements for characters that the typeface lacks. ShapedText tries SymbolFor first,
 * except for control characters, and turns to LettersFor when there is no drawing. The paths are
 * built once and shared by all callers, so nobody may change or dispose one.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Novaquill.Engine.Text;

/// <summary>What shows in place of a character that the typeface lacks: a drawing of our own, or other letters.</summary>
internal static class StandIns
{
    /// <summary>
    /// In ems, whatever the symbol. The star spans 7 to 83 hundredths, so its middle, 45, is half
    /// of this.
    /// </summary>
    public const float SymbolAdvance = 0.9f;

    // In hundredths of an em from the start of the baseline, y down.
    private const string StarOutline = "M45 -74 L56 -49 L83 -46 L63 -28 L68 -1 L45 -15 L22 -1 L27 -28 L7 -46 L34 -49 Z";

    private static readonly (string Characters, SKPath Path)[] Symbols =
    [
        ("★⭐✦✪🌟", Filled(StarOutline)),
        ("☆✩", Stroked(StarOutline, 7)),
        ("✓✔✅☑", Stroked("M14 -33 L35 -10 L76 -62", 14)),
        ("✕✖✗✘❌", Stroked("M19 -61 L71 -9 M71 -61 L19 -9", 14)),
        ("→➔➡", Stroked("M12 -35 H78 M54 -59 L78 -35 L54 -11", 11)),
        ("←⬅", Stroked("M78 -35 H12 M36 -59 L12 -35 L36 -11", 11)),
        ("▶►", Filled("M18 -70 L78 -35 L18 0 Z")),
        ("◀◄", Filled("M72 -70 L12 -35 L72 0 Z")),
        ("♥❤", Filled("M45 0 C-22 -42 20 -92 45 -58 C70 -92 112 -42 45 0 Z")),
    ];

    private static readonly Dictionary<char, string> Currencies = new()
    {
        ['₪'] = "ILS",
        ['฿'] = "THB",
        ['₾'] = "GEL",
        ['৳'] = "BDT",
        ['֏'] = "AMD",
        ['៛'] = "KHR",
        ['﷼'] = "Rial",
        ['円'] = "¥",
        ['元'] = "¥",
    };

    /// <summary>
    /// When nothing matches, Find returns a default tuple, whose Path is null.
    /// </summary>
    public static SKPath? SymbolFor(Rune character) =>
        Array.Find(Symbols, symbol => symbol.Characters.Contains(character.ToString(), StringComparison.Ordinal)).Path;

    public static string LettersFor(Rune character, Typeface typeface)
    {
        // Tab is tested first because it also counts as white space. In "\r\n" the first character
        // gives nothing, so the pair makes a single space.
        if (character.Value == '\t') return "    ";
        if (Rune.IsWhiteSpace(character)) return character.Value == '\r' ? "" : " ";
        if (character.IsBmp && Currencies.TryGetValue((char)character.Value, out var code)) return code;

        var category = Rune.GetUnicodeCategory(character);
        // An empty result queues no glyph, so an emoji's variation selector simply vanishes.
        if (category is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.NonSpacingMark) return "";
        if (category is UnicodeCategory.OtherNotAssigned) return "?";

        // Accented and full-width letters come apart into ones that we have.
        var simpler = string.Concat(character.ToString().Normalize(NormalizationForm.FormKD).Where(part => typeface.Has(part)));
        // With only "e" in the typeface, "é" splits into "e" and an accent, and gives "e".
        return simpler.Length > 0 ? simpler : "?";
    }

    private static SKPath Filled(string outline) => ToEms(SKPath.ParseSvgPathData(outline));

    private static SKPath Stroked(string line, float width)
    {
        using var path = SKPath.ParseSvgPathData(line);
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = width };
        (pen.StrokeCap, pen.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        // The stroke becomes an outline, so that all symbols can be filled with one paint. Round
        // caps add half the width: the tick's 14 to 76 grows to 7 to 83.
        return ToEms(pen.GetFillPath(path));
    }

    private static SKPath ToEms(SKPath path)
    {
        // Comes after stroking, as pen widths are in hundredths too.
        path.Transform(SKMatrix.CreateScale(0.01f, 0.01f));
        return path;
    }
}
