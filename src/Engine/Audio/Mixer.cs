namespace Novaquill.Engine.Audio;

/// <summary>Adds up the sounds that are playing, for an audio device to pull from its own thread.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    private const int MaxVoices = 32;

    // Sums below this level pass unchanged; louder ones are bent towards full scale instead of clipping.
    private const float Knee = 0.8f;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];
    private static readonly Voice Unheard = new([], volume: 0, pitch: 1, loops: false);

    /// <summary>Raised by every <see cref="Play"/>, heard or not.</summary>
    public static event Action<SoundClip>? Played;

    /// <summary>Whether a device is pulling. While none is, nothing is loaded and nothing piles up.</summary>
    public static bool HasOutput { get; set; }

    public static bool IsMuted { get; set; }

    /// <summary>Whether <see cref="Mix"/> has nothing to give, so that a device may rest.</summary>
    public static bool IsIdle
    {
        get
        {
            lock (Gate)
            {
                return Voices.Count == 0;
            }
        }
    }

    /// <param name="pitch">The speed: 2 is an octave up.</param>
    public static Voice Play(SoundClip clip, float volume = 1, float pitch = 1, bool loop = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(pitch);
        Played?.Invoke(clip);
        if (!HasOutput) return Unheard;

        var voice = new Voice(clip.Samples, volume, pitch, loop);
        lock (Gate)
        {
            if (Voices.Count == MaxVoices)
            {
                Voices[0].Stop();
                Voices.RemoveAt(0);
            }

            Voices.Add(voice);
        }

        return voice;
    }

    public static void StopAll()
    {
        lock (Gate)
        {
            Voices.ForEach(voice => voice.Stop());
            Voices.Clear();
        }
    }

    /// <summary>Fills the buffer with the next mono samples, from -1 to 1.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        lock (Gate)
        {
            foreach (var voice in Voices) voice.AddTo(output);

            Voices.RemoveAll(voice => !voice.IsPlaying);
        }

        foreach (ref var sample in output) sample = IsMuted ? 0 : Limit(sample);
    }

    private static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
