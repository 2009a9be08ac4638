/*
 * Turns texts, colours, numbers and times into short display strings. The tag methods wrap a text
 * in an opening and a closing tag, and can be nested. ValidateText works the other way on typed
 * text: it has RemoveRichTags break the tags before it collapses and trims what is left. The clock
 * formats all end in ClockText, which leaves the hours out when they are zero.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Novaquill.Game.Core.Helpers;

namespace Novaquill.Game.Windows.DebugText;

/// <summary>Rich-text tags and other small formats. Nothing is escaped.</summary>
internal static partial class UiUtility
{
    /// <summary>
    /// Each tag stands beside its replacement: a closing tag loses its slash and becomes an opening
    /// one, and the quad tag loses its bracket.
    /// </summary>
    private static readonly (string Tag, string Harmless)[] RichTags =
    [
        ("</material>", "<material>"), ("</color>", "<color>"), ("</size>", "<size>"), ("</i>", "<i>"), ("</b>", "<b>"),
        ("<quad", "quad"),
    ];

    public static string EncodeColor(Color color) => "#" + ColorHelper.Encode32(color);

    public static string ColoredText(this string? text, Color color) => $"<color={EncodeColor(color)}>{text}</color>";

    public static string Hyperlink(this string text, string link) => $"<link={link}>{text}</link>";

    public static string HyperlinkUnderlined(this string text, string link) => $"<link=\"{link}\">{text.Underline()}</link>";

    public static string Underline(this string text) => $"<u>{text}</u>";

    public static string Bold(this string text) => $"<b>{text}</b>";

    public static string Italic(this string text) => $"<i>{text}</i>";

    public static string SizedText(this string text, int size) => $"<size={size}>{text}</size>";

    /// <param name="share">1 is the text's own size.</param>
    public static string SizedText(this string text, float share) => $"<size={Percent(share)}>{text}</size>";

    /// <summary>
    /// Rounds to a whole percent, with halves going to the even number: 0.7 gives 70% and 0.125
    /// gives 12%.
    /// </summary>
    public static string Percent(float share) => $"{(int)MathF.Round(share * 100)}%";

    /// <summary>As 01:02:05, or 02:05 within the first hour. Whole days are dropped.</summary>
    public static string SecondsToString(long seconds, string numberFormat = "00") =>
        seconds < 0 ? "0" : ClockText(TimeSpan.FromSeconds(seconds), numberFormat);

    /// <summary>
    /// Rounds up, so a countdown with 0.2 seconds left still shows 00:01 and reaches 00:00 only
    /// when no time is left.
    /// </summary>
    public static string SecondsToStringFloat(float seconds, string numberFormat = "00") =>
        SecondsToString((long)MathF.Ceiling(seconds), numberFormat);

    /// <summary>With milliseconds, in four digits: 65.5 is 01:05:0500.</summary>
    public static string SecondsToFormat(float seconds)
    {
        if (seconds < 0) return "0";

        var span = TimeSpan.FromMilliseconds(seconds * 1000);
        return $"{ClockText(span, "00")}:{span.Milliseconds:0000}";
    }

    /// <summary>Breaks the first closing tag of each kind.</summary>
    public static string RemoveRichTags(string text) =>
        RichTags.Aggregate(text, (result, pair) => result.ReplaceIgnoreCase(pair.Tag, pair.Harmless));

    /// <summary>Tidies typed text: tags broken, runs of spaces and of at signs collapsed, no leading space.</summary>
    public static string ValidateText(string text) => RemoveRichTags(text).PopSymbols(' ').PopSymbols('@').TrimStart(' ');

    /// <summary>
    /// Takes out line feeds and all spaces, those inside quoted values too. Tabs and carriage
    /// returns stay, and null gives null.
    /// </summary>
    [return: NotNullIfNotNull(nameof(json))]
    public static string? StripJson(string? json) => json?.Replace(" ", "").Replace("\n", "");

    /// <summary>
    /// The ids run from 0 to count - 1. Zero gives an empty list, and a negative count throws.
    /// </summary>
    public static List<int> GetIntIDs(int count) => [.. Enumerable.Range(0, count)];

    private static string ClockText(TimeSpan span, string numberFormat)
    {
        // Hours is the part within a day, 0 to 23, so 25 hours read 01:00:00, and exactly 24 hours
        // read 00:00 with no hours part.
        int[] parts = span.Hours == 0 ? [span.Minutes, span.Seconds] : [span.Hours, span.Minutes, span.Seconds];
        return string.Join(':', parts.Select(part => part.ToString(numberFormat, CultureInfo.InvariantCulture)));
    }
}
