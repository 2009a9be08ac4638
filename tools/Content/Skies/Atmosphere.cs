/*
 * Computes the light of a sky point by point. Picture turns pixels into widths and asks At for a
 * colour; At lays down the gradient, then adds nebulae and the light of the sky's feature. The
 * random traits are drawn once, at construction, so the methods agree on one band, slant and
 * galaxy. Background draws from the same Random afterwards and uses AcrossBand to lay star dust
 * along the band painted here.
 */
using System.Numerics;
using SkiaSharp;
using static Novaquill.Content.Skies.Shading;

namespace Novaquill.Content.Skies;

/// <summary>The soft light of a sky: its gradient, nebulae and glowing feature. Distances are in picture widths.</summary>
internal sealed class Atmosphere(Sky sky, Random random, int planetSide)
{
    private const float Bottom = (float)Background.Height / Background.Width;

    /// <summary>
    /// These initialisers draw from the shared Random in written order. Moving, adding or removing
    /// a draw changes the picture for a given seed, including what Background draws later.
    /// </summary>
    private readonly Noise _noise = new(random.Next());
    private readonly Vector3 _middle = Rgb(sky.Middle);
    private readonly Vector3 _horizon = Rgb(sky.Horizon);
    private readonly Vector3 _nebula = Rgb(sky.Nebula);
    private readonly Vector3 _accent = Rgb(sky.Planet.Dark).Mix(Rgb(sky.Planet.Light), 0.3f);
    private readonly float _slant = random.Sign() * random.Between(0.35f, 0.8f);
    private readonly float _bandHeight = random.Between(0.5f, 0.8f);
    /// <summary>
    /// The galaxy sits on the side away from the planet: with planetSide 1, its x is between 0.24
    /// and 0.32.
    /// </summary>
    private readonly Vector2 _galaxy = new(0.5f - planetSide * random.Between(0.18f, 0.26f), random.Between(0.62f, 0.9f));

    public SKBitmap Picture() =>
        Paint(Background.Width, Background.Height, (x, y) =>
        {
            // A grain too fine to see keeps the gradient from breaking into bands.
            var grain = (_noise.Scatter(new Vector3(x, y, 0)).X - 0.5f) * 2.4f / 255;
            // The grain is at most 1.2 steps of 255 either way, and must be added before the
            // colour is rounded to whole steps.
            return (At(new Vector2(x, y) / Background.Width) + new Vector3(grain)).ToColour();
        });

    /// <summary>The signed distance from the middle of the main nebula band.</summary>
    public float AcrossBand(Vector2 point) => (point - new Vector2(0.5f, _bandHeight)).Turned(_slant).Y;

    private Vector3 At(Vector2 point)
    {
        // Drift bends the lookups below so that edges look blown about. The number after the point
        // picks a noise layer; 1 to 10 are taken in this class, and sharing one would make two
        // patterns match.
        var drift = new Vector2(_noise.Cloud(point * 1.6f, 1, 3), _noise.Cloud(point * 1.6f, 2, 3));
        var height = point.Y / Bottom;
        var dawn = Ramp(0.38f, sky.Feature == SkyFeature.Ridges ? 0.8f : 1.12f, height + 0.05f * drift.X);
        var colour = Night.Mix(_middle, Ramp(-0.08f, 0.55f, height)).Mix(_horizon, dawn);

        var light = sky.Feature switch
        {
            SkyFeature.Clouds => Nebulae(point, drift),
            SkyFeature.StarRiver => 0.3f * Nebulae(point, drift) + StarRiver(point, drift),
            SkyFeature.Aurora => 0.25f * Nebulae(point, drift) + Aurora(point, 0) + 0.6f * Aurora(point, 1),
            SkyFeature.Spiral => 0.4f * Nebulae(point, drift) + Spiral(point),
            _ => 0.62f * Nebulae(point, drift),
        };

        // The top stays dark, for the white text of the top bar.
        return colour.Lit(light * Ramp(-0.05f, 0.35f, point.Y));
    }

