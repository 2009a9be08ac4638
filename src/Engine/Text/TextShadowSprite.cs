using SkiaSharp;

namespace Novaquill.Engine.Text;

/// <summary>A layout's silhouette in white, blurred by so many ems.</summary>
internal sealed record TextShadowSprite(TextLayout Layout, float Blur) : Sprite
{
    /// <summary>What it covers, in the layout's ems.</summary>
    public SKRect Area => SKRect.Inflate(Layout.InkBounds, Blur * 1.5f, Blur * 1.5f);

    public override Vector2 NativeSize => new(Area.Width, Area.Height);

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.Scale(size.Width / Area.Width, size.Height / Area.Height);
        canvas.Translate(-Area.Left, -Area.Top);
        using var blur = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur / 2) : null;
        using var paint = new SKPaint { IsAntialias = true, MaskFilter = blur };
        foreach (var line in Layout.Lines) line.Ink.Draw(canvas, paint, Color.White, isSilhouette: true);
    }
}
