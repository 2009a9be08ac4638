/*
 * Gives the unlit ground colour of a planet at a point of its sphere, in the style its kind asks
 * for. The constructor settles everything random from the seed: the noise, the grain scale and the
 * craters. At then only reads this state and hands the point to the method for the kind. The
 * styles shape noise with Ramp and blend the light and dark colours of the look. The sun matters
 * just for the shadows inside craters, and only lava returns a glow.
 */
using System.Numerics;
using static Novaquill.Content.Skies.Shading;

namespace Novaquill.Content.Skies;

/// <summary>The ground of a planet before sunlight falls on it. Points lie on the unit sphere, with y pointing south.</summary>
internal sealed class PlanetSurface
{
    private readonly SurfaceKind _kind;
    private readonly Vector3 _light;
    private readonly Vector3 _dark;
    private readonly Noise _noise;
    private readonly float _grain;
    private readonly List<(Vector3 Centre, float Radius)> _craters = [];

    public PlanetSurface(PlanetLook look, int seed)
    {
        var random = new Random(seed);
        (_kind, _light, _dark) = (look.Surface, Rgb(look.Light), Rgb(look.Dark));
        _noise = new Noise(seed);
        _grain = random.Between(0.85f, 1.2f);

        // Large craters are tried first, while there is room: the radius is 0.295 at attempt 0,
        // 0.143 at attempt 9 and about 0.055 at the end. The positive z keeps their centres on the
        // side that faces the viewer.
        for (var attempt = 0; attempt < 60; attempt++)
        {
            var centre = Vector3.Normalize(new(random.Between(-1, 1), random.Between(-1, 1), random.Between(0.1f, 1)));
            var radius = 0.055f + 0.24f * MathF.Exp(-attempt / 9f);
            if (_craters.All(other => Vector3.Distance(other.Centre, centre) > (other.Radius + radius) * 1.35f))
                _craters.Add((centre, radius));
        }
    }

    /// <summary>The colour at a point, and how far (0 to 1) it shines by itself on the night side.</summary>
    public (Vector3 Colour, float Glow) At(Vector3 point, Vector3 sun) => _kind switch
    {
        SurfaceKind.Bands => (Bands(point), 0),
        SurfaceKind.Swirls => (Swirls(point), 0),
        SurfaceKind.Craters => (Craters(point, sun), 0),
        SurfaceKind.Islands => (Islands(point), 0),
        SurfaceKind.Ice => (Ice(point), 0),
        _ => Lava(point),
    };

    private Vector3 Bands(Vector3 point)
    {
        // Subtracting part of z makes the bands sag in the middle of the disc, as on a globe
        // tipped towards the viewer.
        var latitude = point.Y - 0.16f * point.Z + 0.055f * _noise.Cloud(point * new Vector3(2.4f, 4, 2.4f), 3);
        var stripe = _noise.Cloud(new Vector2(latitude * 5.5f * _grain, 0.5f), 1, 2);
        var thread = _noise.Cloud(new Vector2(latitude * 26, point.X * 0.7f), 2, 2);
        return _light.Mix(_dark, 0.36f + 0.42f * latitude + 0.26f * Ramp(0.04f, 0.09f, stripe) + 0.14f * thread)
            .Mix(_light.Mix(White, 0.5f), 0.5f * Ramp(-0.14f, -0.19f, stripe));
    }

    private Vector3 Swirls(Vector3 point)
    {
        var eddy = new Vector3(_noise.At(point * 1.7f), _noise.At(point * 1.7f + new Vector3(9)), 0);
        var flow = point.Y * 7 * _grain + 6.5f * _noise.Cloud((point + 0.5f * eddy) * new Vector3(1.1f, 1.7f, 1.1f), 2);
        return _light.Mix(_dark, 0.2f + 0.25f * point.Y + 0.5f * Ramp(-0.3f, 0.3f, MathF.Sin(flow)) + 0.08f * MathF.Sin(flow * 4))
            .Mix(White, 0.35f * Ramp(0.86f, 0.97f, MathF.Sin(flow + 2.6f)));
    }

