/*
 * Synthesises the clips of Score into the sounds folder, which is created if it is missing. Run
 * turns a clip's loudness into a sample level, and Track.Master renders the samples at it.
 * WriteWave then stores them behind a RIFF header, in the little-endian order that BinaryWriter
 * uses.
 */
using System.CommandLine;

namespace Novaquill.Content.Sounds;

/// <summary>The command that synthesises the sounds, as 16-bit mono WAV files.</summary>
internal static class SoundsCommand
{
    public static Command Create()
    {
        var content = ContentFolder.Option();
        var command = new Command("sounds", "Synthesises the sounds.") { content };
        command.SetAction(result => Run(result.GetRequiredValue(content).CreateSubdirectory("sounds").FullName));
        return command;
    }

    private static void Run(string folder)
    {
        foreach (var clip in Score.Clips())
        {
            // Divides out the playback volume: -34 dB at volume 0.03 gives 0.020 / 0.03, or about
            // 0.67. Master may stay below this to avoid clipping.
            var level = Math.Pow(10, clip.Loudness / 20) / clip.Volume;
            WriteWave(Path.Combine(folder, $"{clip.Name}.wav"), clip.Track.Master(level));
        }
    }

    private static void WriteWave(string path, short[] samples)
    {
        // Counts the header bytes after the size field: 4 for WAVE, 8 + 16 for the format and 8
        // for the data heading.
        const int HeaderRest = 36;
        const int FormatSize = 16;
        const short Pcm = 1;
        const short Channels = 1;
        const short SampleSize = sizeof(short);

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderRest + samples.Length * SampleSize);
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Track.SampleRate);
        file.Write(Track.SampleRate * SampleSize);
        file.Write(SampleSize);
        // The cast keeps this field at two bytes; an int would take four and shift what follows.
        file.Write((short)(SampleSize * 8));
        file.Write("data"u8);
        file.Write(samples.Length * SampleSize);
        foreach (var sample in samples)
            file.Write(sample);
    }
}
