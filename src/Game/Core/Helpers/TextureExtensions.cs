/*
 * Resizes, patches and converts bitmaps. Both resizing methods go through Resample, which maps
 * each target pixel back to a point in the source, asks the given function for a colour there and
 * writes it to a new bitmap. Colours travel as vectors with channels from 0 to 1, as Pixel
 * delivers them. ReplaceTexturePart instead changes its texture in place.
 */
using SkiaSharp;

namespace Novaquill.Game.Core.Helpers;

internal enum ImageFilterMode { Nearest, Bilinear, Average }

/// <summary>Resizing, patching and converting pictures pixel by pixel.</summary>
internal static class TextureExtensions
{
    public static Sprite ToSprite(this SKBitmap texture) => Sprite.FromImage(SKImage.FromBitmap(texture));

    public static SKBitmap ResizeTexture(this SKBitmap source, ImageFilterMode filter, float scale)
    {
        var (width, height) = ((int)MathF.Round(source.Width * scale), (int)MathF.Round(source.Height * scale));
        // Half the source area that one target pixel covers. From 400 to 100 pixels wide it is 2,
        // so target column 1 averages source columns 2 to 5.
        var reach = new Vector2((float)source.Width / width, (float)source.Height / height) / 2;
        return Resample(source, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), point => filter switch
        {
            ImageFilterMode.Nearest => Pixel(source, MathF.Round(point.X), MathF.Round(point.Y)),
            ImageFilterMode.Bilinear => Bilinear(source, point),
            _ => Average(source, point - reach, point + reach),
        });
    }

    /// <summary>
    /// Keeps the source's colour and alpha type, whereas ResizeTexture produces unpremultiplied
    /// Rgba8888.
    /// </summary>
    public static SKBitmap ScaleTexture(this SKBitmap source, int width, int height) =>
        Resample(source, source.Info.WithSize(width, height), point => Bilinear(source, point));

    /// <summary>
    /// Overwrites without blending, so transparent pixels of the replacement also replace what was
    /// there.
    /// </summary>
    public static void ReplaceTexturePart(this SKBitmap texture, SKBitmap replacement, int offsetX, int offsetY)
    {
        for (var y = 0; y < replacement.Height; y++)
            for (var x = 0; x < replacement.Width; x++) texture.SetPixel(offsetX + x, offsetY + y, replacement.GetPixel(x, y));
    }

    /// <summary>The same texture if it has that format already, and otherwise a copy.</summary>
    public static SKBitmap ChangeFormat(this SKBitmap texture, SKColorType format) =>
        texture.ColorType == format ? texture : texture.Copy(format);

    private static SKBitmap Resample(SKBitmap source, SKImageInfo target, Func<Vector2, Vector4> sample)
    {
        var result = new SKBitmap(target);
        for (var y = 0; y < target.Height; y++)
        {
            for (var x = 0; x < target.Width; x++)
            {
                // The cast prevents integer division. Enlarging a width of 2 to 4 samples at 0,
                // 0.5, 1 and 1.5.
                var color = sample(new Vector2((float)x / target.Width * source.Width, (float)y / target.Height * source.Height));
                result.SetPixel(x, y, new Color(color.X, color.Y, color.Z, color.W).ToSkia());
            }
        }

        return result;
    }

    private static Vector4 Bilinear(SKBitmap source, Vector2 point)
    {
        // The fraction is the weight of the farther row: 1.25 takes three quarters of row 1 and
        // one quarter of row 2.
        return Vector4.Lerp(Row(MathF.Floor(point.Y)), Row(MathF.Ceiling(point.Y)), point.Y % 1);

        Vector4 Row(float y) =>
            Vector4.Lerp(Pixel(source, MathF.Floor(point.X), y), Pixel(source, MathF.Ceiling(point.X), y), point.X % 1);
    }

    private static Vector4 Average(SKBitmap source, Vector2 from, Vector2 to)
    {
        var (sum, count) = (Vector4.Zero, 0);
        // The area is cut to the picture, so samples at the border average fewer pixels. Counting
        // them keeps the border from darkening, and at least one is counted because the sampled
        // point lies inside the source.
        for (var y = Math.Max(0, (int)from.Y); y < Math.Min(to.Y, source.Height); y++)
            for (var x = Math.Max(0, (int)from.X); x < Math.Min(to.X, source.Width); x++, count++) sum += Pixel(source, x, y);

        return sum / count;
    }

    // When enlarging, the last samples round up to a place beyond the edge.
    private static Vector4 Pixel(SKBitmap source, float x, float y)
    {
        var color = source.GetPixel(Math.Min((int)x, source.Width - 1), Math.Min((int)y, source.Height - 1));
        return new Vector4(color.Red, color.Green, color.Blue, color.Alpha) / 255;
    }
}
