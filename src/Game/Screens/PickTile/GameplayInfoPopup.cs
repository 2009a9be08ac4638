/*
 * Shows a short instruction over a dark overlay, either while the player picks a tile or for one
 * second with a given text. PickTileStarted opens it, moves the focused rects onto the overlay and
 * lifts the canvases. PickTileChosen and PickTileCancelled both lead to EndPicking, which puts
 * everything back and hides the popup. The popup controller calls the finishing hooks, and these
 * make the hint button usable again.
 */
using Novaquill.Game.Gameplay.Channels;
using Novaquill.Game.Screens.Helpers;
using Novaquill.Game.Screens.Popups;

namespace Novaquill.Game.Screens.PickTile;

/// <summary>Darkens all but the board while the player picks a tile. It can also show any short text for a second.</summary>
internal sealed class GameplayInfoPopup(PopupFrame frame, Label text, Button hintButton, GameChannels channels) : Popup(frame)
{
    private const string RevealLetterString = "Tap a tile to reveal\nits letter";

    private RectHierarchyData[] _liftedRects = [];
    /// <summary>
    /// True from Show until the exit has finished, for a plain timed text as well as for a pick, so
    /// both end with the hint button unlocked.
    /// </summary>
    private bool _showingPopupForHintPowerup;

    /// <summary>Moved onto the overlay while the player picks.</summary>
    public required ISceneNode[] RectsToFocus { private get; init; }

    /// <summary>Sorted above the overlay while the player picks.</summary>
    public required Canvas[] CanvasesToLift { private get; init; }

    public SceneObject[] TutorialObjectsToToggle { private get; init; } = [];

    public void ShowThisPopupWithText(string message)
    {
        Show(message);
        RunAfter(Wait.Seconds(1), HideThisPopup);
    }

    public void PP() => ShowThisPopupWithText("SFKLDFJSLKFJLSFJK");

    public void ToggleAllTutorialRelatedObjects(bool active) =>
        Array.ForEach(TutorialObjectsToToggle, item => item.Active = active);

    public override void InitializePopup() { }

    public override void SetPopupInteractivity(bool state) { }

    public override void OnPopupFinishedShowing() => UnlockHintButton();

    public override void OnFinishHiding()
    {
        // This must come before the flag is cleared, because UnlockHintButton does nothing once it
        // is false.
        UnlockHintButton();
        _showingPopupForHintPowerup = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        channels.PickTileStarted.OnEventRaised += ShowThisPopupWithInfoForRevealLetter;
        channels.PickTileCancelled.OnEventRaised += EndPicking;
    }

    protected override void OnDestroy()
    {
        channels.PickTileStarted.OnEventRaised -= ShowThisPopupWithInfoForRevealLetter;
        channels.PickTileCancelled.OnEventRaised -= EndPicking;
        // The choice is listened to only during a pick, so this matters when the object is
        // destroyed in the middle of one. Removing a handler that is not there does nothing.
        channels.PickTileChosen.OnEventRaised -= OnTileChosen;
    }

    private void ShowThisPopupWithInfoForRevealLetter()
    {
        channels.PickTileChosen.OnEventRaised += OnTileChosen;
        Show(RevealLetterString);
        // The saved data is the only record of where the rects came from, and EndPicking needs it
        // to return them. Without an overlay they go onto the popup's own object.
        _liftedRects = RectsToFocus.SaveRectHierarchyPositionAndParentTo(PopupBlackOverlayToFade?.Object ?? Object);
        Array.ForEach(CanvasesToLift, canvas => canvas.LiftAboveTutorial(true));
    }

    private void Show(string message)
    {
        text.Text = message;
        MainPopupController.Required.ForceShowPopupOfType(PopupType.GameplayInfoPopup);

        // Only now: showing completes an exit that was still running, which clears it.
        _showingPopupForHintPowerup = true;
    }

    private void OnTileChosen(Vector2Int position) => EndPicking();

    private void EndPicking()
    {
        channels.PickTileChosen.OnEventRaised -= OnTileChosen;
        _liftedRects.ResetPositionsOfHierarchyData();
        // With the list emptied, a cancel that arrives outside a pick has no rects to move, and
        // hiding a popup that is not open returns at once.
        _liftedRects = [];
        Array.ForEach(CanvasesToLift, canvas => canvas.LiftAboveTutorial(false));
        HideThisPopup();
    }

    private void UnlockHintButton()
    {
        if (_showingPopupForHintPowerup) hintButton.Interactable = true;
    }
}
