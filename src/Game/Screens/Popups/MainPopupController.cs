using System.Text.Json;
using Novaquill.Game.Advertising.Bans;
using Novaquill.Game.Core.Singletons;
using Novaquill.Game.Gameplay.Sound;
using Novaquill.Game.Gameplay.Timekeeping;
using Novaquill.Game.Reporting.CrashReports;
using Novaquill.Game.Screens.Helpers;

namespace Novaquill.Game.Screens.Popups;

/// <summary>Opens and closes the modal popups. Open ones form a stack, of which only the top takes input.</summary>
internal sealed class MainPopupController : SceneSingleton<MainPopupController>
{
    private static readonly PopupAnimationData BaseMotion = new(Ease.OutCubic, Ease.OutSine, 0.35f);

    private readonly Dictionary<PopupType, Popup> _popups = [];
    private readonly Dictionary<Popup, Tween> _moves = [];
    private readonly List<Popup> _openPopups = [];
    private readonly AdVisibilityBan _popupOnScreenBan = new("");
    private readonly PopupBackdrop _backdrop = new(BaseMotion.Duration);

    /// <summary>The type that was last asked for, whether or not it was shown.</summary>
    public PopupType PopupTryingToShowRightNow { get; set; }

    public Popup? CurrentlyShowingPopup => _openPopups.LastOrDefault();

    /// <summary>Puts a popup into the scene, on its frame's canvas, as the one for a type.</summary>
    public T Register<T>(PopupType type, T popup) where T : Popup
    {
        _popups.Add(type, popup);
        Object.Add(popup.WholePopupCanvas.Named(typeof(T).Name).With(popup));
        return popup;
    }

    /// <summary>Whether that popup would agree to a polite request.</summary>
    public bool CanBeShown(PopupType type) => _popups.GetValueOrDefault(type)?.CanBeShown == true;

    /// <summary>The polite request: refused while any popup is open, and by a popup that does not want to be shown.</summary>
    public bool TryShowPopupOfType(PopupType type)
    {
        PopupTryingToShowRightNow = type;
        if (_openPopups.Count > 0 || !CanBeShown(type)) return false;

        Show(_popups[type]);
        CrashReportController.Instance?.SetLastScreen(JsonNamingPolicy.SnakeCaseUpper.ConvertName(type.ToString()));
        return true;
    }

    /// <summary>Opens a popup over whatever is open.</summary>
    public void ForceShowPopupOfType(PopupType type)
    {
        PopupTryingToShowRightNow = type;
        Show(_popups[type]);
    }

    /// <param name="onComplete">Runs once the overlay has faded, and only if this was the last open popup.</param>
    public void HidePopup(Popup popup, Action? onComplete = null)
    {
        if (!_openPopups.Contains(popup)) return;

        FinishMoving(popup);
        if (!_openPopups.Remove(popup)) return;

        popup.OnHide();
        if (popup.ShouldPlaySound) AudioManager.Instance?.PlayPopupClose();
        if (CurrentlyShowingPopup is { } top) top.WholePopupCanvasGroup.SetInteractability(true);
        else _backdrop.FadeOut(popup.PopupBlackOverlayToFade).OnComplete(onComplete);

        popup.SetPopupInteractivity(false);
        if (_openPopups.TrueForAll(open => open.ShowFooterIfPopupIsShown))
            AdVisibilityBanManager.RemoveBan(ZephAdType.Banner, _popupOnScreenBan);

        _moves[popup] = WindowSlideAnimationHelper.MovePopupAwayWithFadeOut(
            popup.ExitWindowType, popup.RectToMove, MotionOf(popup), popup.WholePopupCanvasGroup, () => FinishHiding(popup));
        if (popup.ShouldStopGameTimer) TimeController.Instance?.Unpause();
        CrashReportController.Instance?.SetPreviousScreen();
    }

    public bool TryHideLastPopup()
    {
        if (CurrentlyShowingPopup is not { } top) return false;

        HidePopup(top);
        return true;
    }

    protected override void OnAttached() => Object.Add(Canvases.Create(Depth.Popups).With(_backdrop));

    private static PopupAnimationData MotionOf(Popup popup) => popup.PopupAnimationData ?? BaseMotion;

    private void Show(Popup popup)
    {
        // An exit that was left running would switch the popup off again.
        FinishMoving(popup);

        if (!popup.ShowFooterIfPopupIsShown) AdVisibilityBanManager.AddBan(ZephAdType.Banner, _popupOnScreenBan);
        popup.InitializePopup();
        if (popup.ShouldPlaySound) AudioManager.Instance?.PlayPopupOpen();

        var wasOpen = _openPopups.Remove(popup);
        PutOnTop(popup);
        _backdrop.FadeIn(popup.PopupBlackOverlayToFade);
        popup.OnShow();
        popup.WholePopupCanvas.Enable();
        _moves[popup] = WindowSlideAnimationHelper.MovePopupWithFadeIn(
            popup.MoveWindowType, popup.RectToMove, MotionOf(popup), popup.WholePopupCanvasGroup, () => FinishShowing(popup));
        if (popup.ShouldStopGameTimer && !wasOpen) TimeController.Instance?.Pause();
    }

    private void PutOnTop(Popup popup)
    {
        foreach (var covered in _openPopups) covered.WholePopupCanvasGroup.SetInteractability(false);

        popup.WholePopupCanvas.Order = (CurrentlyShowingPopup?.WholePopupCanvas.Order ?? (int)Depth.Popups) + 1;
        (popup.WholePopupCanvasGroup.BlocksInput, popup.WholePopupCanvasGroup.Interactable) = (true, false);
        _openPopups.Add(popup);
    }

    // Completed, not killed: popups give back what they took in the hooks at the ends of their moves.
    private void FinishMoving(Popup popup) => _moves.GetValueOrDefault(popup)?.Complete();

    private void FinishShowing(Popup popup)
    {
        popup.SetPopupInteractivity(true);
        popup.WholePopupCanvasGroup.Interactable = popup == CurrentlyShowingPopup;
        popup.OnPopupFinishedShowing();
    }

    private void FinishHiding(Popup popup)
    {
        popup.PopupBlackOverlayToFade?.Disable();
        if (_openPopups.Count == 0) _backdrop.SwitchOff();

        popup.WholePopupCanvas.Disable();
        popup.OnFinishHiding();
    }
}
