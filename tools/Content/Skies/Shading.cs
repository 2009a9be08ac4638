using System.Numerics;
using SkiaSharp;

namespace Novaquill.Content.Skies;

/// <summary>Arithmetic on colours held as vectors of red, green and blue from 0 to 1.</summary>
internal static class Shading
{
    public static readonly Vector3 Night = Rgb("#0B0D2E");
    public static readonly Vector3 White = Vector3.One;

    public static Vector3 Rgb(string hex)
    {
        var colour = SKColor.Parse(hex);
        return new Vector3(colour.Red, colour.Green, colour.Blue) / 255;
    }

    public static SKColor ToColour(this Vector3 colour, float alpha = 1) =>
        new(ToByte(colour.X), ToByte(colour.Y), ToByte(colour.Z), ToByte(alpha));

    public static Vector3 Mix(this Vector3 from, Vector3 to, float share) => Vector3.Lerp(from, to, Math.Clamp(share, 0, 1));

    /// <summary>Adds light without ever passing white.</summary>
    public static Vector3 Lit(this Vector3 colour, Vector3 light) => colour + (White - colour) * Vector3.Min(light, White);

    /// <summary>Rises smoothly from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, in either direction.</summary>
    public static float Ramp(float from, float to, float value)
    {
        var share = Math.Clamp((value - from) / (to - from), 0, 1);
        return share * share * (3 - 2 * share);
    }

    /// <summary>1 at distance 0, fading away over about <paramref name="width"/>.</summary>
    public static float Bell(float distance, float width) => MathF.Exp(-distance * distance / (width * width));

    public static Vector2 Turned(this Vector2 point, float radians) =>
        Vector2.Transform(point, Matrix3x2.CreateRotation(radians));

    public static float Between(this Random random, float low, float high) => low + (high - low) * random.NextSingle();

    public static int Sign(this Random random) => random.Next(2) * 2 - 1;

    /// <summary>Makes a picture by asking for the colour of every pixel.</summary>
    public static SKBitmap Paint(int width, int height, Func<int, int, SKColor> colourAt)
    {
        var pixels = new SKColor[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                pixels[y * width + x] = colourAt(x, y);
        }

        return new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul) { Pixels = pixels };
    }

    private static byte ToByte(float value) => (byte)Math.Clamp(value * 255 + 0.5f, 0, 255);
}
