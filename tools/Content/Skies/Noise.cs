using System.Numerics;

namespace Novaquill.Content.Skies;

/// <summary>Smooth, repeatable randomness over space.</summary>
internal sealed class Noise(int seed)
{
    /// <summary>Gentle hills about one unit across, from about -1 to 1.</summary>
    public float At(Vector3 point)
    {
        var corner = Floor(point);
        var inside = point - corner;
        var eased = inside * inside * inside * (inside * (inside * 6 - new Vector3(15)) + new Vector3(10));
        return 1.4f * float.Lerp(Face(0), Face(1), eased.Z);

        float Face(int z) => float.Lerp(Edge(0, z), Edge(1, z), eased.Y);
        float Edge(int y, int z) => float.Lerp(Slope(new(0, y, z)), Slope(new(1, y, z)), eased.X);
        float Slope(Vector3 step) => Vector3.Dot(Scatter(corner + step) * 2 - Vector3.One, inside - step);
    }

    /// <summary>Hills with ever finer hills on them, as in a cloud.</summary>
    public float Cloud(Vector3 point, int octaves)
    {
        var sum = 0f;
        for (var (octave, weight) = (0, 0.65f); octave < octaves; octave++, weight *= 0.52f)
        {
            sum += weight * At(point);
            point = point * 2.03f + new Vector3(5.2f, 1.3f, 7.7f);
        }

        return sum;
    }

    /// <summary>A flat cloud; each layer is a different one.</summary>
    public float Cloud(Vector2 point, float layer, int octaves) => Cloud(new Vector3(point, layer * 3.7f + 0.4f), octaves);

    /// <summary>Breaks space into plates: how far the point is from a crack, and a shade from 0 to 1 for its plate.</summary>
    public (float ToCrack, float Shade) Plate(Vector3 point)
    {
        var (nearest, second, shade) = (9f, 9f, 0f);
        for (var index = 0; index < 27; index++)
        {
            var cell = Floor(point) + new Vector3(index % 3 - 1, index / 3 % 3 - 1, index / 9 - 1);
            var offset = Scatter(cell);
            var distance = Vector3.Distance(cell + offset, point);
            if (distance < nearest)
                (nearest, second, shade) = (distance, nearest, offset.X);
            else
                second = Math.Min(second, distance);
        }

        return (second - nearest, shade);
    }

    /// <summary>Three unrelated numbers from 0 to 1 for a point with whole coordinates.</summary>
    public Vector3 Scatter(Vector3 cell)
    {
        var hash = (uint)((int)cell.X * 374761393 + (int)cell.Y * 668265263 + (int)cell.Z * 1440662683 + seed);
        hash = (hash ^ (hash >> 15)) * 2246822519;
        hash = (hash ^ (hash >> 13)) * 3266489917;
        hash ^= hash >> 16;
        return new Vector3(hash & 1023, (hash >> 10) & 1023, (hash >> 20) & 1023) / 1023;
    }

    private static Vector3 Floor(Vector3 point) => Vector3.Round(point, MidpointRounding.ToNegativeInfinity);
}