    private Vector3 Nebulae(Vector2 point, Vector2 drift)
    {
        var stretched = (point + 0.3f * drift).Turned(_slant) * new Vector2(1.9f, 3.2f);
        var billow = _noise.Cloud(stretched, 3, 6);
        var across = AcrossBand(point + 0.26f * drift);
        var main = Bell(across, 0.2f) * (0.2f + 0.8f * Ramp(-0.35f, 0.5f, billow));
        // The second band lies 0.58 widths from the first. Its ramp runs backwards, so it is
        // bright where the billows dim the main band.
        var second = Bell(across - 0.58f, 0.19f) * (0.15f + 0.85f * Ramp(0.35f, -0.5f, billow));
        // The cube keeps white to the core: a main of 1 adds 0.16, but 0.5 adds only 0.02.
        return 0.56f * main * _nebula + 0.16f * main * main * main * White + 0.42f * second * _accent.Mix(_nebula, 0.3f);
    }

    private Vector3 StarRiver(Vector2 point, Vector2 drift)
    {
        var across = AcrossBand(point + 0.07f * drift);
        var billow = _noise.Cloud(point * 6, 4, 5);
        var dust = 1 - 0.8f * Bell(across + 0.09f * billow, 0.03f) * Ramp(-0.4f, 0.2f, _noise.Cloud(point * 4, 5, 3));
        var core = 0.3f * Bell(across, 0.08f) * _accent.Mix(White, 0.55f);
        return (0.36f * Bell(across, 0.2f) * _nebula + core) * (0.85f + 0.8f * billow) * dust;
    }

    private Vector3 Aurora(Vector2 point, int curtain)
    {
        var along = point.X + 0.12f * _slant * point.Y;
        var slope = (0.4f - 0.25f * curtain) * _slant * (along - 0.5f);
        var wave = 0.07f * MathF.Sin(along * 7 + _slant * 20 + curtain * 2);
        var wander = 0.1f * _noise.Cloud(new Vector2(along * 2, 0), 6 + curtain, 2);
        // Curtain 1 hangs 0.36 lower than curtain 0 and slopes less, 0.15 against 0.4.
        var hem = _bandHeight + 0.12f + 0.36f * curtain + slope + wave + wander;
        var above = hem - point.Y;
        var rays = 0.5f + _noise.Cloud(new Vector2(along * 17, point.Y * 0.7f), 8 + curtain, 3);
        // The light stops just below the hem and fades upwards, over 0.13 where rays is 0 and 0.25
        // where it is 1. Without the inner Max, the exponential would grow below the hem.
        var sheet = Ramp(-0.035f, 0.03f, above) * MathF.Exp(-Math.Max(above, 0) / (0.13f + 0.12f * Math.Max(rays, 0)));
        var colour = _nebula.Lit(_nebula * 0.6f).Mix(_accent, Ramp(0.03f, 0.3f, above));
        return colour * (sheet * (0.42f + 0.26f * rays) + 0.1f * Bell(above, 0.16f));
    }

    private Vector3 Spiral(Vector2 point)
    {
        // Doubling y flattens the disc: radius 1 is 0.36 widths along it but 0.18 across.
        var disc = (point - _galaxy).Turned(_slant) * new Vector2(1, 2) / 0.36f;
        var radius = disc.Length();
        var billow = _noise.Cloud(disc * 5, 10, 4);
        // Twice the angle gives two arms and hides the jump in Atan2, as the cosine sees two whole
        // turns. The logarithm winds the arms, and 0.12 keeps it finite at the centre.
        var wave = 0.5f + 0.5f * MathF.Cos(2 * MathF.Atan2(disc.Y, disc.X) - 6.5f * MathF.Log(radius + 0.12f) + 1.3f * billow);
        var arms = wave * wave * Bell(radius, 0.85f) * Ramp(0.03f, 0.25f, radius) * (0.8f + 0.9f * billow);
        return (0.62f * arms + 0.25f * Bell(radius, 0.8f)) * _nebula.Mix(White, 0.2f)
            + (0.4f * Bell(radius, 0.3f) + 0.4f * Bell(radius, 0.09f)) * _accent.Mix(White, 0.65f);
    }
}
