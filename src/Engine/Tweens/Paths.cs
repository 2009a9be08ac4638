namespace Novaquill.Engine.Tweens;

/// <summary>Where a value is, given its start, its goal and the progress.</summary>
internal delegate T Blend<T>(T start, T goal, float progress);

/// <summary>The ways that a tween can take other than the straight one.</summary>
internal static class Paths
{
    /// <summary>Out by the goal and back, then to alternate sides, each swing weaker than the last.</summary>
    public static Blend<Vector2> Punch(int swings, float elasticity) => (start, amount, progress) =>
    {
        if (progress is <= 0 or >= 1) return start;

        var count = Math.Max(1, swings);
        var wave = float.SinPi(progress * count) * (1 - MathF.Floor(progress * count) / count);
        return start + amount * (wave < 0 ? wave * elasticity : wave);
    };

    /// <summary>A Catmull-Rom curve from the start through the points. Longer legs take longer.</summary>
    public static Blend<Vector2> Through(Vector2[] points) => (start, _, progress) =>
    {
        var way = 0f;
        for (var leg = 0; leg < points.Length; leg++) way += Vector2.Distance(Point(leg), Point(leg + 1));

        way *= Math.Max(0, progress);
        for (var leg = 0; leg < points.Length && progress < 1; leg++)
        {
            var length = Vector2.Distance(Point(leg), Point(leg + 1));
            if (way < length) return CatmullRom(Point(leg - 1), Point(leg), Point(leg + 1), Point(leg + 2), way / length);
            way -= length;
        }

        return Point(points.Length);

        Vector2 Point(int index) => index <= 0 ? start : points[Math.Min(index, points.Length) - 1];
    };

    private static Vector2 CatmullRom(Vector2 before, Vector2 from, Vector2 to, Vector2 after, float t) =>
        from + t / 2 * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
}
