/*
 * Checks which clips the audio manager plays by listening to the mixer and collecting their names.
 * The constructor subscribes before any sound is asked for, and sounds with a delay need
 * RunSeconds before they are heard.
 */
using Novaquill.Game.Gameplay.Sound;
using Novaquill.Game.Windows.Settings;

namespace Novaquill.Game.Tests.Gameplay;

public sealed class SoundTests : GameTest
{
    private readonly List<string> _played = [];
    private readonly AudioManager _audio;

    public SoundTests()
    {
        _audio = Add(new AudioManager(PlayerSettings.Sound));
        Mixer.Played += Hear;
    }

    public override void Dispose()
    {
        // The event is static, so without this the mixer would go on calling finished tests.
        Mixer.Played -= Hear;
        base.Dispose();
    }

    /// <summary>
    /// Taking a letter off plays the number it had: 5 left after a change of -1 gives unletter-6. A
    /// count of 8 plays the same clip as 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "letter-1")]
    [InlineData(8, 1, "letter-1")]
    [InlineData(5, -1, "unletter-6 unletter-effect")]
    [InlineData(0, -4, "")]
    public void The_wheel_clicks_follow_the_number_of_letters(int count, int change, string sounds)
    {
        _audio.PlaySelectedCharactersCountChanged(count, change);
        Assert.Equal(sounds, string.Join(' ', _played));
    }

    [Fact]
    public void Switching_sound_off_silences_even_a_sound_that_was_waiting()
    {
        _audio.PlayPuzzleStart();
        PlayerSettings.Sound.SaveValue(false);
        _audio.PlayHint();
        RunSeconds(1);
        Assert.Empty(_played);
    }

    [Fact]
    public void Every_effect_is_a_shipped_file()
    {
        var effects = typeof(AudioManager).GetMethods().Where(method => method.Name.StartsWith("Play", StringComparison.Ordinal));
        foreach (var effect in effects.Where(method => method.GetParameters().Length == 0)) effect.Invoke(_audio, null);

        for (var index = 0; index < 5; index++)
        {
            _audio.PlayPuzzleEnd(index);
            _audio.PlayGoodJobSound(index);
        }

        RunSeconds(1);
        // Proves that the delayed sound was heard, and keeps the check below from passing on an
        // empty list.
        Assert.Contains("puzzle-start", _played);
        Assert.All(_played, name => Assert.True(ContentFolder.Exists($"sounds/{name}.wav"), name));
    }

    private void Hear(SoundClip clip) => _played.Add(clip.Name);
}
