using SkiaSharp;

namespace Novaquill.Engine.Text;

public sealed partial class Label
{
    // A long text's shadow is not baked whole: most of it is out of sight.
    private const int MostLinesToBake = 16;

    // In ems: room for accents, slanted letters and inline sprites.
    private const float Overhang = 0.3f;

    private static readonly SKPaint Pen = new() { IsAntialias = true };

    private TextShadowSprite? _bakedShadow;
    private (TextLayout? Layout, float Size, long Frame) _lastDrawn;

    public Shadow? Shadow { get; set => Change(ref field, value); }

    /// <summary>What <c>&lt;sprite index=0&gt;</c> shows here, in place of the shared <see cref="InlineSprites"/>.</summary>
    public IReadOnlyList<Sprite> Sprites { get; set => Change(ref field, value); } = [];

    internal override SKRect Reach(in DrawContext context)
    {
        if (Alpha <= 0 || FontSize <= 0 || Text.Length == 0) return SKRect.Empty;

        var (layout, size) = Fitted;
        var (ink, origin) = (layout.InkBounds, Origin);
        var beyond = Overhang * size + (Shadow?.Reach ?? 0);
        var area = SKRect.Create(origin.X + ink.Left * size, ink.Top * size - origin.Y, ink.Width * size, ink.Height * size);
        return SKRect.Inflate(area, beyond, beyond);
    }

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

        // Never baked, even while it is scaled: rasterising a few different glyphs afresh is faster than resampling them all.
        DrawLines(inEms, layout, Color);
    }

    private void DrawShadow(in DrawContext context, TextLayout layout, Shadow shadow, float size)
    {
        var color = shadow.Color.WithAlpha(shadow.Color.A * Alpha);
        var dropped = context with { Matrix = Matrix3x2.CreateTranslation(0, shadow.Drop / size) * context.Matrix };
        if (shadow.Blur <= 0 || layout.Lines.Count > MostLinesToBake)
        {
            DrawLines(dropped, layout, color, isSilhouette: true);
            return;
        }

        // In steps, so that an animated size does not bake a new blur in every frame.
        var blur = MathF.Round(shadow.Blur / size * 50) / 50;
        if (_bakedShadow?.Layout != layout || _bakedShadow.Blur != blur) _bakedShadow = new TextShadowSprite(layout, blur);
        dropped.DrawSprite(_bakedShadow, _bakedShadow.Area, color);
    }

    private void DrawLines(in DrawContext context, TextLayout layout, Color color, bool isSilhouette = false)
    {
        var canvas = context.Begin();
        if (!canvas.GetLocalClipBounds(out var visible) || !visible.IntersectsWith(layout.InkBounds)) return;

        foreach (var line in layout.Lines)
        {
            if (line.Bottom < visible.Top || line.Top > visible.Bottom) continue;

            line.Ink.Draw(canvas, Pen, color.WithAlpha(color.A * context.Opacity), isSilhouette);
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
