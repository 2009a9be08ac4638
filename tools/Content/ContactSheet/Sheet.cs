/*
 * Records the grids as drawing commands, because the height of the page is known only after the
 * last row. Each AddGrid moves _height down past its rows; Save then makes a bitmap of that height
 * and replays the recording on it. Save ends the recording, so it comes after all the grids.
 */
using SkiaSharp;

namespace Novaquill.Content.ContactSheet;

/// <summary>A page of captioned pictures, filled from the top, one grid after another.</summary>
internal sealed class Sheet(SKTypeface typeface) : IDisposable
{
    private const int Width = 2400;
    private const int Gap = 8;
    private const int CaptionHeight = 30;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SKPictureRecorder _recorder = new();
    private readonly SKFont _font = new(typeface, 18);
    private readonly SKPaint _ink = new() { Color = SKColors.White, IsAntialias = true };
    /// <summary>
    /// The top of the next row, and after the last row the height of the page, bottom gap included.
    /// </summary>
    private int _height = Gap;

    /// <summary>
    /// Recording begins at the first drawing. The height given here is only an upper limit for the
    /// page.
    /// </summary>
    private SKCanvas Canvas => _recorder.RecordingCanvas ?? _recorder.BeginRecording(SKRect.Create(Width, short.MaxValue));

    public void AddGrid(IEnumerable<string> paths, int columns, int rowHeight, Func<string, SKBitmap> load)
    {
        // With 15 columns the pitch is 2392 / 15, about 159.5, so a picture gets 151.5 and the
        // last one ends 8 short of the right edge.
        var pitch = (float)(Width - Gap) / columns;
        foreach (var row in paths.Chunk(columns))
        {
            foreach (var (column, path) in row.Index())
            {
                var cell = SKRect.Create(Gap + column * pitch, _height, pitch - Gap, rowHeight);
                using var picture = load(path);
                using var image = SKImage.FromBitmap(picture);
                Canvas.DrawImage(image, cell.AspectFit(picture.Info.Size), Smooth);
                var caption = Path.GetFileNameWithoutExtension(path);
                Canvas.DrawText(caption, cell.MidX, cell.Bottom + 21, SKTextAlign.Center, _font, _ink);
            }

            _height += rowHeight + CaptionHeight + Gap;
        }
    }

    public void Save(string path)
    {
        using var grids = _recorder.EndRecording();
        using var page = new SKBitmap(Width, _height);
        using var canvas = new SKCanvas(page);
        canvas.Clear(SKColor.Parse("#221E57"));
        canvas.DrawPicture(grids);
        page.SaveJpeg(path, quality: 84);
    }

    public void Dispose()
    {
        _recorder.Dispose();
        _font.Dispose();
        _ink.Dispose();
    }
}
