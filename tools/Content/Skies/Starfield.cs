/*
 * Draws points of light on a canvas lent by the caller: scattered stars, faint dust, sparkles and
 * comets. The public methods choose places and strengths, in pixels of the background, and the
 * private ones turn them into Skia shapes. Chance comes from the one Random passed in, and
 * DrawStar takes a number from it too, so adding, removing or reordering calls changes what is
 * drawn after them.
 */
using System.Numerics;
using SkiaSharp;
using static Novaquill.Content.Skies.Shading;

namespace Novaquill.Content.Skies;

/// <summary>Draws the sharp lights of a sky: stars, sparkles and comets.</summary>
internal sealed class Starfield(SKCanvas canvas, Random random, Vector3 tint)
{
    private const int TopBarHeight = 170;
    private const int Skyline = 1200;
    private const int Sparkles = 7;

    public void DrawStars()
    {
        for (var count = 0; count < 420; count++)
        {
            // The fifth power keeps most stars small: a draw of 0.5 gives a radius of 0.97, and
            // only draws above about 0.9 pass the 2.2 at which DrawStar adds a glow.
            var size = MathF.Pow(random.NextSingle(), 5);
            var place = Anywhere();
            var brightness = random.Between(0.25f, 0.7f) + 0.3f * size;
            // Stars dim towards the bottom edge, where about 31% of their brightness is left.
            DrawStar(place, 0.9f + 2.2f * size, brightness * Ramp(Background.Height * 1.35f, Background.Height * 0.4f, place.Y));
        }

        for (var count = 0; count < Sparkles; count++)
        {
            // Each sparkle gets its own strip, about 147 pixels high, so that together they spread
            // down the whole range.
            var y = float.Lerp(TopBarHeight, Skyline, (count + random.NextSingle()) / Sparkles);
            DrawSparkle(new(random.Between(30, Background.Width - 30), y), random.Between(9, 20));
        }
    }

    /// <summary>Adds faint stars where <paramref name="density"/> (0 to 1, of a place in pixels) is high.</summary>
    public void DrawDust(Func<Vector2, float> density)
    {
        for (var count = 0; count < 5000; count++)
        {
            var place = Anywhere();
            // A place is kept with the chance its density gives: at 0 nothing is drawn, at 1 the
            // star is certain.
            if (random.NextSingle() < density(place))
                DrawStar(place, random.Between(0.7f, 1.5f), random.Between(0.2f, 0.7f));
        }
    }

    /// <summary>
    /// The tail is an offset from the head, not a place, and must not be zero, because it is
    /// normalised.
    /// </summary>
    public void DrawComet(Vector2 head, Vector2 tail, float radius)
    {
        var side = Vector2.Normalize(tail).Turned(MathF.PI / 2) * radius;
        DrawStreak(head, tail * 0.85f, side * 3.4f, tint.ToColour(0.5f), radius * 1.6f);
        DrawStreak(head, tail, side, tint.Mix(White, 0.7f).ToColour(0.9f), radius * 0.2f);
        DrawGlow(head, radius * 7, 0.6f);
        DrawStar(head, radius, 1);
    }

    private Vector2 Anywhere() => new(random.Between(0, Background.Width), random.Between(0, Background.Height));

    private void DrawStar(Vector2 place, float radius, float alpha)
    {
        if (radius > 2.2f)
            DrawGlow(place, radius * 5, 0.3f * alpha);

        using var paint = new SKPaint { IsAntialias = true, Color = White.Mix(tint, random.Between(0, 0.4f)).ToColour(alpha) };
        canvas.DrawCircle(place, radius, paint);
    }

    private void DrawSparkle(Vector2 place, float radius)
    {
        DrawGlow(place, radius * 2.2f, 0.32f);
        using var outline = new SKPathBuilder();
        outline.MoveTo(place + new Vector2(radius, 0));
        for (var point = 1; point <= 4; point++)
        {
            // The control points sit close to the centre, halfway between the tips, and pull the
            // sides inwards; the fourth curve ends at the starting tip and closes the shape.
            var waist = new Vector2(radius * 0.13f, 0).Turned((point - 0.5f) * MathF.PI / 2);
            outline.QuadTo(place + waist, place + new Vector2(radius, 0).Turned(point * MathF.PI / 2));
        }

        using var path = outline.Detach();
        using var paint = new SKPaint { IsAntialias = true, Color = White.ToColour(0.85f) };
        canvas.DrawPath(path, paint);
    }

    private void DrawGlow(Vector2 place, float radius, float alpha)
    {
        // The colours are spread evenly, so a quarter of the strength is left at half the radius
        // and nothing at the edge, which hides the rim of the circle.
        using var shader = SKShader.CreateRadialGradient(
            place, radius, [tint.ToColour(alpha), tint.ToColour(alpha * 0.25f), tint.ToColour(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawCircle(place, radius, paint);
    }

    private void DrawStreak(Vector2 head, Vector2 tail, Vector2 side, SKColor colour, float blur)
    {
        using var outline = new SKPathBuilder();
        outline.AddPoly([head + side, head + tail, head - side]);
        using var path = outline.Detach();
        using var shader = SKShader.CreateLinearGradient(
            head, head + tail, [colour, colour.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var softness = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader, MaskFilter = softness };
        canvas.DrawPath(path, paint);
    }
}
