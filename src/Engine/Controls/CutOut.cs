using SkiaSharp;

namespace Novaquill.Engine.Controls;

/// <summary>Fills its rectangle with its colour, except for a rounded hole over each target that is on screen.</summary>
public sealed class CutOut : Graphic
{
    private static readonly SKPaint Brush = new();
    private static readonly SKRoundRect Outline = new();

    private readonly List<SKRect> _holes = [];

    public CutOut(Color color) => (Color, TakesHits) = (color, true);

    /// <summary>The holes follow these, on whatever canvas they are.</summary>
    public IReadOnlyList<ISceneNode> Targets { get; set => Change(ref field, value); } = [];

    public float Radius { get; set => Change(ref field, value); }

    /// <summary>How far each hole reaches beyond its target.</summary>
    public float Margin { get; set => Change(ref field, value); }

    public bool LetsHitsThroughHoles { get; set; }

    internal override bool NeedsWholeScreen => Alpha > 0;

    public override bool Hits(Vector2 localPoint) =>
        base.Hits(localPoint) && !(LetsHitsThroughHoles && IsInHole(localPoint.X, -localPoint.Y));

    protected internal override void Draw(in DrawContext context)
    {
        if (Alpha <= 0) return;

        FindHoles();
        Brush.Color = Color.ToSkia(context.Opacity);
        var canvas = context.Begin();
        canvas.Save();
        canvas.ClipRect(context.Bounds);

        // A smooth clip is dear, so it is used only in a box around each hole; the rest is one plain fill.
        foreach (var hole in _holes)
        {
            var box = SKRect.Inflate(hole, 2, 2);
            FillAroundHoles(canvas, box);
            canvas.ClipRect(box, SKClipOperation.Difference);
        }

        canvas.DrawPaint(Brush);
        canvas.Restore();
    }

    private void FillAroundHoles(SKCanvas canvas, SKRect box)
    {
        canvas.Save();
        canvas.ClipRect(box);
        foreach (var hole in _holes)
        {
            if (!hole.IntersectsWith(box)) continue;

            var radius = Shape.FitRadius(Radius, hole);
            Outline.SetRect(hole, radius, radius);
            canvas.ClipRoundRect(Outline, SKClipOperation.Difference, antialias: true);
        }

        canvas.DrawPaint(Brush);
        canvas.Restore();
    }

    private bool IsInHole(float x, float y)
    {
        FindHoles();
        foreach (var hole in _holes)
        {
            var radius = Shape.FitRadius(Radius, hole);
            var fromCenter = Vector2.Abs(new Vector2(x - hole.MidX, y - hole.MidY));
            var intoCorner = fromCenter - new Vector2(hole.Width, hole.Height) / 2 + new Vector2(radius);
            if (Vector2.Max(intoCorner, Vector2.Zero).Length() <= radius) return true;
        }

        return false;
    }

    // A target that moves asks for a new picture itself, so the holes need no watching in between.
    private void FindHoles()
    {
        _holes.Clear();
        for (var i = 0; i < Targets.Count; i++)
        {
            if (!Targets[i].Object.IsShown) continue;

            var onScreen = Targets[i].Object.ScreenRect;
            var hole = Rect.Between(Object.FromScreen(onScreen.Min), Object.FromScreen(onScreen.Max)).Grown(Margin);
            _holes.Add(SKRect.Create(hole.X, -hole.Max.Y, hole.Width, hole.Height));
        }
    }
}
