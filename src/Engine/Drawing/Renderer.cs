using SkiaSharp;

namespace Novaquill.Engine.Drawing;

/// <summary>Draws the canvases into a window's pixels: only when something has changed, and only where it has.</summary>
public static class Renderer
{
    private static readonly Color MarginTint = new(0.35f, 0.35f, 0.4f);

    private static readonly Damage Damage = new();

    private static DrawList _list = new();
    private static DrawList _lastList = new();
    private static (SKSurface Surface, Viewport Viewport, Color Clear, Sprite? Backdrop)? _drawn;
    private static bool _isStill;
    private static DrawList.Pass _pass;

    static Renderer()
    {
        NativeHeap.Tune();
        SKGraphics.Init();
    }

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

    /// <summary>The window's pixels per pixel of the screen; none until a window is expected or drawn.</summary>
    internal static float? WindowScale { get; private set; }

    /// <summary>A surface in the one pixel format that draws fast.</summary>
    public static SKSurface NewSurface(int width, int height, bool opaque = true) =>
        SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, opaque ? SKAlphaType.Opaque : SKAlphaType.Premul));

    /// <summary>Draws the whole picture.</summary>
    /// <param name="still">A single picture, not one of a film: even what is being animated is drawn at its best.</param>
    public static void Draw(SKSurface surface, Viewport viewport, bool still = false)
    {
        _drawn = null;
        Paint(surface, viewport, still);
    }

    /// <summary>Tells the size of the window before its first picture, so that pictures can be baked for it meanwhile.</summary>
    public static void Expect(Viewport viewport)
    {
        if (WindowScale is not null) return;

        RehearseBlur(ScreenIn(viewport).Size);
        WindowScale = viewport.Scale;
    }

    /// <summary>Brings up to date a surface that still holds the last picture, and gives the areas that it drew.</summary>
    public static IReadOnlyList<SKRectI> Update(SKSurface surface, Viewport viewport)
    {
        Expect(viewport);
        WindowScale = viewport.Scale;
        Paint(surface, viewport, still: false);
        _drawn = (surface, viewport, ClearColor, Backdrop);
        return Damage.Areas;
    }

    /// <summary>Asks for one more picture, in which something drawn roughly while it moved is drawn sharp.</summary>
    public static void RequestSettle()
    {
        NeedsDraw = true;
        Graphic.BeingDrawn?.Object.IsChanged = true;
    }

    /// <summary>Asks for one more picture, in which nothing need be drawn again unless it changes meanwhile.</summary>
    internal static void RequestPicture() => NeedsDraw = true;

    internal static void NoteChange(Canvas canvas)
    {
        NeedsDraw = true;
        canvas.LastChange = ++ChangeCount;
    }

    private static void RehearseBlur(SKSizeI size) => Preloader.Enqueue(() => Blur.Rehearse(size));

    private static SKRectI ScreenIn(Viewport viewport)
    {
        var size = Vector2.Round(Screen.Size * viewport.Scale);
        return SKRectI.Round(SKRect.Create(viewport.Origin.X, viewport.Origin.Y, size.X, size.Y));
    }

    private static void Paint(SKSurface surface, Viewport viewport, bool still)
    {
        (NeedsDraw, _isStill) = (false, still);
        (_list, _lastList) = (_lastList, _list);
        _list.Clear();
        Damage.Clear();

        var canvas = surface.Canvas;
        var screen = ScreenIn(viewport);
        var isAfresh = _drawn != (surface, viewport, ClearColor, Backdrop);
        if (isAfresh)
        {
            _lastList.Clear();
            Damage.Add(screen);
            DrawMargins(canvas, viewport, screen);
        }

        ListCanvases(canvas, viewport);
        _list.Compare(_lastList, screen, Damage);
        for (var i = 0; i < _list.Passes.Count; i++)
        {
            _pass = _list.Passes[i];
            if (_pass.ReadsBack) ReadBack(canvas);
            if (!Bands.TryDraw(surface, Damage.Areas, DrawPass)) DrawPass(canvas);
        }

        if (isAfresh) Damage.Add(SKRectI.Create(viewport.WindowWidth, viewport.WindowHeight));
        SpriteCache.Trim((long)viewport.WindowWidth * viewport.WindowHeight);
    }

    private static void ReadBack(SKCanvas window)
    {
        for (var i = 0; i < Damage.Areas.Count; i++) _list.ReadBack(window, Damage.Areas[i], _pass);
    }

    private static void DrawPass(SKCanvas canvas)
    {
        for (var i = 0; i < Damage.Areas.Count; i++) _list.Draw(canvas, Damage.Areas[i], ClearColor, _pass);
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

    private static void ListCanvases(SKCanvas canvas, Viewport viewport)
    {
        var canvases = Canvas.InDrawingOrder();
        for (var i = Blur.FirstVisible(canvases, viewport, _isStill); i < canvases.Count; i++)
        {
            var root = canvases[i].Object;
            if (!root.IsShown) continue;

            var restScale = viewport.Scale * canvases[i].ScaleFactor * RestScaleWithinCanvas(root);
            var matrix = root.LocalToScreen * viewport.ScreenToWindow;
            var motion = new Motion(IsChanged: false, IsTurning: IsTurningWithinCanvas(root));
            ListBranch(canvas, root, matrix, restScale, root.GroupAlpha, DrawList.NoMask, motion);
        }
    }

    private static void ListBranch(
        SKCanvas canvas, SceneObject node, Matrix3x2 matrix, Vector2 restScale, float opacity, int mask, Motion motion)
    {
        motion = new(motion.IsChanged || node.IsChanged, motion.IsTurning || IsTurning(node));
        node.IsChanged = false;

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
            IsTurning = motion.IsTurning,
            IsStill = _isStill,
        };

        foreach (var component in node.Components)
            if (component is Graphic { IsRunning: true } graphic) _list.Add(graphic, context, mask, motion.IsChanged);

        if (node.Mask is { IsRunning: true } own) mask = _list.Add(own, context, mask);

        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            var childOpacity = opacity * (child.Group?.Alpha ?? 1);
            if (!child.Active || childOpacity <= 0 || child.Canvas is { IsRunning: false } or { OverridesSorting: true })
                continue;

            ListBranch(canvas, child, child.LocalToParent * matrix, restScale * RestScale(child), childOpacity, mask, motion);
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

    // What turns is resampled, and once it rests, it is drawn again from a picture baked turned.
    private static bool IsTurning(SceneObject node)
    {
        if (!node.IsTurning || _isStill) return false;

        RequestSettle();
        return true;
    }

    private static bool IsTurningWithinCanvas(SceneObject? node) =>
        node is not null && !node.IsRootCanvas && (IsTurning(node) || IsTurningWithinCanvas(node.Parent));

    /// <summary>What a branch passes down: whether it asked for a new picture, and whether it is being turned.</summary>
    private readonly record struct Motion(bool IsChanged, bool IsTurning);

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
