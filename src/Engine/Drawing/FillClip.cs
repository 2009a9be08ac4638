/*
 * Limits drawing to the filled share of a rectangle by narrowing the canvas's clip in the
 * constructor and restoring it in Dispose, so whatever is to be clipped must be drawn between the
 * two.
 */
using SkiaSharp;

namespace Novaquill.Engine.Drawing;

/// <summary>Something that can be shown in part, as a progress bar is.</summary>
public interface IFillable : ISceneNode
{
    /// <summary>From 0 to 1.</summary>
    float Fill { get; set; }
}

/// <summary>Clips drawing to the filled share of a graphic, until it is disposed.</summary>
internal readonly ref struct FillClip
{
    private readonly SKCanvas? _canvas;

    public FillClip(in DrawContext context, float fill, FillDirection direction, bool always = false)
    {
        // Without a clip the canvas stays null, and Dispose then restores nothing.
        if (fill >= 1 && !always) return;

        _canvas = context.Begin();
        _canvas.Save();
        if (direction == FillDirection.Clockwise && fill < 1) ClipSector(_canvas, context.Bounds, fill);
        else _canvas.ClipRect(Share(context.Bounds, fill, direction));
    }

    public void Dispose() => _canvas?.Restore();

    /// <summary>
    /// As y runs down, Up moves the top edge: a height of 100 from 0, filled to 0.25, shows 75 to
    /// 100.
    /// </summary>
    private static SKRect Share(SKRect area, float fill, FillDirection direction) => direction switch
    {
        FillDirection.Left => area with { Left = area.Right - area.Width * fill },
        FillDirection.Up => area with { Top = area.Bottom - area.Height * fill },
        FillDirection.Down => area with { Bottom = area.Top + area.Height * fill },
        _ => area with { Right = area.Left + area.Width * fill },
    };

    private static void ClipSector(SKCanvas canvas, SKRect area, float fill)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(area.MidX, area.MidY);
        // The oval is three times the rectangle's size, so its arc passes outside the corners. It
        // starts at the top: a fill of 0.25 sweeps 90 degrees and shows the upper right quarter.
        builder.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, 360 * fill, forceMoveTo: false);
        using var sector = builder.Detach();
        canvas.ClipPath(sector, antialias: true);
    }
}
