namespace Novaquill.Driver.Benchmarking;

/// <summary>What the drawn frames of one scene cost.</summary>
/// <param name="BytesPerFrame">The mean, on the thread that runs the frames.</param>
internal sealed record SceneReport(string Name, int Frames, double MedianMs, double P99Ms, double WorstMs, long BytesPerFrame)
{
    public static SceneReport Of(string name, FrameCost[] frames)
    {
        double[] costs = [.. frames.Select(frame => frame.Milliseconds)];
        var bytes = (long)frames.Average(frame => frame.Bytes);
        return new(name, frames.Length, Percentile(costs, 50), Percentile(costs, 99), Percentile(costs, 100), bytes);
    }

    /// <summary>The least of the values that so many per cent of them do not exceed.</summary>
    public static double Percentile(double[] values, int percent) =>
        Math.Round(values.Order().ElementAt((int)Math.Ceiling(values.Length * percent / 100.0) - 1), 3);
}
