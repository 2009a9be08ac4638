using SkiaSharp;

namespace Novaquill.Engine.Drawing;

/// <summary>Two colours, from top to bottom or from left to right.</summary>
public readonly record struct Gradient(Color From, Color To, bool Horizontal = false);

/// <summary>A soft shadow or glow, dropped by so many units.</summary>
public readonly record struct Shadow(Color Color, float Blur, float Drop = 0)
{
    /// <summary>How far it can lie beyond what casts it.</summary>
    internal float Reach => Blur * 1.5f + Math.Abs(Drop);
}

/// <summary>A rectangle, rounded rectangle, pill or disc in its colour, with an optional gradient, outline and shadow.</summary>
public sealed class Shape : Graphic, IFillable
{
    /// <summary>The radius of a pill or a disc.</summary>
    public const float Round = float.MaxValue;

    private const float LargestBakedArea = 300 * 200;

    private static readonly SKPaint Brush = new() { IsAntialias = true };

    private BodySprite? _body;
    private ShadowSprite? _shadow;
    private PlainSprite? _plainBody;
    private PlainSprite? _outline;

    public Shape(Color color, float radius = 0) => (Color, Radius) = (color, radius);

    public float Radius { get; set => Change(ref field, value); }

    /// <summary>Leaves the two lower corners square, as a card's header does.</summary>
    public bool SquareBottom { get; set => Change(ref field, value); }

    /// <summary>Multiplies the colour, so that one shading serves every hue.</summary>
    public Gradient? Gradient { get; set => Change(ref field, value); }

    /// <summary>Drawn inside the edge.</summary>
    public float OutlineWidth { get; set => Change(ref field, value); }

    /// <summary>Has its own alpha: the outline does not fade with the fill. Fade the two together by a group.</summary>
    public Color OutlineColor { get; set => Change(ref field, value); }

    public Shadow? Shadow { get; set => Change(ref field, value); }

    public float Fill { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public FillDirection FillDirection { get; set => Change(ref field, value); }

    internal static float FitRadius(float radius, SKRect area) => Math.Min(radius, Math.Min(area.Width, area.Height) / 2);

    internal override SKRect Reach(in DrawContext context)
    {
        var beyond = Shadow?.Reach ?? 0;
        return SKRect.Inflate(context.Bounds, beyond, beyond);
    }

    protected internal override void Draw(in DrawContext context)
    {
        var area = context.Bounds;
        if (Fill <= 0 || area.Width <= 0 || area.Height <= 0) return;

        var radius = FitRadius(Radius, area);
        if (Shadow is { } shadow && Alpha > 0) DrawShadow(context, shadow, radius);
        if (!context.CanSee(area)) return;

        using var clip = new FillClip(context, Fill, FillDirection);
        if (Gradient is not null || SquareBottom)
            context.DrawSprite(ShadedBody(area, radius), area, Color, IsRecoloring);
        else if (Alpha > 0)
            DrawPlain(context, radius, Color, strokeWidth: 0, ref _plainBody);

        if (OutlineWidth > 0) DrawPlain(context, radius, OutlineColor, OutlineWidth, ref _outline);
    }

    private void DrawPlain(in DrawContext context, float radius, Color color, float strokeWidth, ref PlainSprite? baked)
    {
        var area = context.Bounds;
        if (radius > 0 && area.Width * area.Height <= LargestBakedArea && context.IsAtRest && !IsRecoloring)
        {
            if (baked is null || (baked.Size, baked.Radius, baked.StrokeWidth) != (area.Size, radius, strokeWidth))
                baked = new PlainSprite(area.Size, radius, strokeWidth);

            context.DrawSprite(baked, area, color);
            return;
        }

        // The baked copy lies on whole pixels, which may be a hair from here.
        if (context.IsResizing || IsRecoloring) Renderer.RequestSettle();
        Brush.Color = color.ToSkia(context.Opacity);
        PlainSprite.Draw(context.Begin(), area, radius, strokeWidth, Brush);
    }

    private void DrawShadow(in DrawContext context, Shadow shadow, float radius)
    {
        var wanted = new ShadowSprite.Form(context.Bounds.Size, radius, shadow.Blur);
        if (_shadow?.Of != wanted) _shadow = new ShadowSprite(wanted);

        var area = SKRect.Inflate(context.Bounds, _shadow.Margin, _shadow.Margin);
        area.Offset(0, shadow.Drop);
        context.DrawSprite(_shadow, area, shadow.Color.WithAlpha(shadow.Color.A * Alpha));
    }

    private BodySprite ShadedBody(SKRect area, float radius)
    {
        var wanted = new BodySprite.Form(area.Size, radius, SquareBottom, Gradient ?? new Gradient(Color.White, Color.White));
        return _body = _body?.Of == wanted ? _body : new BodySprite(wanted);
    }
}
