using SkiaSharp;

namespace Novaquill.Engine.Text;

public sealed partial class Label
{
    // Below this, rasterising the few different glyphs afresh costs less than resampling the whole text.
    private const float LeastPixelsToBake = 64;

    // A long text is never baked whole: most of it is out of sight.
    private const int MostLinesToBake = 16;

    private static readonly SKPaint Pen = new() { IsAntialias = true };

    private TextSprite? _baked;
    private TextSprite? _bakedShadow;
    private (TextLayout? Layout, float Size, long Frame) _lastDrawn;

    public Shadow? Shadow { get; set => Change(ref field, value); }

    /// <summary>What <c>&lt;sprite index=0&gt;</c> shows in this label, in place of the shared <see cref="InlineSprites"/>.</summary>
    public IReadOnlyList<Sprite> Sprites { get; set => Change(ref field, value); } = [];

    protected internal override void Draw(in DrawContext context)
    {
        if (Alpha <= 0 || FontSize <= 0 || Text.Length == 0) return;

        var (layout, size) = Fitted;
        var isResizing = _lastDrawn.Layout == layout && _lastDrawn.Size != size && _lastDrawn.Frame == Time.Frame - 1;
        _lastDrawn = (layout, size, Time.Frame);

        var origin = Origin;
        var inEms = context with
        {
            Matrix = new Matrix3x2(size, 0, 0, size, origin.X, -origin.Y) * context.Matrix,
            RestScale = context.RestScale * size,
            IsResizing = isResizing,
        };

        if (Shadow is { } shadow) DrawShadow(inEms, layout, shadow, size);

        var isBaked = IsWorthBaking(inEms, layout);
        if (isBaked) inEms.DrawSprite(Silhouette(ref _baked, layout, blur: 0), layout.InkBounds, Color, IsRecoloring);
        DrawLines(inEms, layout, isBaked ? Color.Clear : Color);
    }

    private static bool IsWorthBaking(in DrawContext context, TextLayout layout)
    {
        var pixels = new Vector2(context.Matrix.M11, context.Matrix.M12).Length();
        var isScaling = context.IsResizing || Math.Abs(pixels / context.RestScale.X - 1) > 0.001f;
        return isScaling && layout is { IsOneColor: true, Lines.Count: <= MostLinesToBake } && pixels >= LeastPixelsToBake;
    }

    private static TextSprite Silhouette(ref TextSprite? kept, TextLayout layout, float blur) =>
        kept = kept?.Layout == layout && kept.Blur == blur ? kept : new TextSprite(layout, blur);

    private void DrawShadow(in DrawContext context, TextLayout layout, Shadow shadow, float size)
    {
        var color = shadow.Color.WithAlpha(shadow.Color.A * Alpha);
        var dropped = context with { Matrix = Matrix3x2.CreateTranslation(0, shadow.Drop / size) * context.Matrix };
        if (layout.Lines.Count > MostLinesToBake)
        {
            DrawLines(dropped, layout, color, isSilhouette: true);
            return;
        }

        // In steps, so that an animated size does not bake a new blur in every frame.
        var sprite = Silhouette(ref _bakedShadow, layout, MathF.Round(shadow.Blur / size * 50) / 50);
        dropped.DrawSprite(sprite, sprite.Area, color);
    }

    private void DrawLines(in DrawContext context, TextLayout layout, Color color, bool isSilhouette = false)
    {
        var canvas = context.Begin();
        if (!canvas.GetLocalClipBounds(out var visible) || !visible.IntersectsWith(layout.InkBounds)) return;

        foreach (var line in layout.Lines)
        {
            if (line.Bottom < visible.Top || line.Top > visible.Bottom) continue;

            if (color.A > 0) line.Ink.Draw(canvas, Pen, color.WithAlpha(color.A * context.Opacity), isSilhouette);
            if (line.Ink.Sprites.Count > 0 && !isSilhouette) DrawSprites(context, line);
        }
    }

    private void DrawSprites(in DrawContext context, TextLine line)
    {
        foreach (var placed in line.Ink.Sprites)
        {
            if (placed.Glyph.Sprite is { } key && InlineSprites.Find(key, Sprites) is { } sprite)
                context.DrawSprite(sprite, InlineSprites.Area(sprite, placed, line.Baseline), Color.White.WithAlpha(Alpha));
        }

        // Sprites leave the canvas in window pixels.
        context.Begin();
    }
}
