/*
 * Opens one of two popups when the button is clicked, and plays the click sound after it.
 */
using Novaquill.Game.Gameplay.Sound;
using Novaquill.Game.Screens.Pause;
using Novaquill.Game.Windows.Settings;

namespace Novaquill.Game.Screens.TopBar;

internal enum SettingsButtonBehaviour { OpenPause, OpenSettings }

/// <summary>The gear: it pauses a puzzle, and anywhere else opens the settings.</summary>
internal sealed class SettingsButtonController(Button button, PausePopup pausePopup, SettingsModal settings) : Component
{
    /// <summary>
    /// It is read at each click, so a change needs no rewiring; left unset, it is OpenPause, the
    /// enum's first value.
    /// </summary>
    public SettingsButtonBehaviour Behaviour { get; set; }

    public void OpenCorrespondingPopup()
    {
        if (Behaviour == SettingsButtonBehaviour.OpenPause) pausePopup.Show();
        else settings.Show();
    }

    protected override void OnCreate()
    {
        button.Clicked += OpenCorrespondingPopup;
        button.Clicked += () => AudioManager.Required.PlayButtonSound();
    }
}
