using SkiaSharp;

namespace Novaquill.Engine.Drawing;

/// <summary>Draws the canvases into a window's pixels, and knows whether anything has changed since it last did.</summary>
public static class Renderer
{
    private static readonly Color MarginTint = new(0.35f, 0.35f, 0.4f);

    private static bool _isStill;

    static Renderer() => SKGraphics.Init();

    /// <summary>Whether the next picture would differ from the last.</summary>
    public static bool NeedsDraw { get; private set; } = true;

    /// <summary>What shows where nothing is drawn.</summary>
    public static Color ClearColor { get; set; } = Color.Black;

    /// <summary>The picture that fills, darkened, the margins of a window whose shape is not the screen's.</summary>
    public static Sprite? Backdrop
    {
        get;
        set
        {
            NeedsDraw |= field != value;
            field = value;
        }
    }

    /// <summary>Counts changes, so that a kept picture can tell whether it is out of date.</summary>
    internal static long ChangeCount { get; private set; }

    /// <summary>A surface in the one pixel format that draws fast.</summary>
    public static SKSurface NewSurface(int width, int height, bool opaque = true) =>
        SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, opaque ? SKAlphaType.Opaque : SKAlphaType.Premul));

    /// <param name="still">A single picture, not one of a film: even what is being animated is drawn at its best.</param>
    public static void Draw(SKSurface surface, Viewport viewport, bool still = false)
    {
        NeedsDraw = false;
        _isStill = still;

        var canvas = surface.Canvas;
        var size = Vector2.Round(Screen.Size * viewport.Scale);
        var screen = SKRect.Create(viewport.Origin.X, viewport.Origin.Y, size.X, size.Y);
        DrawMargins(canvas, viewport, screen);

        canvas.Save();
        canvas.ClipRect(screen);
        DrawCanvases(canvas, viewport);
        canvas.Restore();
        SpriteCache.Trim((long)viewport.WindowWidth * viewport.WindowHeight);
    }

    /// <summary>Asks for one more picture, in which something drawn roughly while it moved is drawn sharp.</summary>
    public static void RequestSettle() => NeedsDraw = true;

    internal static void NoteChange(Canvas canvas)
    {
        NeedsDraw = true;
        canvas.LastChange = ++ChangeCount;
    }

    private static void DrawMargins(SKCanvas canvas, Viewport viewport, SKRect screen)
    {
        if (screen.Width >= viewport.WindowWidth && screen.Height >= viewport.WindowHeight) return;

        canvas.Save();
        canvas.ClipRect(screen, SKClipOperation.Difference);
        if (Backdrop is null)
        {
            canvas.Clear(ClearColor.ToSkia());
        }
        else
        {
            var size = new Vector2(viewport.WindowWidth, viewport.WindowHeight);
            var image = SpriteCache.Get(new CoverSprite(Backdrop, size), viewport.WindowWidth, viewport.WindowHeight, MarginTint);
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        }

        canvas.Restore();
    }

    private static void DrawCanvases(SKCanvas canvas, Viewport viewport)
    {
        var canvases = Canvas.InDrawingOrder();
        var first = Blur.FirstVisible(canvases, viewport, _isStill);
        if (first == 0) canvas.Clear(ClearColor.ToSkia());

        for (var i = first; i < canvases.Count; i++)
        {
            var root = canvases[i].Object;
            if (!root.IsShown) continue;

            var restScale = viewport.Scale * canvases[i].ScaleFactor * RestScaleWithinCanvas(root);
            DrawBranch(canvas, root, root.LocalToScreen * viewport.ScreenToWindow, restScale, root.GroupAlpha);
        }
    }

    private static void DrawBranch(SKCanvas canvas, SceneObject node, Matrix3x2 matrix, Vector2 restScale, float opacity)
    {
        var rect = node.Rect;
        if (node.FeedbackScale != 1) matrix = Matrix3x2.CreateScale(node.FeedbackScale, rect.Center) * matrix;
        opacity *= node.FeedbackOpacity;

        var context = new DrawContext
        {
            Canvas = canvas,
            Matrix = matrix with { M21 = -matrix.M21, M22 = -matrix.M22 },
            Bounds = SKRect.Create(rect.X, -rect.Max.Y, rect.Width, rect.Height),
            Opacity = opacity,
            RestScale = restScale,
            IsResizing = node.IsResizing && !_isStill,
        };

        foreach (var component in node.Components)
            if (component is Graphic { IsRunning: true } graphic) DrawGraphic(graphic, context);

        var mask = node.Mask is { IsRunning: true } ? node.Mask : null;
        if (mask is not null)
        {
            canvas.Save();
            mask.Clip(context);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            var childOpacity = opacity * (child.Group?.Alpha ?? 1);
            if (!child.Active || childOpacity <= 0 || child.Canvas is { IsRunning: false } or { OverridesSorting: true }) continue;

            DrawBranch(canvas, child, child.LocalToParent * matrix, restScale * RestScale(child), childOpacity);
        }

        if (mask is not null) canvas.Restore();
    }

    private static void DrawGraphic(Graphic graphic, in DrawContext context)
    {
        try
        {
            graphic.Draw(context);
        }
        catch (Exception exception)
        {
            // It would fail again in every frame.
            graphic.Enabled = false;
            Guard.Report(exception);
        }
    }

    private static Vector2 RestScale(SceneObject node)
    {
        if (!node.IsScaling || _isStill) return Vector2.Abs(node.Scale);

        RequestSettle();
        return Vector2.One;
    }

    private static Vector2 RestScaleWithinCanvas(SceneObject? node) =>
        node is null || node.IsRootCanvas ? Vector2.One : RestScale(node) * RestScaleWithinCanvas(node.Parent);

    /// <summary>The middle of a sprite, enlarged until it covers another shape.</summary>
    private sealed record CoverSprite(Sprite Source, Vector2 Size) : Sprite
    {
        public override Vector2 NativeSize => Size;

        public override bool IsOpaque => true;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            var ratio = Size / Source.NativeSize;
            var covering = Source.NativeSize * Math.Max(ratio.X, ratio.Y);
            canvas.Translate((size.Width - covering.X) / 2, (size.Height - covering.Y) / 2);
            Source.Paint(canvas, new SKSize(covering.X, covering.Y));
        }
    }
}
