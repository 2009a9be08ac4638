/*
 * Gives each palette colour an extension method that hands the text to ColoredText, which puts a
 * colour tag with the colour's code around it. The text may be null, and then the pair of tags
 * comes out with nothing between. Calls can be nested: Gray around a whole report colours only the
 * parts without a tag of their own, because the inner tag wins in rich text.
 */
namespace Novaquill.Game.Windows.DebugText;

/// <summary>Wraps a text in a colour of the debug palette.</summary>
internal static class DebugColorHelper
{
    public static string White(this string? text) => text.ColoredText(DebugColor.White);

    public static string Yellow(this string? text) => text.ColoredText(DebugColor.Yellow);

    public static string Green(this string? text) => text.ColoredText(DebugColor.Green);

    public static string Red(this string? text) => text.ColoredText(DebugColor.Red);

    public static string Cyan(this string? text) => text.ColoredText(DebugColor.Cyan);

    public static string Gray(this string? text) => text.ColoredText(DebugColor.Gray);

    public static string Blue(this string? text) => text.ColoredText(DebugColor.Blue);

    public static string Magenta(this string? text) => text.ColoredText(DebugColor.Magenta);

    public static string YellowDark(this string? text) => text.ColoredText(DebugColor.YellowDark);

    public static string GreenDark(this string? text) => text.ColoredText(DebugColor.GreenDark);

    public static string RedDark(this string? text) => text.ColoredText(DebugColor.RedDark);

    public static string CyanDark(this string? text) => text.ColoredText(DebugColor.CyanDark);
}
