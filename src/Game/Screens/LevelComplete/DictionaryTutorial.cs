/*
 * Dims the screen and pops up a hint when the current level qualifies and the stored flag is
 * unset, until the card closes it or the DictionaryOpened channel is raised while this component
 * is enabled.
 */
using Novaquill.Game.Daily.Tutorials;
using Novaquill.Game.Gameplay.Channels;
using Novaquill.Game.Gameplay.Progress;

namespace Novaquill.Game.Screens.LevelComplete;

/// <summary>Points out the card's dictionary button, once, to a player who has not found the dictionary by themselves.</summary>
internal sealed class DictionaryTutorial(
    SceneObject hint, Shape darkOverlay, TutorialsAppearanceConfig config, GameChannels channels) : Component
{
    public const string SeenKey = "DictionaryTutorial";

    private const float Darkness = 0.6f;
    private const float FadeSeconds = 0.5f;

    public void OpenIfDue()
    {
        var level = LevelsDatabaseController.Required.CurrentLevel.GameLevelModel.LevelNumber;
        if (StoredSettings.GetInt(SeenKey) != 0 || !config.CheckDictionaryIsAvailableForLevel(level)) return;

        // Stored before the hint has finished appearing, so a player who quits midway does not get
        // it again.
        StoredSettings.SetInt(SeenKey, 1);
        // Starts from clear, so that the fade runs from 0 up to 0.6 and not from whatever alpha
        // was left over.
        darkOverlay.SetActive(true).Alpha = 0;
        darkOverlay.FadeTo(Darkness, FadeSeconds);
        hint.SetActive(true).Scaled(0).ScaleTo(1, FadeSeconds, Ease.OutBack);
    }

    public void CloseTutorial() => hint.Active = darkOverlay.Object.Active = false;

    protected override void OnEnable() => channels.DictionaryOpened.OnEventRaised += CloseTutorial;

    protected override void OnDisable() => channels.DictionaryOpened.OnEventRaised -= CloseTutorial;
}
