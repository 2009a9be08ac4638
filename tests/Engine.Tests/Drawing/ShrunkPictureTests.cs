/*
 * Compares the engine's painting of an encoded picture with a reference drawn by plain Skia.
 * Encode draws and compresses a 400 by 240 test card, both sides decode the same bytes, and Paint
 * renders each at the requested size. The resulting arrays are then compared byte by byte, with a
 * little room for small differences.
 */
using SkiaSharp;

namespace Novaquill.Engine.Tests.Drawing;

public sealed class ShrunkPictureTests
{
    [Theory]
    [InlineData("jpeg", 200, 120)] // decoded at a half
    [InlineData("jpeg", 130, 78)] // at three eighths, then shrunk the rest of the way
    [InlineData("jpeg", 500, 300)] // whole, then enlarged
    [InlineData("png", 130, 78)]
    public void A_picture_looks_the_same_however_it_is_decoded(string format, int width, int height)
    {
        var encoded = Encode(format == "jpeg" ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png);
        var sprite = Sprite.Decode(encoded)!;

        var painted = Paint(surface => sprite.Paint(surface.Canvas, new SKSize(width, height)), width, height);
        using var decoded = SKBitmap.Decode(encoded);
        using var whole = SKImage.FromBitmap(decoded);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        var expected = Paint(surface => surface.Canvas.DrawImage(whole, SKRect.Create(width, height), smooth), width, height);

        // Zip stops at the shorter array, so a difference in length has to be caught first.
        Assert.Equal(expected.Length, painted.Length);
        // A byte counts as unlike when it is off by more than 48, and at most two in a thousand
        // may be.
        var unlike = painted.Zip(expected).Count(pair => Math.Abs(pair.First - pair.Second) > 48) / (double)painted.Length;
        Assert.InRange(unlike, 0, 0.002);
    }

    /// <summary>Blocks, stripes and a gradient: a picture shifted, cut off, blurred or partly empty differs plainly.</summary>
    private static byte[] Encode(SKEncodedImageFormat format)
    {
        using var surface = Renderer.NewSurface(400, 240);
        using var paint = new SKPaint();
        paint.Shader = SKShader.CreateLinearGradient(
            new(0, 0), new(400, 240), [SKColors.Navy, SKColors.Orange], SKShaderTileMode.Clamp);
        surface.Canvas.DrawRect(0, 0, 400, 240, paint);
        // A shader takes precedence over the paint's colour, so the plain blocks need it gone.
        paint.Shader = null;
        paint.Color = SKColors.White;
        surface.Canvas.DrawRect(40, 40, 120, 80, paint);
        paint.Color = SKColors.Green;
        surface.Canvas.DrawRect(240, 120, 120, 100, paint);
        paint.Color = SKColors.Black;
        // Stripes start at 200, 232 and so on up to 392, where the right edge leaves only 8 of the
        // 16 pixels.
        for (var x = 200; x < 400; x += 32) surface.Canvas.DrawRect(x, 0, 16, 100, paint);
        using var image = surface.Snapshot();
        using var data = image.Encode(format, 95);
        return data.ToArray();
    }

    private static byte[] Paint(Action<SKSurface> paint, int width, int height)
    {
        using var surface = Renderer.NewSurface(width, height);
        paint(surface);
        using var image = surface.Snapshot();
        using var pixels = SKBitmap.FromImage(image);
        return pixels.Bytes;
    }
}
