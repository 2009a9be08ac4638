/*
 * Keeps a sound's 16-bit samples under its name and decodes the file when Samples is first read.
 * Named hands out one shared clip per name, so voices playing the same sound read the same array.
 */
using System.Collections.Concurrent;

namespace Novaquill.Engine.Audio;

/// <summary>A sound from <c>content/sounds</c>, read when it is first heard. One that cannot be read is silent.</summary>
public sealed class SoundClip
{
    private static readonly ConcurrentDictionary<string, SoundClip> Known = [];

    private short[]? _samples;

    internal SoundClip(string name, short[]? samples = null)
    {
        Name = name;
        _samples = samples;
    }

    public string Name { get; }

    /// <summary>
    /// Reading this loads the file if need be. 66150 samples give 1.5 seconds.
    /// </summary>
    public float Seconds => (float)Samples.Length / Mixer.SampleRate;

    /// <summary>
    /// A failed load stores an empty array, not null, so it is neither tried nor logged again.
    /// </summary>
    internal short[] Samples => _samples ??= Load();

    /// <summary>The clip in <c>sounds/NAME.wav</c>.</summary>
    public static SoundClip Named(string name) => Known.GetOrAdd(name, static name => new SoundClip(name));

    private short[] Load()
    {
        var path = $"sounds/{Name}.wav";
        try
        {
            return WavFile.Decode(ContentFolder.ReadBytes(path));
        }
        catch (Exception error) when (error is ContentException or InvalidDataException)
        {
            var fault = error as ContentException ?? new ContentException(path, "is damaged", error);
            Log.Error($"The sound {path} cannot be played. {error.Message}", fault);
            return [];
        }
    }
}
