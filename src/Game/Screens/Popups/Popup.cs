using Novaquill.Game.Screens.Helpers;

namespace Novaquill.Game.Screens.Popups;

/// <summary>A modal window that fills itself through hooks. <see cref="MainPopupController"/> opens and closes it.</summary>
internal abstract class Popup(PopupFrame frame) : Component
{
    public Canvas WholePopupCanvas => frame.Canvas;

    public CanvasGroup WholePopupCanvasGroup => frame.Group;

    public SceneObject RectToMove => frame.RectToMove;

    /// <summary>Its own motion, in place of the controller's.</summary>
    public PopupAnimationData? PopupAnimationData { get; init; }

    public ShowWindowType MoveWindowType { get; init; } = ShowWindowType.BottomToTop;

    public ShowWindowType ExitWindowType { get; init; } = ShowWindowType.TopToBottom;

    /// <summary>Its own overlay, in place of the shared one.</summary>
    public Graphic? PopupBlackOverlayToFade { get; init; }

    public bool ShowFooterIfPopupIsShown { get; init; } = true;

    public bool ShouldPlaySound { get; init; } = true;

    public bool ShouldStopGameTimer { get; init; } = true;

    /// <summary>Asked by the polite request only.</summary>
    public virtual bool CanBeShown => true;

    public void HideThisPopup() => MainPopupController.Required.HidePopup(this);

    /// <summary>Fills the content before it opens.</summary>
    public abstract void InitializePopup();

    /// <summary>It starts to open; its canvas is still off.</summary>
    public virtual void OnShow() { }

    /// <summary>Makes its controls usable or not. By default that is all of them, through its group.</summary>
    public virtual void SetPopupInteractivity(bool state) => WholePopupCanvasGroup.Interactable = state;

    public virtual void OnPopupFinishedShowing() { }

    /// <summary>It starts to close.</summary>
    public virtual void OnHide() { }

    public virtual void OnFinishHiding() { }

    protected override void OnCreate()
    {
        WholePopupCanvas.Disable();
        if (RectToMove.Find("Close")?.Get<Button>() is { } close && close.Object.Get<BackKeyShortcut>() is null)
            close.Attach(new BackKeyShortcut(close));
    }
}
