namespace Novaquill.Engine.Timing;

/// <summary>The one source of randomness, for the main thread. A seeded run repeats exactly.</summary>
public static class Chance
{
#pragma warning disable RS0030 // The one place where an unseeded source is made.
    public static Random Source { get; private set; } = new();
#pragma warning restore RS0030

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Source.NextSingle();

    public static void Seed(int seed) => Source = new Random(seed);

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>A source of one's own, whose use does not disturb the shared one.</summary>
    public static Random NewSource() => new(Source.Next());

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Source.NextBytes(bytes);
        return new Guid(bytes);
    }
}
