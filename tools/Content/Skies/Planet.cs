/*
 * Paints a planet pixel by pixel into a transparent bitmap. Picture turns each pixel into a point
 * in planet radii and asks At for its colour; At stacks halo, ring and globe, taking the ground
 * from PlanetSurface, and Draw puts such a picture on a canvas. Between these steps colours travel
 * as premultiplied vectors with alpha in W, and they become plain colours only at the end. The y
 * axis points down, and a point called level is the same point turned so that the equator lies
 * flat.
 */
using System.Numerics;
using SkiaSharp;
using static Novaquill.Content.Skies.Shading;

namespace Novaquill.Content.Skies;

/// <summary>A shaded planet with its halo and, if it has one, its ring. Distances are in planet radii.</summary>
internal sealed class Planet(PlanetLook look, int seed)
{
    private const float RingInner = 1.3f;
    private const float RingOuter = 1.78f;
    private const float RingFlatness = 0.27f;

    private static readonly Vector3 Dusk = new(0.36f, 0.22f, 0.5f);

    private readonly PlanetSurface _surface = new(look, seed);
    private readonly Vector3 _air = Rgb(look.Light).Mix(Rgb(look.Dark), 0.3f);
    private readonly Vector3 _dust = Rgb(look.Light).Mix(White, 0.45f);

    public Vector3 Sun { get; init; } = Vector3.Normalize(new(-0.58f, -0.55f, 0.6f));

    /// <summary>The lean of the equator in radians, anticlockwise.</summary>
    public float Tilt { get; init; } = 0.33f;

    /// <summary>How far the halo reaches past the surface.</summary>
    public float Halo { get; init; } = 0.36f;

    public SKBitmap Picture(int width, int height, float radius) =>
        Paint(width, height, (x, y) =>
        {
            var pixel = At(new Vector2(x + 0.5f - width / 2f, y + 0.5f - height / 2f) / radius, 1 / radius);
            // Dividing by W undoes the premultiplying, since SKColor holds plain channels; the
            // cut-off of about 1/255 also keeps the division away from zero.
            return pixel.W < 0.004f ? SKColors.Empty : (pixel.AsVector3() / pixel.W).ToColour(pixel.W);
        });

    public void Draw(SKCanvas canvas, Vector2 centre, float radius)
    {
        // Sized for the ring's outer edge; a Halo of much more than 0.78 would be clipped by the
        // square.
        var reach = (int)(radius * RingOuter) + 2;
        using var picture = Picture(reach * 2, reach * 2, radius);
        using var image = SKImage.FromBitmap(picture);
        canvas.DrawImage(image, (int)centre.X - reach, (int)centre.Y - reach, SKSamplingOptions.Default);
    }

    private static Vector4 Layer(Vector3 colour, float alpha) => new(colour * alpha, alpha);

    private static Vector4 Over(Vector4 top, Vector4 bottom) => top + bottom * (1 - top.W);

    /// <summary>
    /// Undoes the flattening, so that (0, 0.27) and (1, 0) are both at distance 1.
    /// </summary>
    private static float RingDistance(Vector2 level) => new Vector2(level.X, level.Y / RingFlatness).Length();

    private static float RingDensity(float distance) =>
        Ramp(RingInner, RingInner + 0.04f, distance) * Ramp(RingOuter, RingOuter - 0.025f, distance)
        * (1 - 0.85f * Bell(distance - 1.63f, 0.022f)) * (0.62f + 0.33f * Ramp(1.39f, 1.43f, distance));

    private Vector4 At(Vector2 point, float pixelSize)
    {
        var distance = point.Length();
        var sunward = 0.65f + 0.45f * Vector2.Dot(point / Math.Max(distance, 1), Sun.AsVector2());
        var pixel = Layer(_air, 0.5f * sunward * MathF.Pow(Math.Clamp(1 - (distance - 1) / Halo, 0, 1), 2.6f));

        var level = point.Turned(Tilt);
        // The upper half of the ring is its far side and goes under the globe; the lower half is
        // laid over the globe last.
        var ring = look.Ringed ? Ring(level) : Vector4.Zero;
        if (level.Y < 0)
            pixel = Over(ring, pixel);

        var cover = Ramp(1 + pixelSize, 1 - pixelSize, distance);
        if (cover > 0)
            pixel = Over(Layer(Globe(point, level), cover), pixel);

        return level.Y < 0 ? pixel : Over(ring, pixel);
    }

    private Vector3 Globe(Vector2 point, Vector2 level)
    {
        var depth = MathF.Sqrt(Math.Max(0, 1 - point.LengthSquared()));
        var facing = Vector3.Dot(new Vector3(point, depth), Sun);
        // The surface works in the levelled frame, so the sun is turned by the same angle; facing
        // stays in screen axes.
        var (ground, glow) = _surface.At(new Vector3(level, depth), new Vector3(Sun.AsVector2().Turned(Tilt), Sun.Z));

        var daylight = Ramp(-0.35f, 0.8f, facing);
        // Looking up the ring 0.07 higher drops its shadow that far below it.
        if (look.Ringed && level.Y > 0)
            daylight *= 1 - 0.45f * RingDensity(RingDistance(level - new Vector2(0, 0.07f)));

        var rim = MathF.Pow(1 - depth, 2.6f);
        return (ground * Dusk).Lit(Night * 0.5f).Mix(ground, Math.Max(daylight, glow))
            .Lit(White * 0.26f * Ramp(0.8f, 1.04f, facing))
            .Lit(_air * rim * (0.4f + 0.5f * daylight));
    }

    private Vector4 Ring(Vector2 level)
    {
        var distance = RingDistance(level);
        var grooves = 0.5f + 0.3f * MathF.Sin(distance * 41) + 0.2f * MathF.Sin(distance * 97);
        // Darkens away from the sun and towards the back: with Sun.X negative, the point (1.5, 0)
        // lies 2.1 / 3.2 = 0.66 of the way up the ramp.
        var shade = Ramp(-0.6f, 2.6f, -MathF.Sign(Sun.X) * level.X - 1.6f * level.Y);
        var colour = _dust.Mix(_air, 0.5f * grooves);
        return Layer(colour.Mix(colour * Dusk, 0.42f * shade), RingDensity(distance));
    }
}