    private Vector3 Craters(Vector3 point, Vector3 sun)
    {
        var colour = _light.Mix(_dark, 0.3f + 0.25f * point.Y + 0.35f * _noise.Cloud(point * 2.2f, 4));
        // Crater centres lie more than 1.35 times their summed radii apart and paint no farther
        // than 1.3 radii, so a point is touched by at most one and their order does not matter.
        foreach (var (centre, radius) in _craters)
        {
            var distance = Vector3.Distance(point, centre) / radius;
            if (distance > 1.3f)
                continue;

            // The part of the sun's direction that runs along the ground here; it shrinks to zero
            // when the sun stands overhead.
            var sunward = sun - centre * Vector3.Dot(sun, centre);
            // With a sunward length of 1, a spot 0.6 radii from the centre towards the sun is read
            // at about 1.05 and lies in full shadow, while its opposite is read at about 0.15 and
            // stays lit.
            var shadow = Ramp(0.85f, 1.05f, Vector3.Distance(point + sunward * radius * 0.45f, centre) / radius);
            var floor = colour.Mix(_dark, 0.5f).Mix(_dark * 0.72f, 0.7f * shadow);
            colour = colour.Mix(_light.Mix(White, 0.45f), 0.5f * Bell(distance - 1.06f, 0.11f))
                .Mix(floor, Ramp(1, 0.93f, distance));
        }

        return colour;
    }

    private Vector3 Islands(Vector3 point)
    {
        var height = _noise.Cloud(point * 1.45f * _grain, 3);
        var sea = _dark.Mix(_dark.Lit(_light * 0.55f), Ramp(-0.16f, 0.05f, height));
        var land = _light.Mix(White, 0.4f * Ramp(0.08f, 0.05f, height)).Mix(_dark, 0.26f * Ramp(0.18f, 0.21f, height));
        // The offset keeps the clouds from following the coast, and the larger y scale draws them
        // out from east to west.
        var cloud = _noise.Cloud(point * new Vector3(1.1f, 4.5f, 1.1f) + new Vector3(20), 2);
        return sea.Mix(land, Ramp(0.03f, 0.05f, height)).Mix(White, 0.7f * Ramp(0.16f, 0.4f, cloud));
    }

    private Vector3 Ice(Vector3 point)
    {
        var (toCrack, shade) = _noise.Plate(point * 2.5f * _grain);
        var cap = Math.Abs(point.Y - 0.15f * point.Z) + 0.18f * _noise.Cloud(point * 3.5f, 3);
        return _light.Mix(_dark, 0.12f + 0.55f * shade + 0.2f * point.Y + 0.25f * toCrack)
            .Mix(White, 0.5f * Ramp(0.04f, 0.01f, toCrack))
            .Mix(_light.Mix(White, 0.75f), 0.9f * Ramp(0.76f, 0.78f, cap));
    }

    private (Vector3, float) Lava(Vector3 point)
    {
        var roughness = _noise.Cloud(point * 3.2f, 3);
        var (toCrack, shade) = _noise.Plate(point * 1.7f * _grain + new Vector3(0.14f * roughness));
        // Where this noise is 0, the lava is full up to 0.030 from a crack and gone at 0.055,
        // while the heat around it fades over about 0.143.
        var width = 0.055f + 0.05f * _noise.At(point * 1.6f);
        var river = Ramp(width, width * 0.55f, toCrack);
        var heat = Bell(toCrack, width * 2.6f);
        var crust = _dark.Mix(Night, 0.5f - 0.3f * shade - 0.25f * roughness).Mix(_dark.Lit(_light * 0.55f), heat);
        return (crust.Mix(_light.Mix(White, 0.2f), river), 0.45f * heat + 0.35f * river);
    }
}
