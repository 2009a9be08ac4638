/*
 * Pauses the level behind a popup and undoes each effect on closing. Show stops the timer, bans
 * banner ads, blurs the camera and covers the top bar before it opens the panel. Hide restarts the
 * timer and runs the Close routine, which removes the blur at once but the cover, the panel and
 * the ban only after the closing clip. The open flag keeps these pairs balanced when either method
 * is called twice.
 */
using Novaquill.Game.Advertising.Bans;
using Novaquill.Game.Gameplay.Progress;
using Novaquill.Game.Gameplay.Sound;
using Novaquill.Game.Gameplay.Timekeeping;
using Novaquill.Game.Reporting.CrashReports;
using Novaquill.Game.Reporting.Events;
using Novaquill.Game.Screens.Helpers;
using Novaquill.Game.Screens.Panels;
using Novaquill.Game.Screens.Popups;
using Novaquill.Game.Screens.TopBar;
using Novaquill.Game.Windows.Settings.Entries;

namespace Novaquill.Game.Screens.Pause;

/// <summary>Stops the level's timer, and offers the sound switch and the way home.</summary>
internal sealed class PausePopup(SceneObject container, OwlSystemInfo owlInfo, SettingsBooleanEntry sound) : BasePanel(container)
{
    public const string Appear = "appear";
    public const string Disappear = "disappear";

    /// <summary>
    /// The same object is added and removed, so the popup lifts its own ban.
    /// </summary>
    private readonly AdVisibilityBan _ban = new("pause popup");
    private bool _isOpen;

    public required ClipPlayer Animator { get; init; }

    public required Label UnderTitleText { get; init; }

    public required Label SoundText { get; init; }

    public required Toggle SoundToggle { get; init; }

    public void Show()
    {
        if (_isOpen) return;

        _isOpen = true;
        // A Close still waiting from the last Hide would otherwise uncover the top bar and hide
        // the popup just reopened.
        StopRoutines();
        TimeController.Required.Pause();
        Analytics.ShowScreen(AppScreen.Pause);
        AdVisibilityBanManager.AddBan(ZephAdType.Banner, _ban);
        // The index counts from 0: index 11 reads as "Level 12".
        var level = LevelsDatabaseController.Required.MaxLevelReachedIndex + 1;
        UnderTitleText.Text = owlInfo.PlayingOwlLevel ? " " : $"Level {level}";
        UnderTitleText.SetActive(!owlInfo.PlayingOwlLevel);

        CameraBlurController.Required.Activate();
        TopHudController.Required.Cover(this);
        Animator.Play(Appear);
        AudioManager.Required.PlayPopupOpen();
        // Close may have switched this off, and opening without an animation doesn't switch it on
        // again.
        CanvasGroup.BlocksInput = true;
        ShowPanel(duration: 0);
        CrashReportController.Instance?.SetLastScreen("Pause");
    }

    public void Hide()
    {
        if (!_isOpen) return;

        // Cleared before the panel has gone, so Show works during the closing wait.
        _isOpen = false;
        Run(Close());
        TimeController.Required.Unpause();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowSound(sound.LoadValue());
        SoundToggle.Changed += sound.SaveValue;
    }

    /// <summary>
    /// The text and the switch follow the setting's event, so they also change when the setting is
    /// invoked from elsewhere.
    /// </summary>
    protected override void OnEnable() => sound.OnSettingInvoked += ToggleAudio;

    protected override void OnDisable() => sound.OnSettingInvoked -= ToggleAudio;

    private IEnumerable<Wait> Close()
    {
        CameraBlurController.Required.Deactivate();
        Animator.Play(Disappear);
        AudioManager.Required.PlayPopupClose();

        // The puzzle can be played again at once, through what is left of the panel.
        CanvasGroup.SetInteractability(false);
        // The clip takes 0.2 seconds, so it has finished before the canvas is switched off.
        yield return Wait.Seconds(0.6f);
        TopHudController.Required.Uncover(this);
        // The callback runs after the canvas is off, so banners stay banned until the popup has
        // left the screen.
        HidePanel(() => AdVisibilityBanManager.RemoveBan(ZephAdType.Banner, _ban));
    }

    private void ToggleAudio(bool on)
    {
        ShowSound(on);
        AudioManager.Required.PlayButtonSound();
    }

    private void ShowSound(bool on)
    {
        // Set silently so that showing the stored value doesn't raise Changed and save it again.
        SoundToggle.SetSilently(on);
        SoundText.Text = on ? "Sound: On" : "Sound: Off";
    }
}
