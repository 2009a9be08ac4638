/*
 * Takes the player from the puzzle to the menu, and disables its button between the start of a
 * tile pick and its choice or cancellation. Leaving announces the departure, cleans up the board,
 * hands the move to the menu to the ad break as a callback, and closes the pause popup.
 */
using Novaquill.Game.Advertising.Gating;
using Novaquill.Game.Gameplay.Board;
using Novaquill.Game.Gameplay.Channels;
using Novaquill.Game.Gameplay.Progress;
using Novaquill.Game.Gameplay.Sound;
using Novaquill.Game.Screens.Flow;

namespace Novaquill.Game.Screens.Pause;

/// <summary>The way from a puzzle back to the menu. It is closed while a tile waits to be picked.</summary>
internal sealed class GameplayBackButton(Button button, PausePopup pausePopup, PuzzleBoardDisplay board, GameChannels channels)
    : Component
{
    public void BackToMenuButton()
    {
        AudioManager.Required.PlayButtonSound();
        channels.LeaveLevel.RaiseEvent();
        board.CleanUpOnLeaveLevel();
        // The index is read before the menu opens, and the menu opens only when the ad break runs
        // the callback.
        AdBreaks.BackToMenu(LevelsDatabaseController.Required.CurrentLevelIndex, () => UIManager.Required.GoToMenu(fast: false));
        // Besides closing the popup, this sets the level's timer going again.
        pausePopup.Hide();
    }

    protected override void OnCreate()
    {
        button.Bind(BackToMenuButton);
        // Bound to creation and destruction rather than to enabling, so a pick is noticed even
        // while the button is disabled.
        channels.PickTileStarted.OnEventRaised += OnPowerUpActivationStarted;
        channels.PickTileChosen.OnEventRaised += OnPowerUpActivationCompleted;
        channels.PickTileCancelled.OnEventRaised += OnPowerUpActivationCancelled;
    }

    protected override void OnDestroy()
    {
        channels.PickTileStarted.OnEventRaised -= OnPowerUpActivationStarted;
        channels.PickTileChosen.OnEventRaised -= OnPowerUpActivationCompleted;
        channels.PickTileCancelled.OnEventRaised -= OnPowerUpActivationCancelled;
    }

    private void OnPowerUpActivationStarted() => button.Interactable = false;

    private void OnPowerUpActivationCancelled() => button.Interactable = true;

    /// <summary>
    /// The tile comes with the event; any choice ends the wait.
    /// </summary>
    private void OnPowerUpActivationCompleted(Vector2Int tile) => button.Interactable = true;
}
