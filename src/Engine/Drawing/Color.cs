/*
 * Holds a colour as four floats and converts it to and from hex text, bytes and Skia's 8-bit
 * colour. Nothing limits the channels on the way in, so multiplying or interpolating may leave the
 * range 0 to 1; they are clamped only in ToByte, through which ToHex and ToSkia pass.
 */
using System.Globalization;
using SkiaSharp;

namespace Novaquill.Engine.Drawing;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Rgb(int rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Parse(string hex) =>
        TryParse(hex, out var color) ? color : throw new FormatException($"Not a colour: {hex}");

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading #.</summary>
    public static bool TryParse(ReadOnlySpan<char> hex, out Color color)
    {
        color = default;
        hex = hex.TrimStart('#');
        // Eight digits can exceed an int, as FF0000FF does, hence the uint. The specifier admits
        // hex digits alone, so signs and spaces fail.
        if (hex.Length is not (6 or 8) || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, null, out var value)) return false;

        // For 80FF0040 the shift leaves 80FF00 as the hue, and the low byte, 0x40 or 64, gives an
        // alpha of about 0.25.
        color = hex.Length == 6 ? Rgb((int)value) : Rgb((int)(value >> 8)).WithAlpha((byte)value / 255f);
        return true;
    }

    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Both ends share this colour's alpha, so only the hue moves.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>As RRGGBBAA.</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    public SKColor ToSkia(float opacity = 1) => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A * opacity));

    /// <summary>
    /// Adding a half before the cast cuts off the fraction rounds to the nearest: 0.5 becomes 128,
    /// not 127.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
