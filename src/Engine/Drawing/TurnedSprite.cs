using SkiaSharp;

namespace Novaquill.Engine.Drawing;

/// <summary>
/// A sprite as the window shows it turned or mirrored, baked upright around it: copying it costs a fraction of resampling.
/// </summary>
/// <param name="Size">The sprite's own size in pixels.</param>
/// <param name="Turn">Where the sprite's pixel axes go: x to (X, Y), y to (Z, W).</param>
internal sealed record TurnedSprite(Sprite Source, Vector2 Size, Vector4 Turn) : Sprite
{
    // The smoothed edges.
    private const int Margin = 2;

    public override Vector2 NativeSize => new(
        MathF.Ceiling(Math.Abs(Turn.X) * Size.X + Math.Abs(Turn.Z) * Size.Y) + Margin,
        MathF.Ceiling(Math.Abs(Turn.Y) * Size.X + Math.Abs(Turn.W) * Size.Y) + Margin);

    internal override bool PaintsOnAnyThread => Source.PaintsOnAnyThread;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.Translate(size.Width / 2, size.Height / 2);
        canvas.Concat(new SKMatrix(Turn.X, Turn.Z, 0, Turn.Y, Turn.W, 0, 0, 0, 1));
        canvas.Translate(-Size.X / 2, -Size.Y / 2);
        canvas.ClipRect(SKRect.Create(Size.X, Size.Y), antialias: true);
        Source.Paint(canvas, new SKSize(Size.X, Size.Y));
    }
}
