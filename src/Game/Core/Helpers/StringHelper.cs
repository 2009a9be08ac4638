/*
 * Compares and edits text, mostly without regard to case. Equality and replacement compare
 * ordinally, while the prefix and suffix tests use the invariant culture, so they can disagree on
 * unusual characters.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Novaquill.Game.Core.Helpers;

/// <summary>Comparisons and replacements that ignore case and put up with a missing text.</summary>
internal static class StringHelper
{
    /// <summary>
    /// Two missing texts do not count as equal: null on the left gives false at once.
    /// </summary>
    public static bool EqualsIgnoreCase(this string? a, string? b) =>
        a is not null && a.Equals(b, StringComparison.OrdinalIgnoreCase);

    public static bool StartsWithIgnoreCase(this string? text, string? prefix) =>
        text is not null && prefix is not null && text.StartsWith(prefix, StringComparison.InvariantCultureIgnoreCase);

    public static bool EndsWithIgnoreCase(this string? text, string? suffix) =>
        text is not null && suffix is not null && text.EndsWith(suffix, StringComparison.InvariantCultureIgnoreCase);

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);

    /// <summary>Replaces the first occurrence only. If any argument is missing, nothing is replaced.</summary>
    [return: NotNullIfNotNull(nameof(original))]
    public static string? ReplaceIgnoreCase(this string? original, string? oldText, string? newText) =>
        original is null || oldText is null || newText is null
            ? original
            : original.ReplaceFirst(oldText, newText, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Cuts out as many characters as oldText has, so the match must be of that same length, as it
    /// is in an ordinal comparison. An empty oldText matches at 0, which puts newText in front.
    /// </summary>
    public static string ReplaceFirst(this string source, string oldText, string newText, StringComparison comparison) =>
        source.IndexOf(oldText, comparison) is var index and >= 0
            ? source.Remove(index, oldText.Length).Insert(index, newText)
            : source;

    /// <summary>Collapses every run of the symbol into one.</summary>
    public static string PopSymbols(this string text, char symbol)
    {
        var result = new StringBuilder(text.Length);
        // Compares with the last character written: "aaabaa" with 'a' becomes "aba". The length
        // test guards the look back while nothing is written yet.
        foreach (var character in text)
            if (character != symbol || result.Length == 0 || result[^1] != symbol) result.Append(character);

        return result.ToString();
    }
}
