namespace Novaquill.Content.Sounds;

/// <summary>
/// The instruments. Each returns the samples of one note. Pitches are steps of the C major pentatonic scale:
/// 0 is the C above middle C, 5 the C an octave higher.
/// </summary>
internal static class Voices
{
    private static readonly int[] Semitones = [0, 2, 4, 7, 9];

    public static double[] Marimba(int step, double ring = 0.11) =>
        Struck(step, ring, [(1, 1, 1), (2, 0.1, 0.6), (4, 0.26, 0.25), (9.2, 0.05, 0.08)]);

    public static double[] Bell(int step, double ring = 0.24) =>
        Struck(step, ring, [(1, 1, 1), (1.003, 0.25, 1), (2, 0.28, 0.6), (3, 0.1, 0.35), (4.2, 0.06, 0.18)]);

    public static double[] Coin(int step) => Struck(step, 0.06, [(1, 1, 1), (1.5, 0.25, 0.7), (2.76, 0.22, 0.4)]);

    /// <summary>A round tone that slides from one pitch to another, like a bubble.</summary>
    public static double[] Glide(int from, int to, double seconds)
    {
        var phase = 0.0;
        return Sampled(seconds, time =>
        {
            var share = time / seconds;
            phase += Math.Tau * Between(Frequency(from), Frequency(to), Math.Sqrt(share)) / Track.SampleRate;
            return (Math.Sin(phase) + 0.12 * Math.Sin(2 * phase)) * Onset(time) * (1 - share * share) * (1 - share);
        });
    }

    /// <summary>A kitten's call: the pitch rises and falls while the mouth opens and closes.</summary>
    public static double[] Mew(int step, double seconds)
    {
        var phase = 0.0;
        return Sampled(seconds, time =>
        {
            var open = Math.Sin(Math.PI * Math.Pow(time / seconds, 0.7));
            phase += Math.Tau * Frequency(step) * (0.8 + 0.2 * open + 0.008 * Math.Sin(Math.Tau * 16 * time)) / Track.SampleRate;
            var overtones = 0.5 * Math.Sin(2 * phase) + 0.3 * open * Math.Sin(3 * phase) + 0.1 * open * Math.Sin(4 * phase);
            return 0.6 * open * (Math.Sin(phase) + open * overtones);
        });
    }

    /// <summary>A soft held tone that swells and fades under a tune.</summary>
    public static double[] Pad(int step, double seconds) => Sampled(seconds, time =>
    {
        var phase = Math.Tau * Frequency(step) * time;
        var swell = Math.Pow(Math.Sin(Math.PI * Math.Sqrt(time / seconds)), 2);
        return swell * (0.7 * Math.Sin(phase) + 0.2 * Math.Sin(1.004 * phase) + 0.15 * Math.Sin(2 * phase));
    });

    /// <summary>Rushing air: noise through a band filter that moves from one pitch to another.</summary>
    public static double[] Whoosh(int from, int to, double seconds)
    {
        var random = new Random(from * 100 + to);
        var (low, band, softened) = (0.0, 0.0, 0.0);
        return Sampled(seconds, time =>
        {
            var share = time / seconds;
            var tuning = 2 * Math.Sin(Math.PI * Between(Frequency(from), Frequency(to), share) / Track.SampleRate);
            low += tuning * band;
            band += tuning * (random.NextDouble() * 2 - 1 - low - 0.45 * band);
            softened += tuning * (band - softened);
            return 0.7 * softened / Math.Sqrt(tuning) * Math.Pow(Math.Sin(Math.PI * Math.Pow(share, 0.7)), 2);
        });
    }

    private static double Frequency(int step)
    {
        var octave = (int)Math.Floor(step / 5.0);
        return 523.25 * Math.Pow(2, octave + Semitones[step - 5 * octave] / 12.0);
    }

    private static double Between(double from, double to, double share) => from * Math.Pow(to / from, share);

    // A note that began at full strength would click.
    private static double Onset(double time) => Math.Pow(Math.Sin(Math.PI / 2 * Math.Min(time / 0.004, 1)), 2);

    private static double[] Struck(int step, double ring, (double Ratio, double Gain, double Ring)[] partials)
    {
        const double Shrill = 11_000;
        var frequency = Frequency(step);
        var audible = partials.Where(partial => partial.Ratio * frequency < Shrill).ToArray();
        return Sampled(ring * 9, time => Onset(time) * audible.Sum(partial =>
            partial.Gain * Math.Sin(Math.Tau * frequency * partial.Ratio * time) * Math.Exp(-time / (ring * partial.Ring))));
    }

    private static double[] Sampled(double seconds, Func<double, double> valueAt) =>
        [.. Enumerable.Range(0, Track.Samples(seconds)).Select(index => valueAt((double)index / Track.SampleRate))];
}
