/*
 * Checks each shipped WAV file by reading fixed offsets in a 44-byte header, then treats the rest
 * as 16-bit samples and measures their length and loudness.
 */
using System.Runtime.InteropServices;
using static Novaquill.Content.Tests.ShippedContent;

namespace Novaquill.Content.Tests;

public sealed class SoundTests
{
    private const int HeaderSize = 44;
    private const int SampleRate = 44_100;

    [Fact]
    public void Every_sound_is_short_and_audible_and_neither_clips_nor_clicks()
    {
        var paths = Directory.GetFiles(PathOf("sounds"));
        Assert.NotEmpty(paths);
        Assert.All(paths, path =>
        {
            var file = File.ReadAllBytes(path);
            Assert.Equal("WAVE"u8, file.AsSpan(8, 4));
            Assert.Equal(SampleRate, BitConverter.ToInt32(file, 24));
            // The data length fills the last four header bytes, so a file with an extra chunk
            // before its data fails here.
            Assert.Equal(file.Length - HeaderSize, BitConverter.ToInt32(file, HeaderSize - 4));

            var samples = MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderSize)).ToArray();
            Assert.InRange((double)samples.Length / SampleRate, 0.05, 3);
            Assert.InRange(Peak(samples), 0.1, 0.9);
            // 0.002 of full scale is about 65 steps of 32768, so both ends must be close to
            // silence.
            Assert.InRange(Peak([.. samples[..5], .. samples[^5..]]), 0, 0.002);
        });
    }

    /// <summary>
    /// Dividing into a double first lets -32768 through, on which Math.Abs for a short would
    /// overflow.
    /// </summary>
    private static double Peak(short[] samples) => samples.Max(sample => Math.Abs(sample / 32768.0));
}
