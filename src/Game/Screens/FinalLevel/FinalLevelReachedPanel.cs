/*
 * Runs the panel shown when the levels have run out. It opens either through ShowPopup, with
 * confetti and a late banner, or through the Show coroutine, without them; both activate the
 * camera blur, and Dismiss deactivates it again. Of the two buttons, one opens the store link and
 * the other goes home, by way of Hide unless the menu is already the current screen.
 */
using Novaquill.Device;
using Novaquill.Game.Gameplay.Sound;
using Novaquill.Game.Platform.Configuration;
using Novaquill.Game.Platform.Sharing;
using Novaquill.Game.Screens.Flow;
using Novaquill.Game.Screens.LevelComplete;
using Novaquill.Game.Screens.Panels;
using Novaquill.Game.Screens.Play;
using Novaquill.Game.Screens.Popups;

namespace Novaquill.Game.Screens.FinalLevel;

/// <summary>Celebrates the end of the road. No scene holds it, because endless mode leaves the road without an end.</summary>
internal sealed class FinalLevelReachedPanel(
    SceneObject container, IntermediateTransitionPopupView endGamePopup, StartGameAnimation gameAnimation) : BasePanel(container)
{
    private const float OpenSeconds = 1;
    private const float IntroDelay = 0.5f;

    public required Button UpdateButton { get; init; }

    public required Button GoHomeButton { get; init; }

    public required SceneObject TopBanner { get; init; }

    public required ParticleEmitter Confetti { get; init; }

    public required ParticleEmitter Fireworks { get; init; }

    /// <summary>Takes over from the level-complete overlay.</summary>
    public void ShowPopup()
    {
        AudioManager.Required.PlayPopupOpen();
        CameraBlurController.Required.Activate();
        endGamePopup.Close();
        ShowPanel(OpenSeconds);

        // The banner stays away while the panel fades in, and returns after the same OpenSeconds,
        // that is 1 second later.
        TopBanner.Active = false;
        Confetti.Play();
        Fireworks.Play();
        RunAfter(Wait.Seconds(OpenSeconds), () => TopBanner.Active = true);
    }

    /// <summary>Opens the panel at once, without the celebration.</summary>
    public IEnumerable<Wait> Show()
    {
        // As an iterator, this does nothing until it is run. The blur and the sound come first,
        // and the panel follows a frame later.
        AudioManager.Required.PlayPopupOpen();
        CameraBlurController.Required.Activate();
        yield return Wait.NextFrame;
        ShowPanel(duration: 0);
    }

    public IEnumerable<Wait> Hide()
    {
        // The panel is dismissed before the switch to the menu, and the start animation waits a
        // further 0.5 seconds after it.
        Dismiss();
        UIManager.Required.GoToMenu(fast: false);
        yield return Wait.Seconds(IntroDelay);
        gameAnimation.PlayStartGameAnimation();
    }

    public static void GoToStore()
    {
        AudioManager.Required.PlayButtonSound();
        // The link in the sharing configuration wins; the Android share address serves when there
        // is no configuration or it has no link.
        Phone.Links.Open(ShareManager.Instance.Config?.AppLink ?? AppDeclinationManager.Required.Android.ShareUrl);
    }

    public void GoToHome()
    {
        // On the menu there is no screen to change, so the panel just closes, without the switch
        // or the start animation.
        if (UIManager.Required.CurrentScreen == UIManager.Screens.Menu) Dismiss();
        else Run(Hide());
    }

    protected override void OnStart()
    {
        base.OnStart();
        UpdateButton.Clicked += GoToStore;
        GoHomeButton.Clicked += GoToHome;
    }

    /// <summary>
    /// Undoes what both ways of opening did, so the blur's activation and deactivation stay paired.
    /// </summary>
    private void Dismiss()
    {
        HidePanel();
        AudioManager.Required.PlayPopupClose();
        CameraBlurController.Required.Deactivate();
    }
}
