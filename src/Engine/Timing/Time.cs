namespace Novaquill.Engine.Timing;

/// <summary>Frame time, in seconds. Scaled time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;

    // Sums of sixtieths fall a hair short of whole seconds, which would cost a frame.
    internal const double Tolerance = 1e-4;

    // After a stall, animations resume instead of jumping to their end.
    private const float LongestDelta = 0.25f;

    public static long Frame { get; private set; }

    public static float Scale { get; set; } = 1;

    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    public static double Elapsed { get; private set; }

    public static double RealElapsed { get; private set; }

    internal static void Advance(double seconds)
    {
        Frame++;
        RealDelta = (float)seconds;
        RealElapsed += seconds;
        Delta = App.IsCovered ? 0 : Math.Min(RealDelta, LongestDelta) * Scale;
        Elapsed += Delta;
    }

    internal static void Reset()
    {
        Scale = 1;
        Delta = RealDelta = 0;
        Elapsed = RealElapsed = 0;
    }
}
