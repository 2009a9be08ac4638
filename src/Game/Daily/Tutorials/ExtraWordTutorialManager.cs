/*
 * Waits for the configured level to load, allows half a second and any time the timer stands
 * still, then darkens the screen and shows the explanation. OnStart puts everything in its closed
 * state and subscribes; a level load runs Introduce, which ends in ActivatePowerUp. The level's
 * end, the way to the menu and the card's button all lead to Close. A stored flag keeps the
 * explanation from showing a second time.
 */
using Novaquill.Game.Gameplay.Channels;
using Novaquill.Game.Gameplay.Controller;
using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Gameplay.Progress;
using Novaquill.Game.Gameplay.Timekeeping;
using Novaquill.Game.Screens.TopBar;

namespace Novaquill.Game.Daily.Tutorials;

/// <summary>Explains, once, the coins on an extra word's tiles, which the board lifts above the overlay meanwhile.</summary>
internal sealed class ExtraWordTutorialManager(
    Graphic darkOverlay, SceneObject explanation, TutorialsAppearanceConfig tutorialConfig, GameChannels channels) : Component
{
    private const string ShownKey = "Tutorial_ExtraWord";
    private const float SecondsIntoLevel = 0.5f;
    private const float Darkness = 0.6f;
    private const float FadeSeconds = 0.5f;

    public void ActivatePowerUp()
    {
        if (StoredSettings.GetInt(ShownKey) == 1) return;

        // Stored before anything is shown, so a game closed while the card is up still counts it
        // as seen.
        StoredSettings.SetInt(ShownKey, 1);
        channels.ExtraWordToggle.RaiseEvent(true);
        TopHudController.Required.SetCanvasCamera(TopHudCamera.Main);
        darkOverlay.SetActive(true).Alpha = 0;
        darkOverlay.FadeTo(Darkness, FadeSeconds);
        explanation.SetActive(true).FadeTo(1, FadeSeconds);
    }

    public void Close()
    {
        // Ends an Introduce that is still waiting; otherwise the overlay could come up after the
        // level has been left.
        StopRoutines();
        // Close also runs when nothing is showing, so the camera goes back only if ActivatePowerUp
        // had moved it. The test must come before the explanation is made inactive.
        if (explanation.Active) TopHudController.Required.SetCanvasCamera(TopHudCamera.AboveUi);

        darkOverlay.Object.Active = explanation.Active = false;
        channels.ExtraWordToggle.RaiseEvent(false);
    }

    protected override void OnStart()
    {
        Close();
        GameController.OnNewLevelLoaded += OnNewLevel;
        GameController.OnLevelEnded += Close;
        channels.GoToMenu.OnEventRaised += Close;
    }

    protected override void OnDisable()
    {
        GameController.OnNewLevelLoaded -= OnNewLevel;
        GameController.OnLevelEnded -= Close;
        channels.GoToMenu.OnEventRaised -= Close;
    }

    private void OnNewLevel(GameLevelModel level, LevelProgressData? progress)
    {
        if (tutorialConfig.CheckExtraWordIsAvailableForLevel(level.LevelNumber)) Run(Introduce());
    }

    private IEnumerable<Wait> Introduce()
    {
        yield return Wait.Seconds(SecondsIntoLevel);

        // The timer stands still under any window, through which the lifted tiles would show.
        while (!TimeController.Required.CanCountTime) yield return Wait.NextFrame;

        ActivatePowerUp();
    }
}
