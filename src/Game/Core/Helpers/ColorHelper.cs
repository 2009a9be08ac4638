namespace Novaquill.Game.Core.Helpers;

/// <summary>Colours as packed integers and as hexadecimal text.</summary>
internal static class ColorHelper
{
    private const float PerStep = 1f / 255;

    /// <summary>As RRGGBBAA. Channels are not clamped: one outside 0 to 1 spills into its neighbours.</summary>
    public static int ColorToInt(Color color) =>
        Steps(color.R) << 24 | Steps(color.G) << 16 | Steps(color.B) << 8 | Steps(color.A);

    /// <summary>As AARRGGBB, each channel rounded down.</summary>
    public static uint ToUint(this Color color) =>
        (uint)(Truncated(color.A) << 24 | Truncated(color.R) << 16 | Truncated(color.G) << 8 | Truncated(color.B));

    /// <summary>As RRGGBB.</summary>
    public static string Encode(Color color) => $"{ColorToInt(color) >>> 8:X6}";

    /// <summary>As RRGGBBAA.</summary>
    public static string Encode32(Color color) => $"{ColorToInt(color):X8}";

    public static string EncodeAlpha(float alpha) => $"{Math.Clamp(Steps(alpha), 0, 255):X2}";

    public static Color IntToColor(int rgba) => HexToColor((uint)rgba);

    public static Color HexToColor(uint rgba) =>
        new((byte)(rgba >> 24) * PerStep, (byte)(rgba >> 16) * PerStep, (byte)(rgba >> 8) * PerStep, (byte)rgba * PerStep);

    /// <summary>Reads RRGGBB. Here, as below, a character that is no hexadecimal digit counts as F.</summary>
    public static Color ParseColor24(string text, int offset) =>
        new(Pair(text, offset) * PerStep, Pair(text, offset + 2) * PerStep, Pair(text, offset + 4) * PerStep);

    public static Color ParseColor32(string text, int offset) =>
        ParseColor24(text, offset).WithAlpha(Pair(text, offset + 6) * PerStep);

    /// <summary>Reads the two digits that follow the character at the index.</summary>
    public static float ParseAlpha(string text, int index) => Pair(text, index + 1) / 255f;

    public static Color SetAlpha(this Color color, float alpha) => color.WithAlpha(Math.Clamp(alpha, 0, 1));

    private static int Steps(float channel) => (int)MathF.Round(channel * 255);

    private static int Truncated(float channel) => (byte)(int)(channel * 255);

    private static int Pair(string text, int index) => Digit(text[index]) << 4 | Digit(text[index + 1]);

    private static int Digit(char character) => character switch
    {
        >= '0' and <= '9' => character - '0',
        >= 'A' and <= 'F' => character - 'A' + 10,
        >= 'a' and <= 'f' => character - 'a' + 10,
        _ => 15,
    };
}
