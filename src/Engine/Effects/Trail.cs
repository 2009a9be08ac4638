using SkiaSharp;

namespace Novaquill.Engine.Effects;

/// <summary>A soft ribbon along its object's last moves, thinning and fading with age. Disabling clears it.</summary>
public sealed class Trail(float width, float seconds) : Graphic
{
    private const int MostPoints = 64;

    // Each point has a clear vertex at either edge and a bright one between them.
    private static readonly SKPoint[] Vertices = new SKPoint[3 * MostPoints];
    private static readonly SKColor[] Colors = new SKColor[3 * MostPoints];
    private static readonly ushort[] Triangles =
    [
        .. from point in Enumerable.Range(0, MostPoints - 1)
           from corner in (int[])[0, 1, 3, 1, 3, 4, 1, 2, 4, 2, 4, 5]
           select (ushort)(3 * point + corner),
    ];

    private static readonly SKPaint Brush = new() { Color = SKColors.White };

    // In screen pixels, oldest first.
    private readonly List<(Vector2 Position, double Time)> _points = [];
    private Vector2? _lastPosition;

    /// <summary>Moves the ribbon's bright core towards one edge, from -1 to 1. Swinging it makes the trail shimmer.</summary>
    public float Drift { get; set; }

    /// <summary>Forgets the way so far, so that a jump made in this frame leaves no streak.</summary>
    public void Clear()
    {
        if (_points.Count > 0) Redraw();
        _points.Clear();
        _lastPosition = null;
    }

    internal override SKRect Reach(in DrawContext context)
    {
        if (_points.Count < 2 || !Matrix3x2.Invert(Object.LocalToScreen, out var toLocal)) return SKRect.Empty;

        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var (position, _) in _points)
        {
            var point = Vector2.Transform(position, toLocal);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return SKRect.Inflate(new SKRect(min.X, -max.Y, max.X, -min.Y), width / 2, width / 2);
    }

    protected override void OnDisable() => Clear();

    protected internal override void OnLateUpdate()
    {
        if (_points.Count > 0 && Time.Delta > 0) Redraw();

        var position = Object.ScreenPosition;
        if (_lastPosition is { } last && last != position)
        {
            if (_points.Count == 0) _points.Add((last, Time.Elapsed - Time.Delta));
            _points.Add((position, Time.Elapsed));
        }

        _lastPosition = position;
        while (_points.Count > MostPoints || (_points.Count > 0 && Time.Elapsed - _points[0].Time > seconds)) _points.RemoveAt(0);
    }

    protected internal override void Draw(in DrawContext context)
    {
        if (_points.Count < 2 || !Matrix3x2.Invert(Object.LocalToScreen, out var toLocal)) return;

        var toDrawing = toLocal * Matrix3x2.CreateScale(1, -1);
        for (var i = 0; i < MostPoints; i++)
        {
            // The spare vertices lie on the last point's, where their triangles cover nothing.
            var index = Math.Min(i, _points.Count - 1);
            var way = _points[Math.Min(index + 1, _points.Count - 1)].Position - _points[Math.Max(index - 1, 0)].Position;
            var ahead = way == default ? way : Vector2.Normalize(Vector2.TransformNormal(way, toDrawing));
            var strength = 1 - (float)(Time.Elapsed - _points[index].Time) / seconds;
            var side = new Vector2(-ahead.Y, ahead.X) * width / 2 * strength;
            var center = Vector2.Transform(_points[index].Position, toDrawing);
            (Vertices[3 * i], Vertices[3 * i + 1], Vertices[3 * i + 2]) = (center - side, center + side * Drift, center + side);
            Colors[3 * i] = Colors[3 * i + 2] = Color.ToSkia(0);
            Colors[3 * i + 1] = Color.ToSkia(strength * context.Opacity);
        }

        context.Begin().DrawVertices(SKVertexMode.Triangles, Vertices, null, Colors, SKBlendMode.Modulate, Triangles, Brush);
    }
}
