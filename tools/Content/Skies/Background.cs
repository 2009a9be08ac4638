/*
 * Paints a sky in layers, back to front: atmosphere, stars, the feature's own drawing, then the
 * planet and its moon. One Random seeded from the sky passes through these steps, so their order
 * decides the picture as much as the seed does. Clouds, Aurora and Spiral have no case in the
 * switch because Atmosphere has already painted them.
 */
using System.Numerics;
using SkiaSharp;
using static Novaquill.Content.Skies.Shading;

namespace Novaquill.Content.Skies;

/// <summary>Composes the full-screen picture of a sky.</summary>
internal static class Background
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static SKBitmap Picture(Sky sky, bool withPlanet)
    {
        var random = new Random(sky.Seed);
        var side = random.Sign();
        var atmosphere = new Atmosphere(sky, random, side);
        var picture = atmosphere.Picture();
        using var canvas = new SKCanvas(picture);

        var stars = new Starfield(canvas, random, Rgb(sky.Nebula).Mix(White, 0.35f));
        stars.DrawStars();
        switch (sky.Feature)
        {
            case SkyFeature.StarRiver:
                stars.DrawDust(place => Bell(atmosphere.AcrossBand(place / Width), 0.13f));
                break;
            case SkyFeature.Comet:
                DrawComets(stars, random, side);
                break;
            case SkyFeature.Ridges:
                new Landscape(canvas, random, sky).DrawRidges();
                break;
            case SkyFeature.Cloudbank:
                new Landscape(canvas, random, sky).DrawCloudbank();
                break;
        }

        // Coming last, the planet takes its random numbers after the rest, so leaving it out
        // changes nothing else in the picture.
        if (withPlanet)
            DrawPlanet(canvas, sky, random, side);

        return picture;
    }

    /// <summary>The x that lies <paramref name="inset"/> inside the left (-1) or right (1) edge.</summary>
    private static float FromEdge(int side, float inset) => Width / 2f + side * (Width / 2f - inset);

    private static void DrawComets(Starfield stars, Random random, int side)
    {
        // Y grows downwards, so the comets point up and towards the planet's side. Sharing one
        // heading keeps them parallel at different lengths.
        var heading = new Vector2(side, -random.Between(0.5f, 0.8f));
        stars.DrawComet(new(FromEdge(-side, random.Between(90, 170)), random.Between(900, 1040)), heading * 560, 9);
        stars.DrawComet(new(FromEdge(-side, random.Between(120, 300)), random.Between(300, 420)), heading * 190, 3);
        stars.DrawComet(new(FromEdge(side, random.Between(170, 240)), random.Between(1040, 1120)), heading * 170, 3);
    }

    // The planet hangs half off an edge, with its shaded side inwards, so that the board keeps a quiet ground.
    private static void DrawPlanet(SKCanvas canvas, Sky sky, Random random, int side)
    {
        var sun = Vector3.Normalize(new(0.22f * side, -0.8f, 0.42f));
        var radius = sky.Planet.Ringed ? random.Between(120, 150) : random.Between(160, 215);
        // The top of the disc stays 180 to 330 pixels below the top edge, whatever the radius. A
        // radius of 200 with 0.1 puts the centre 20 pixels inside the side edge.
        var centre = new Vector2(FromEdge(side, radius * random.Between(0.05f, 0.3f)), radius + random.Between(180, 330));
        new Planet(sky.Planet, sky.Seed) { Sun = sun, Tilt = side * random.Between(0.3f, 0.5f) }.Draw(canvas, centre, radius);

        var pale = Rgb(sky.Nebula).Mix(White, 0.6f).ToColour().ToString();
        // The moon shares the planet's sun, so both are lit from the same direction.
        var moon = new Planet(new PlanetLook(pale, sky.Nebula, SurfaceKind.Craters, Ringed: false), random.Next()) { Sun = sun };
        moon.Draw(canvas, new(FromEdge(-side, random.Between(50, 90)), random.Between(220, 560)), random.Between(20, 32));
    }
}
