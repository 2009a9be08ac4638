/*
 * Encodes a bitmap as PNG or JPEG and hands the bytes to one shared save step, which replaces a
 * file already at that path.
 */
using SkiaSharp;

namespace Novaquill.Content;

/// <summary>Writes pictures to disk, making their folders as needed.</summary>
internal static class PictureFiles
{
    public static void SavePng(this SKBitmap picture, string path)
    {
        using var pixels = picture.PeekPixels();
        Save(pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, zLibLevel: 9)), path);
    }

    public static void SaveJpeg(this SKBitmap picture, string path, int quality) =>
        Save(picture.Encode(SKEncodedImageFormat.Jpeg, quality), path);

    private static void Save(SKData? encoded, string path)
    {
        // A failed encoding arrives as null and stops here, before a folder or file is made.
        using var data = encoded ?? throw new IOException($"{path} could not be encoded.");
        new FileInfo(path).Directory?.Create();
        File.WriteAllBytes(path, data.AsSpan());
    }
}
