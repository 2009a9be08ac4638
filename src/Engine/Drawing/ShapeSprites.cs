using SkiaSharp;

namespace Novaquill.Engine.Drawing;

/// <summary>A shape's shaded body. Gradients are slow to paint, so equal shapes share one baked copy.</summary>
internal sealed record BodySprite(BodySprite.Form Of) : Sprite
{
    public override Vector2 NativeSize => new(Of.Size.Width, Of.Size.Height);

    internal override bool PaintsOnAnyThread => true;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.Scale(size.Width / Of.Size.Width, size.Height / Of.Size.Height);
        var end = Of.Gradient.Horizontal ? new SKPoint(Of.Size.Width, 0) : new SKPoint(0, Of.Size.Height);
        SKColor[] colors = [Of.Gradient.From.ToSkia(), Of.Gradient.To.ToSkia()];
        using var shader = SKShader.CreateLinearGradient(SKPoint.Empty, end, colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };

        // Square lower corners are round ones that lie beyond the picture's edge.
        var height = Of.Size.Height + (Of.SquareBottom ? Of.Radius : 0);
        canvas.DrawRoundRect(0, 0, Of.Size.Width, height, Of.Radius, Of.Radius, paint);
    }

    internal readonly record struct Form(SKSize Size, float Radius, bool SquareBottom, Gradient Gradient);
}

/// <summary>A small shape's body or outline, in white. Copying it is faster than smoothing its edges afresh.</summary>
internal sealed record PlainSprite(SKSize Size, float Radius, float StrokeWidth) : Sprite
{
    public override Vector2 NativeSize => new(Size.Width, Size.Height);

    internal override bool PaintsOnAnyThread => true;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.Scale(size.Width / Size.Width, size.Height / Size.Height);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        Draw(canvas, SKRect.Create(Size), Radius, StrokeWidth, paint);
    }

    public static void Draw(SKCanvas canvas, SKRect area, float radius, float strokeWidth, SKPaint paint)
    {
        var inset = strokeWidth / 2;
        (paint.IsStroke, paint.StrokeWidth) = (strokeWidth > 0, strokeWidth);
        canvas.DrawRoundRect(SKRect.Inflate(area, -inset, -inset), radius - inset, radius - inset, paint);
    }
}

/// <summary>A shape's blurred silhouette in white, with a margin for the blur.</summary>
internal sealed record ShadowSprite(ShadowSprite.Form Of) : Sprite
{
    public float Margin => Of.Blur * 1.5f;

    public override Vector2 NativeSize => new(Of.Size.Width + 2 * Margin, Of.Size.Height + 2 * Margin);

    internal override bool PaintsOnAnyThread => true;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.Scale(size.Width / NativeSize.X, size.Height / NativeSize.Y);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Of.Blur / 2);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, MaskFilter = blur };
        canvas.DrawRoundRect(Margin, Margin, Of.Size.Width, Of.Size.Height, Of.Radius, Of.Radius, paint);
    }

    internal readonly record struct Form(SKSize Size, float Radius, float Blur);
}
