/*
 * Opens the default playback device as a mono float stream, for which SDL calls Fill whenever it
 * needs samples, and Fill takes them from the mixer. FrameLoop calls Update once a frame to resume
 * the device when the mixer has something to play and to pause it after a long silence.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Novaquill.Desktop.Sound;

/// <summary>The audio device, which pulls from the mixer and rests in long silences. Without one the game is silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int ChunkSamples = 1024;
    private const double SilenceBeforeRest = 5;

    private readonly SDL_AudioStream* _stream;
    private double _lastHeard;
    /// <summary>
    /// True at first because SDL opens such a stream paused; the first sound resumes it.
    /// </summary>
    private bool _isResting = true;

    public Speaker()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, 0);

        Mixer.HasOutput = _stream is not null;
        if (!Mixer.HasOutput) Log.Warning($"There is no audio device, so the game is silent: {SDL_GetError()}");
    }

    public void Update()
    {
        if (!Mixer.IsIdle)
        {
            _lastHeard = Time.RealElapsed;
            if (_isResting) SDL_ResumeAudioStreamDevice(_stream);
            _isResting = false;
        }
        else if (!_isResting && Time.RealElapsed - _lastHeard > SilenceBeforeRest)
        {
            SDL_PauseAudioStreamDevice(_stream);
            _isResting = true;
        }
    }

    public void Dispose()
    {
        Mixer.HasOutput = false;
        // This also closes the device, which was opened together with the stream.
        SDL_DestroyAudioStream(_stream);
    }

    /// <summary>
    /// SDL calls this on its audio thread, not on the thread that runs the frames.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint userData, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var chunk = stackalloc float[ChunkSamples];
        // A request for 10000 bytes is 2500 samples, mixed as 1024, 1024 and 452.
        for (var left = neededBytes / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            Mixer.Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
