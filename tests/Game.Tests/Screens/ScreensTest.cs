/*
 * Gives screen tests a running game: the constructor puts the sound and the timer in the scene,
 * builds the screens and goes straight to gameplay. Subclasses register SamplePopup instances and
 * use CanReach and IsTimerRunning to see what a player could do.
 */
using Novaquill.Game.Gameplay.Sound;
using Novaquill.Game.Gameplay.Timekeeping;
using Novaquill.Game.Look;
using Novaquill.Game.Screens.Flow;
using Novaquill.Game.Screens.Popups;
using Novaquill.Game.Tests.Gameplay;
using Novaquill.Game.Windows.Settings;

namespace Novaquill.Game.Tests.Screens;

/// <summary>The puzzle and the screens around it, with gameplay open and no popup registered.</summary>
public abstract class ScreensTest : GameplayScreenTest
{
    protected ScreensTest()
    {
        Add(new AudioManager(PlayerSettings.Sound));
        Add(new TimeController(Assets.CurrentLevelData, Assets.Channels.GoToMenu));

        var root = new SceneObject("Screens");
        Screens = ScreensLayout.Build(root, Assets, Play);
        Add(root);
        RunFrames();
        UIManager.Required.GoToGameplay(fast: true);
        // Subclasses time their own steps from here, so the switch to gameplay has to be over
        // first.
        RunSeconds(1.5);
    }

    private protected GameScreens Screens { get; }

    private protected static bool IsTimerRunning => TimeController.Required.CanCountTime;

    /// <summary>
    /// Runs a hit test at the button's centre, so the result is false when something covers it,
    /// when it takes no clicks, or when another button is hit.
    /// </summary>
    private protected static bool CanReach(ISceneNode button) =>
        HitTest.TargetAt<Button>(button.Object.ScreenRect.Center) is { TakesClicks: true } hit && hit.Object == button.Object;

    private protected SamplePopup Register(PopupType type, bool showsFooter = true)
    {
        var button = Buttons.Primary("Close");
        return Screens.Popups.Register(type, new SamplePopup(PopupFrame.Around(button), button)
        {
            ShowFooterIfPopupIsShown = showsFooter,
        });
    }

    private protected sealed class SamplePopup(PopupFrame frame, Button button) : Popup(frame)
    {
        public Button Button => button;

        public Action? WhenShown { get; set; }

        /// <summary>
        /// Counts exits that finished, not requests to hide, so tests can tell whether a repeated
        /// request ran a second exit.
        /// </summary>
        public int TimesHidden { get; private set; }

        public override void InitializePopup() { }

        public override void OnPopupFinishedShowing() => WhenShown?.Invoke();

        public override void OnFinishHiding() => TimesHidden++;
    }
}
