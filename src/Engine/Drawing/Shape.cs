using SkiaSharp;

namespace Novaquill.Engine.Drawing;

/// <summary>Two colours, from top to bottom or from left to right.</summary>
public readonly record struct Gradient(Color From, Color To, bool Horizontal = false);

/// <summary>A soft shadow or glow, dropped by so many units.</summary>
public readonly record struct Shadow(Color Color, float Blur, float Drop = 0);

/// <summary>A rectangle, rounded rectangle, pill or disc in its colour, with an optional gradient, outline and shadow.</summary>
public sealed class Shape : Graphic, IFillable
{
    /// <summary>The radius of a pill or a disc.</summary>
    public const float Round = float.MaxValue;

    private static readonly SKPaint Brush = new() { IsAntialias = true };

    private BodySprite? _body;
    private ShadowSprite? _shadow;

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
            DrawPlain(context, area, radius, Color, strokeWidth: 0);

        var inset = OutlineWidth / 2;
        if (inset > 0) DrawPlain(context, SKRect.Inflate(area, -inset, -inset), radius - inset, OutlineColor, OutlineWidth);
    }

    private static void DrawPlain(in DrawContext context, SKRect area, float radius, Color color, float strokeWidth)
    {
        Brush.Color = color.ToSkia(context.Opacity);
        Brush.IsStroke = strokeWidth > 0;
        Brush.StrokeWidth = strokeWidth;
        context.Begin().DrawRoundRect(area, radius, radius, Brush);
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
