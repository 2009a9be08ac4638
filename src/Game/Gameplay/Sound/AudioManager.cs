/*
 * Turns named game moments into clips and volumes, which pass through PlaySound, the one place
 * that checks the sound setting and handles delays. Clips that form a series are built once as
 * arrays and chosen by index, while the others are looked up by name at each call. ToggleMute acts
 * on the mixer itself, apart from that check.
 */
using Novaquill.Game.Core.Singletons;
using Novaquill.Game.Windows.Settings.Entries;

namespace Novaquill.Game.Gameplay.Sound;

/// <summary>Plays every sound effect, each at the volume for which it was levelled, while the sound setting is on.</summary>
internal sealed class AudioManager(SettingsBooleanEntry soundSettings) : SceneSingleton<AudioManager>
{
    /// <summary>
    /// The volume for clips whose caller gives none.
    /// </summary>
    private const float EffectVolume = 0.5f;

    private static readonly SoundClip[] PuzzleEnds = Numbered("level-end", 4);
    private static readonly SoundClip[] RadialInputLettersAdd = Numbered("letter", 7);
    private static readonly SoundClip[] RadialInputLettersRemove = Numbered("unletter", 7);
    private static readonly string[] GoodJobs = ["good-job-low", "good-job-medium", "good-job-high"];

    public float DebugVolume { get; set; } = 0.1f;

    public bool IsSoundOn => soundSettings.LoadValue();

    public void PlaySound(SoundClip clip, float volume, float delay = 0)
    {
        // The setting is read at each call, so a change takes effect with the next sound.
        if (!IsSoundOn) return;

        // The delayed call comes back through PlaySound with no delay, so the setting is checked
        // again when the sound is due. A player who turns sound off while it waits does not hear
        // it.
        if (delay == 0) Mixer.Play(clip, volume);
        else RunAfter(Wait.Seconds(delay), () => PlaySound(clip, volume));
    }

    /// <summary>The wheel's clicks, which rise a step with each letter added and fall with each taken back.</summary>
    public void PlaySelectedCharactersCountChanged(int count, int change)
    {
        // Taking back the only letter leaves a count of 0 and is silent. The check also keeps the
        // indexes below from going negative.
        if (count <= 0) return;

        if (change > 0)
        {
            // The first letter has index 0 and plays "letter-1". The eighth wraps round, as 7 % 7
            // is 0, and plays "letter-1" again.
            PlaySound(RadialInputLettersAdd[(count - 1) % RadialInputLettersAdd.Length], 0.17f);
            return;
        }

        // The count is what remains, so it is also the index of the letter just removed: going
        // from 3 letters to 2 plays "unletter-3", which matches the "letter-3" heard when it was
        // added.
        PlaySound(RadialInputLettersRemove[count % RadialInputLettersRemove.Length], 0.1f);
        Play("unletter-effect", 0.03f);
    }

    public void PlayPuzzleEnd(int index)
    {
        // The index counts from 0, so 0 plays "level-end-1".
        if (PuzzleEnds.ElementAtOrDefault(index) is { } clip) PlaySound(clip, 0.2f);
    }

    public void PlayGoodJobSound(int level)
    {
        // Levels 0 to 2 have a clip. A level outside them gives null and plays nothing.
        if (GoodJobs.ElementAtOrDefault(level) is { } name) Play(name);
    }

    public void PlayButtonSound() => Play("button", 0.03f);

    public void PlayShuffleSound() => Play("shuffle", 0.05f);

    public void PlayPopupOpen() => Play("popup-open", 0.1f);

    public void PlayPopupClose() => Play("popup-close", 0.1f);

    public void PlayProgressToNewGroup() => Play("progress-to-new-group", 0.1f);

    public void PlayProgressToNewSubgroup() => Play("progress-to-new-subgroup", 0.1f);

    public void PlayPuzzleStart() => PlaySound(SoundClip.Named("puzzle-start"), 0.1f, delay: 0.2f);

    public void PlayRocketWhoosh() => Play("rocket-whoosh", 0.2f);

    public void PlayCatCollectStart() => Play("cat-collect-start");

    public void PlayCatCollectEnd() => Play("cat-collect-end");

    public void PlayCatCount() => Play("cat-count");

    public void PlayAwardsCoinsLow() => Play("award-coins-low");

    public void PlayAwardsCoinsHigh() => Play("award-coins-high");

    public void PlayAwardsPowerUpGeneric() => Play("award-powerup");

    public void PlayHint() => Play("powerup-hint");

    public void PlaySelectTile() => Play("powerup-pick-tile");

    public void PlayMeteorShower() => Play("powerup-meteor-shower");

    public void PlayWordAlreadyFound() => Play("word-already-found");

    public void PlayNewWordBoard() => Play("new-word-board");

    public void PlayNewWordExtra() => Play("new-word-extra");

    public void PlayNewBonusWord() => Play("new-word-bonus");

    public void PlayWrongWord() => Play("wrong-word");

    // The screens announce these three moments, but they have no sound.
    public void PlayFireworksExplosion() { }

    public void PlayChestAppears() { }

    public void PlayRelaxPopup() { }

    public void DebugTestPlaySound() => Play("button", DebugVolume);

    /// <summary>
    /// True means sound on, so it is inverted for the mixer: passing true unmutes.
    /// </summary>
    public void ToggleMute(bool on) => Mixer.IsMuted = !on;

    /// <summary>
    /// The clip names count from 1 and the array from 0, so index 0 holds the clip that ends in
    /// "-1".
    /// </summary>
    private static SoundClip[] Numbered(string name, int count) =>
        [.. Enumerable.Range(1, count).Select(number => SoundClip.Named($"{name}-{number}"))];

    private void Play(string name, float volume = EffectVolume) => PlaySound(SoundClip.Named(name), volume);
}
