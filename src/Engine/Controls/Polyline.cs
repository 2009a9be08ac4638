/*
 * Strokes each pair of neighbouring points as a separate line, whose round caps also form the
 * joins. Points have Y upwards while Skia's runs downwards, so Draw and Extent both negate it.
 * Fewer than two points draw nothing and reach nowhere.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Novaquill.Engine.Controls;

/// <summary>A thick line with round joins and caps, through points in its object's space.</summary>
public sealed class Polyline : Graphic
{
    /// <summary>
    /// Shared by all polylines, so Draw must set colour and width each time.
    /// </summary>
    private static readonly SKPaint Pen = new() { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };
    private static readonly SKPaint LayerPaint = new();

    private readonly List<Vector2> _points = [];

    public float Thickness { get; set => Change(ref field, value); } = 10;

    public IReadOnlyList<Vector2> Points => _points;

    public void SetPoints(params ReadOnlySpan<Vector2> points)
    {
        // Setting the same points again, even in every frame, asks for no redraw.
        if (points.SequenceEqual(CollectionsMarshal.AsSpan(_points))) return;

        _points.Clear();
        _points.AddRange(points);
        Redraw();
    }

    /// <summary>
    /// Writes straight into the list's storage, so the point must already exist; ^1 is the last.
    /// </summary>
    public void SetPoint(Index index, Vector2 point) => Change(ref CollectionsMarshal.AsSpan(_points)[index], point);

    public void AddPoint(Vector2 point)
    {
        _points.Add(point);
        Redraw();
    }

    public void Clear() => SetPoints();

    internal override SKRect Reach(in DrawContext context) => _points.Count < 2 ? SKRect.Empty : Extent();

    protected internal override void Draw(in DrawContext context)
    {
        var opacity = Alpha * context.Opacity;
        if (_points.Count < 2 || opacity <= 0) return;

        // Separate strokes need no path to be built, but where they overlap they must fade as one.
        var canvas = context.Begin();
        // The pen stays opaque and the layer fades once. Two strokes at 0.5 would otherwise build
        // up to 0.75 where they overlap.
        LayerPaint.Color = Color.White.ToSkia(opacity);
        if (opacity < 1) canvas.SaveLayer(Extent(), LayerPaint);

        Pen.Color = Color.WithAlpha(1).ToSkia();
        Pen.StrokeWidth = Thickness;
        for (var i = 1; i < _points.Count; i++)
            canvas.DrawLine(_points[i - 1].X, -_points[i - 1].Y, _points[i].X, -_points[i].Y, Pen);

        if (opacity < 1) canvas.Restore();
    }

    /// <summary>
    /// Needs at least one point, which callers check. For (0, 0) and (100, 50) at thickness 10 it
    /// spans -10 to 110 across and -60 to 10 down.
    /// </summary>
    private SKRect Extent()
    {
        var (min, max) = (_points[0], _points[0]);
        foreach (var point in _points) (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));

        return SKRect.Inflate(new SKRect(min.X, -max.Y, max.X, -min.Y), Thickness, Thickness);
    }
}
