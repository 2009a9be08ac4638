/*
 * Checks SoftEnlarger against Skia's own linear filter. A small bitmap of random opaque pixels is
 * enlarged eightfold by both, and the largest difference in a single byte decides the result.
 */
using SkiaSharp;

namespace Novaquill.Engine.Tests.Drawing;

public sealed class SoftEnlargerTests
{
    [Theory]
    [InlineData(8, 6, 64, 48)]
    [InlineData(12, 10, 96, 80)]
    [InlineData(135, 240, 1080, 1920)]
    public void An_enlarged_picture_matches_a_smoothly_drawn_one(int width, int height, int largeWidth, int largeHeight)
    {
        using var small = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque));
        // Seeded with the width, so a case gets the same noise on each run.
        var random = new Random(width);
        var pixels = small.GetPixelSpan();
        random.NextBytes(pixels);
        // The fourth byte of a Bgra8888 pixel is alpha; noise there would contradict the bitmap's
        // opaque alpha type.
        for (var i = 3; i < pixels.Length; i += 4) pixels[i] = 0xFF;

        using var large = new SKBitmap(new SKImageInfo(largeWidth, largeHeight, SKColorType.Bgra8888, SKAlphaType.Opaque));
        using (var from = small.PeekPixels())
        using (var to = large.PeekPixels())
            SoftEnlarger.Enlarge(from, to);

        using var drawn = Renderer.NewSurface(largeWidth, largeHeight);
        using (var image = SKImage.FromBitmap(small))
            drawn.Canvas.DrawImage(image, SKRect.Create(largeWidth, largeHeight), new SKSamplingOptions(SKFilterMode.Linear));
        using var expected = drawn.PeekPixels();

        var mine = large.GetPixelSpan();
        var theirs = expected.GetPixelSpan<byte>();
        var worst = 0;
        for (var i = 0; i < mine.Length; i++) worst = Math.Max(worst, Math.Abs(mine[i] - theirs[i]));
        Assert.InRange(worst, 0, 3);
    }
}
