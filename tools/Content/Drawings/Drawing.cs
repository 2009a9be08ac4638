using SkiaSharp;
using Svg.Skia;

namespace Novaquill.Content.Drawings;

/// <summary>Turns the SVG drawings into pixels, with the renderer that the game uses.</summary>
internal static class Drawing
{
    /// <summary>The drawing at the largest size that fits a square with the given edge.</summary>
    public static SKBitmap Render(string path, int edge)
    {
        using var svg = new SKSvg();
        var drawing = svg.Load(path) ?? throw new InvalidDataException($"{path} is not a drawing.");
        var size = drawing.CullRect.Size;
        var scale = edge / Math.Max(size.Width, size.Height);

        var picture = new SKBitmap((int)MathF.Round(size.Width * scale), (int)MathF.Round(size.Height * scale));
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        canvas.Scale(scale);
        canvas.DrawPicture(drawing);
        return picture;
    }
}
