/*
 * Steps through a clip's samples at the speed of its pitch and adds them, scaled by volume, to
 * what the buffer already holds. The mixer calls AddTo for each block and drops the voice once
 * IsPlaying is false.
 */
namespace Novaquill.Engine.Audio;

/// <summary>One playing of a clip.</summary>
public sealed class Voice
{
    private const float FullScale = 32768;

    private readonly short[] _samples;
    private readonly float _volume;
    private readonly float _pitch;
    private readonly bool _loops;
    private double _position;
    private volatile bool _isPlaying;

    internal Voice(short[] samples, float volume, float pitch, bool loops)
    {
        _samples = samples;
        _volume = volume;
        _pitch = pitch;
        _loops = loops;
        // An empty clip never plays, which keeps AddTo from indexing an empty array.
        _isPlaying = samples.Length > 0;
    }

    public bool IsPlaying => _isPlaying;

    public void Stop() => _isPlaying = false;

    internal void AddTo(Span<float> output)
    {
        for (var i = 0; i < output.Length && _isPlaying; i++)
        {
            var index = (int)_position;
            var next = index + 1 < _samples.Length ? _samples[index + 1] : _loops ? _samples[0] : 0;
            output[i] += float.Lerp(_samples[index], next, (float)(_position - index)) * _volume / FullScale;

            _position += _pitch;
            if (_position >= _samples.Length)
            {
                // Keeps the overshoot: with 100 samples at pitch 1.5, position 100.5 becomes 0.5.
                _position %= _samples.Length;
                _isPlaying &= _loops;
            }
        }
    }
}
