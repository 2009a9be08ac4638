namespace Novaquill.Content.Sounds;

/// <summary>Notes mixed along a line of time, given in seconds.</summary>
internal sealed class Track
{
    public const int SampleRate = 44_100;

    private const double Ceiling = 0.89;
    private const double Silence = 0.006;

    private double[] _samples = [];

    public static int Samples(double seconds) => (int)(seconds * SampleRate);

    public Track Add(double[] note, double at = 0, double gain = 1)
    {
        var start = Samples(at);
        Array.Resize(ref _samples, Math.Max(_samples.Length, start + note.Length));
        for (var index = 0; index < note.Length; index++)
            _samples[start + index] += gain * note[index];

        return this;
    }

    /// <summary>Plays the steps one after another, <paramref name="every"/> seconds apart.</summary>
    public Track Run(Func<int, double[]> voice, int[] steps, double every, double at = 0, double gain = 1)
    {
        foreach (var (index, step) in steps.Index())
            Add(voice(step), at + index * every, gain);

        return this;
    }

    /// <summary>Adds a few fading reflections, which give the notes a room to sound in.</summary>
    public Track Echo()
    {
        double[] dry = [.. _samples];
        return Add(dry, 0.071, 0.14).Add(dry, 0.127, 0.11).Add(dry, 0.199, 0.07).Add(dry, 0.293, 0.04);
    }

    /// <summary>The finished clip: cut where it dies away, and as near the level as it can be without clipping.</summary>
    /// <param name="level">The root mean square of the loudest 50 ms, with 1 as full scale.</param>
    public short[] Master(double level)
    {
        var peak = _samples.Max(Math.Abs);
        var length = Array.FindLastIndex(_samples, sample => Math.Abs(sample) > peak * Silence) + 1;
        var gain = Math.Min(level / LoudestMoment(), Ceiling / peak) * short.MaxValue;
        var fade = length / 6.0;
        return [.. _samples.Take(length).Select((sample, index) => (short)(sample * gain * FadeAt(index)))];

        double FadeAt(int index) => Math.Min(1, (length - 1 - index) / fade);
    }

    private double LoudestMoment()
    {
        var window = Samples(0.05);
        var (energy, most) = (0.0, 0.0);
        for (var index = 0; index < _samples.Length; index++)
        {
            energy += Math.Pow(_samples[index], 2) - (index < window ? 0 : Math.Pow(_samples[index - window], 2));
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / window);
    }
}
