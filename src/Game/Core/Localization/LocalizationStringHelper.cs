using Novaquill.Game.Core.Helpers;

namespace Novaquill.Game.Core.Localization;

/// <summary>Shorthand for looking a key up: <c>"Close".L()</c>, or <c>"Greeting".L(("{name}", name))</c>.</summary>
internal static class LocalizationStringHelper
{
    public static string L(this string key, params ReadOnlySpan<(string Placeholder, string? Value)> replacements) =>
        LocalizationController.Get(key).Apply(replacements);

    /// <summary>Replaces the first occurrence of each placeholder, whatever its case. A missing value leaves it.</summary>
    public static string Apply(this string text, params ReadOnlySpan<(string Placeholder, string? Value)> replacements)
    {
        foreach (var (placeholder, value) in replacements)
            if (!string.IsNullOrEmpty(placeholder)) text = text.ReplaceIgnoreCase(placeholder, value);

        return text;
    }
}
