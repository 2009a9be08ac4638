/*
 * Holds fixed colours, each made from a hexadecimal number and kept for the life of the program. A
 * number gives red, green, blue and alpha, two digits apiece, so 0xFF00FFFF is magenta. Each one
 * ends in FF and is therefore opaque. DebugColorHelper has a text method for each colour.
 */
using Novaquill.Game.Core.Helpers;

namespace Novaquill.Game.Windows.DebugText;

/// <summary>The palette of debug pages and debug log lines.</summary>
internal static class DebugColor
{
    public static readonly Color White = ColorHelper.HexToColor(0xFFFFFFFF);
    public static readonly Color Yellow = ColorHelper.HexToColor(0xFFFF62FF);
    public static readonly Color Green = ColorHelper.HexToColor(0x61FF72FF);
    public static readonly Color Red = ColorHelper.HexToColor(0xFF7862FF);
    public static readonly Color Cyan = ColorHelper.HexToColor(0x6CFFFDFF);
    public static readonly Color Gray = ColorHelper.HexToColor(0xC3C3C3FF);
    public static readonly Color Blue = ColorHelper.HexToColor(0x5698FFFF);
    public static readonly Color Magenta = ColorHelper.HexToColor(0xFF00FFFF);
    public static readonly Color YellowDark = ColorHelper.HexToColor(0x7B7200FF);
    public static readonly Color GreenDark = ColorHelper.HexToColor(0x00961AFF);
    public static readonly Color RedDark = ColorHelper.HexToColor(0xBA0801FF);
    public static readonly Color CyanDark = ColorHelper.HexToColor(0x008B91FF);
}
