using SkiaSharp;

namespace Novaquill.Engine.Drawing;

/// <summary>Clips the children's drawing and hits to the object's rectangle.</summary>
public sealed class Mask : Component
{
    private static readonly SKRoundRect Outline = new();

    /// <summary>Round corners cost far more than square ones: keep such masks small.</summary>
    public float Radius { get; set => Change(ref field, value); }

    internal void Clip(in DrawContext context)
    {
        var canvas = context.Begin();
        if (Radius <= 0)
        {
            canvas.ClipRect(context.Bounds);
            return;
        }

        var radius = Shape.FitRadius(Radius, context.Bounds);
        Outline.SetRect(context.Bounds, radius, radius);
        canvas.ClipRoundRect(Outline, antialias: true);
    }
}
