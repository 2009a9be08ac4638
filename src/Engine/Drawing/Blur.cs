using SkiaSharp;

namespace Novaquill.Engine.Drawing;

/// <summary>
/// Frosted glass: shows a blurred copy of whatever is drawn before it, multiplied by its colour, while the blur is switched on.
/// The copy is kept, and taken again a few times a second while something beneath it changes. It is softened on another
/// thread while the frame goes on: the old copy stays until the new one is ready, and a blur that fades in from nothing
/// shows its first copy a frame late, when that frame would have shown little of it.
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

    // A single picture is drawn whole, its copy with it.
    private static bool _isStill;

    private SKBitmap? _pixels;
    private SKImage? _copy;
    private (Task Task, SKBitmap Pixels)? _softening;
    private bool _wantsFresh;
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

    internal override bool NeedsWholeScreen => IsVisible && _softening is null && (_copy is null || _wantsFresh);

    private bool IsVisible => SourceEnabled && Alpha > 0 && Object.IsShown;

    private bool IsFaint => Alpha * Object.GroupAlpha < DrawContext.Faint;

    private bool HidesAllBeneath =>
        _copy is not null && !_wantsFresh && Alpha * Object.GroupAlpha >= 1 && Object.ScreenRect.Grown(0.5f) is var rect
        && rect.Contains(Vector2.Zero) && rect.Contains(Screen.Size);

    /// <summary>Drops the copies that are out of date, and returns the first canvas that a kept copy does not hide.</summary>
    internal static int FirstVisible(List<Canvas> canvases, Viewport viewport, bool still)
    {
        var first = 0;
        _isStill = still;
        for (var i = Running.Count - 1; i >= 0; i--)
        {
            var blur = Running[i];
            var index = blur.IndexIn(canvases);
            if (still || !blur.IsVisible || blur._viewport != viewport) blur.DropCopy();
            else if (!blur.CatchUpSafely(canvases, index)) continue;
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
        using (var quarter = Quarter(picture, picture.Info.Rect)) Soften(quarter, screen, Softness, Color.White, result);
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
        if (!NeedsWholeScreen || context.Canvas.Surface is not { } window) return;

        var waits = _isStill || (_copy is null && !IsFaint);
        TakeCopy(window, context.Begin().DeviceClipBounds, waits);
    }

    private int IndexIn(List<Canvas> canvases)
    {
        for (var node = Object; node is not null; node = node.Parent)
            if (node.Canvas is { IsSortedAlone: true } canvas) return canvases.IndexOf(canvas);

        return 0;
    }

    private bool CatchUpSafely(List<Canvas> canvases, int index)
    {
        try
        {
            CatchUp(canvases, index);
            return true;
        }
        catch (Exception exception)
        {
            // As when it fails to draw.
            Enabled = false;
            Guard.Report(exception);
            return false;
        }
    }

    /// <summary>Shows a copy that has been softened, and asks for a new one when the old is out of date.</summary>
    private void CatchUp(List<Canvas> canvases, int index)
    {
        if (_softening is { } softening)
        {
            // Until it is ready, an old copy or a faint blur goes on as it is.
            if (!softening.Task.IsCompleted && (_copy is not null || IsFaint))
            {
                Renderer.RequestPicture();
                return;
            }

            _softening = null;
            try
            {
                softening.Task.GetAwaiter().GetResult();
            }
            catch
            {
                softening.Pixels.Dispose();
                throw;
            }

            Show(softening.Pixels);
            Redraw();
        }

        _wantsFresh |= IsOutOfDate(canvases, index);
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

    private void TakeCopy(SKSurface source, SKRectI area, bool waits)
    {
        (_copyArea, _copyTint, _copiedAtChange, _copiedAt) = (area, Color.WithAlpha(1), Renderer.ChangeCount, Time.RealElapsed);
        _wantsFresh = false;

        SKImage quarter;
        using (var pixels = source.PeekPixels())
        using (var picture = SKImage.FromPixels(pixels))
            quarter = Quarter(picture, area);

        var format = Format(area.Size);
        var target = _spare?.Info == format ? Interlocked.Exchange(ref _spare, null) : null;
        target ??= new SKBitmap(format);
        var (softness, tint) = (Softness * _viewport.Scale, _copyTint);
        if (waits)
        {
            using (quarter) Soften(quarter, area.Size, softness, tint, target);
            Show(target);
            return;
        }

        _softening = (Task.Run(() =>
        {
            using (quarter) Soften(quarter, area.Size, softness, tint, target);
        }), target);
        Renderer.RequestPicture();
    }

    private void Show(SKBitmap pixels)
    {
        DropCopy();
        using var copy = pixels.PeekPixels();
        (_pixels, _copy) = (pixels, SKImage.FromPixels(copy));
    }

    private static SKImageInfo Format(SKSizeI size) => new(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);

    // The window is shrunk on the thread that draws it, before the frame goes on over it.
    private static SKImage Quarter(SKImage picture, SKRectI area) => Resample(picture, area, area.Size, Shrink / 2);

    private static void Soften(SKImage quarter, SKSizeI size, float pixels, Color color, SKBitmap result)
    {
        using var soften = SKImageFilter.CreateBlur(pixels / Shrink, pixels / Shrink, SKShaderTileMode.Clamp);
        using var tint = SKColorFilter.CreateBlendMode(color.ToSkia(), SKBlendMode.Modulate);
        using var paint = new SKPaint { ImageFilter = soften, ColorFilter = tint };
        using var small = Resample(quarter, quarter.Info.Rect, size, Shrink, paint);
        using var soft = small.PeekPixels();
        using var large = result.PeekPixels();
        SoftEnlarger.Enlarge(soft, large);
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
        _wantsFresh = false;
        if (_softening is { } softening)
        {
            // Its pixels are free once it is done.
            _softening = null;
            softening.Task.ContinueWith(_ => softening.Pixels.Dispose(), TaskScheduler.Default);
        }

        if (_copy is null) return;

        _copy.Dispose();
        _spare?.Dispose();
        (_spare, _pixels, _copy) = (_pixels, null, null);
    }
}
