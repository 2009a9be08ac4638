/*
 * Tests the static Mixer by pulling sample buffers straight from it, and WavFile by decoding bytes
 * put together from hex pieces. Voices and the output flag outlive a single test, so the
 * constructor turns output on and Dispose stops the voices and turns it off again. Playback tests
 * start a clip with Play and read what it yields through Pull.
 */
namespace Novaquill.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    private const string Header = "52494646" + "00000000" + "57415645";
    private const string MonoFormat = "666D7420" + "10000000" + "01000100" + "44AC0000" + "88580100" + "02001000";
    private const string StereoFormat = "666D7420" + "10000000" + "01000200" + "44AC0000" + "10B10200" + "04001000";
    private const string OddChunk = "4C495354" + "01000000" + "FF00";
    private const string Data = "64617461" + "04000000" + "0100FEFF";

    /// <summary>
    /// Divided by 32768 these are 1/8, 2/8, 3/8 and 4/8, so the expected values below can be
    /// written in eighths.
    /// </summary>
    private static readonly SoundClip Ramp = new("ramp", [4096, 8192, 12288, 16384]);

    public MixerTests() => Mixer.HasOutput = true;

    public void Dispose()
    {
        Mixer.StopAll();
        Mixer.HasOutput = false;
    }

    [Theory]
    [InlineData(1, 1, false, new float[] { 1, 2, 3, 4, 0, 0 })]
    [InlineData(0.5f, 1, true, new float[] { 0.5f, 1, 1.5f, 2, 0.5f, 1 })]
    [InlineData(1, 2, false, new float[] { 1, 3, 0, 0, 0, 0 })]
    [InlineData(1, 0.5f, false, new float[] { 1, 1.5f, 2, 2.5f, 3, 3.5f })]
    public void A_clip_plays_on_across_buffers(float volume, float pitch, bool loop, float[] eighths)
    {
        Mixer.Play(Ramp, volume, pitch, loop);

        // Two pulls of three make the clip cross a buffer border. At pitch 0.5 the position moves
        // half a sample each time, so 1, 1.5, 2 must carry on with 2.5, 3, 3.5; at pitch 2 only
        // samples 1 and 3 are reached before silence.
        Assert.Equal(eighths, Pull(3).Concat(Pull(3)).Select(sample => sample * 8));
    }

    [Fact]
    public void A_loud_sum_is_bent_instead_of_clipped_and_stops_when_told()
    {
        // ToList starts all three voices at once. They add up to 3/8, 6/8, 9/8 and 12/8: the first
        // two must come out unchanged, the last two squeezed below 1 but still in order.
        var voices = Enumerable.Range(0, 3).Select(_ => Mixer.Play(Ramp, loop: true)).ToList();

        var samples = Pull(4);
        voices.ForEach(voice => voice.Stop());

        Assert.Equal([0.375f, 0.75f], samples[..2]);
        Assert.True(samples[2] > 0.9f && samples[2] < samples[3] && samples[3] < 1);
        Assert.Equal([0], Pull(1));
        Assert.True(Mixer.IsIdle);
    }

    [Fact]
    public void Nothing_piles_up_without_a_device()
    {
        Mixer.HasOutput = false;

        Assert.False(Mixer.Play(Ramp).IsPlaying);
        Assert.True(Mixer.IsIdle);
    }

    [Fact]
    public void A_missing_sound_is_silent_and_names_its_file()
    {
        var faults = new List<ContentException>();
        void Hear(LogEntry entry)
        {
            // Log.Received is shared, so entries about anything but this file are passed over.
            if (entry.Exception is ContentException fault && fault.Message.Contains("no-such-sound")) faults.Add(fault);
        }

        Log.Received += Hear;
        try
        {
            Assert.False(Mixer.Play(SoundClip.Named("no-such-sound")).IsPlaying);
        }
        finally
        {
            Log.Received -= Hear;
        }

        Assert.Equal("The game's file content/sounds/no-such-sound.wav is missing.", Assert.Single(faults).Message);
    }

    /// <summary>
    /// The odd chunk must be skipped to its exact end, or the data after it would be read from the
    /// wrong byte.
    /// </summary>
    [Fact]
    public void A_wav_file_is_read_past_unknown_chunks() =>
        Assert.Equal([1, -2], WavFile.Decode(Convert.FromHexString(Header + MonoFormat + OddChunk + Data)));

    /// <summary>
    /// Empty input, the stereo format and a data piece cut to its first byte are each refused.
    /// Assert.Throws wants this exact exception type, not a derived one.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(Header + StereoFormat + Data)]
    [InlineData(Header + MonoFormat + "64617461" + "04000000" + "01")]
    public void Other_files_are_refused(string hex) =>
        Assert.Throws<InvalidDataException>(() => WavFile.Decode(Convert.FromHexString(hex)));

    private static float[] Pull(int count)
    {
        var buffer = new float[count];
        Mixer.Mix(buffer);
        return buffer;
    }
}
