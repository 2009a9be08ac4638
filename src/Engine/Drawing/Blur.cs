using SkiaSharp;

namespace Novaquill.Engine.Drawing;

/// <summary>
/// Frosted glass: shows a blurred copy of whatever is drawn before it, multiplied by its colour, while the blur is switched on.
/// The copy is kept, and taken again a few times a second while something beneath it changes.
/// </summary>
public sealed class Blur : Graphic
{
    private const int Shrink = 8;
    private const float Softness = 14;
    private const double RefreshSeconds = 0.4;

    private static readonly List<Blur> Running = [];
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKPaint CopyPaint = new();

    // The pixels of the last copy to be dropped: fresh memory of a screen's size costs more than the blurring.
    private static SKBitmap? _spare;

    private SKBitmap? _pixels;
    private SKImage? _copy;
    private SKRectI _copyArea;
    private Color _copyTint;
    private long _copiedAtChange;
    private double _copiedAt;
    private Viewport _viewport;

    /// <summary>The source that every blur samples. While it is off, they draw nothing.</summary>
    public static bool SourceEnabled
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            foreach (var blur in Running) blur.Redraw();
        }
    }

    internal override bool NeedsWholeScreen => IsVisible && _copy is null;

    private bool IsVisible => SourceEnabled && Alpha > 0 && Object.IsShown;

    private bool HidesAllBeneath =>
        _copy is not null && Alpha * Object.GroupAlpha >= 1 && Object.ScreenRect.Grown(0.5f) is var rect
        && rect.Contains(Vector2.Zero) && rect.Contains(Screen.Size);

    /// <summary>Drops the copies that are out of date, and returns the first canvas that a kept copy does not hide.</summary>
    internal static int FirstVisible(List<Canvas> canvases, Viewport viewport, bool still)
    {
        var first = 0;
        foreach (var blur in Running)
        {
            var index = blur.IndexIn(canvases);
            if (still || !blur.IsVisible || blur._viewport != viewport || blur.IsOutOfDate(canvases, index)) blur.DropCopy();
            blur._viewport = viewport;
            if (blur.HidesAllBeneath) first = Math.Max(first, index);
        }

        return first;
    }

    /// <summary>Blurs a scrap, on any thread, so that the first real blur finds its code compiled and its memory ready.</summary>
    internal static void Rehearse(SKSizeI screen)
    {
        using var scrap = Renderer.NewSurface(Shrink * Shrink, Shrink * Shrink);
        using var picture = scrap.Snapshot();
        var result = new SKBitmap(Format(screen));
        using (var pixels = result.PeekPixels()) Soften(picture, picture.Info.Rect, Softness, Color.White, pixels);
        Interlocked.CompareExchange(ref _spare, result, null);
    }

    internal override SKRect Reach(in DrawContext context) => IsVisible ? context.Bounds : SKRect.Empty;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable()
    {
        Running.Remove(this);
        DropCopy();
    }

    protected internal override void Draw(in DrawContext context)
    {
        if (!IsVisible || _copy is null) return;

        var canvas = context.Begin();
        canvas.Save();
        canvas.ClipRect(context.Bounds);
        canvas.ResetMatrix();
        CopyPaint.Color = Color.White.ToSkia(Alpha * context.Opacity);
        canvas.DrawImage(_copy, _copyArea.Left, _copyArea.Top, SKSamplingOptions.Default, CopyPaint);
        canvas.Restore();
    }

    protected internal override void ReadBack(in DrawContext context)
    {
        if (!IsVisible || _copy is not null || context.Canvas.Surface is not { } window) return;

        _copy = TakeCopy(window, context.Begin().DeviceClipBounds);
    }

    private int IndexIn(List<Canvas> canvases)
    {
        for (var node = Object; node is not null; node = node.Parent)
            if (node.Canvas is { IsSortedAlone: true } canvas) return canvases.IndexOf(canvas);

        return 0;
    }

    private bool IsOutOfDate(List<Canvas> canvases, int index)
    {
        var changed = _copyTint != Color.WithAlpha(1);
        for (var i = 0; i < index; i++) changed |= canvases[i].LastChange > _copiedAtChange;
        if (!changed || _copy is null) return false;

        // Pictures go on until the copy has caught up.
        Renderer.RequestSettle();
        return Time.RealElapsed - _copiedAt >= RefreshSeconds;
    }

    private SKImage TakeCopy(SKSurface source, SKRectI area)
    {
        (_copyArea, _copyTint, _copiedAtChange, _copiedAt) = (area, Color.WithAlpha(1), Renderer.ChangeCount, Time.RealElapsed);

        using var pixels = source.PeekPixels();
        using var picture = SKImage.FromPixels(pixels);
        var format = Format(area.Size);
        _pixels = _spare?.Info == format ? Interlocked.Exchange(ref _spare, null) : new SKBitmap(format);
        using var copy = _pixels.PeekPixels();
        Soften(picture, area, Softness * _viewport.Scale, _copyTint, copy);
        return SKImage.FromPixels(copy);
    }

    private static SKImageInfo Format(SKSizeI size) => new(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);

    private static void Soften(SKImage picture, SKRectI area, float pixels, Color color, SKPixmap result)
    {
        using var quarter = Resample(picture, area, area.Size, Shrink / 2);
        using var soften = SKImageFilter.CreateBlur(pixels / Shrink, pixels / Shrink, SKShaderTileMode.Clamp);
        using var tint = SKColorFilter.CreateBlendMode(color.ToSkia(), SKBlendMode.Modulate);
        using var paint = new SKPaint { ImageFilter = soften, ColorFilter = tint };
        using var small = Resample(quarter, quarter.Info.Rect, area.Size, Shrink, paint);
        using var soft = small.PeekPixels();
        SoftEnlarger.Enlarge(soft, result);
    }

    private static SKImage Resample(SKImage image, SKRect part, SKSizeI full, int shrink, SKPaint? paint = null)
    {
        var size = new SKSizeI(Math.Max(1, full.Width / shrink), Math.Max(1, full.Height / shrink));
        using var surface = Renderer.NewSurface(size.Width, size.Height);
        if (paint is not null) surface.Canvas.DrawImage(image, part, SKRect.Create(size), Smooth);
        surface.Canvas.DrawImage(image, part, SKRect.Create(size), Smooth, paint);
        return surface.Snapshot();
    }

    private void DropCopy()
    {
        if (_copy is null) return;

        _copy.Dispose();
        _spare?.Dispose();
        (_spare, _pixels, _copy) = (_pixels, null, null);
    }
}
