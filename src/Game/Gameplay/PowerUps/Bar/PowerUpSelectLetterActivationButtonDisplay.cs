/*
 * Adds a picking state to the plain activation button. A click only sends the request; the state
 * changes when PickTileStarted is raised, so a request that ends in the shop leaves the button as
 * it was. Choosing a tile and cancelling both end in StopPicking, and SetPicking is the one place
 * that swaps the two containers and moves the top bar.
 */
using Novaquill.Game.Gameplay.Channels;
using Novaquill.Game.Gameplay.Controller;
using Novaquill.Game.Gameplay.Progress;
using Novaquill.Game.Gameplay.Sound;
using Novaquill.Game.Screens.TopBar;

namespace Novaquill.Game.Gameplay.PowerUps.Bar;

/// <summary>The pick-a-tile button, which turns into a cancel button while the player chooses.</summary>
internal sealed class PowerUpSelectLetterActivationButtonDisplay(Button button, PowerUpTypeSO powerUp, GameChannels channels)
    : PowerUpActivationButtonDisplay(button, powerUp, channels)
{
    private bool _isPicking;

    public required SceneObject DefaultContainer { private get; init; }

    public required SceneObject CancelContainer { private get; init; }

    public required CurrentLevelData CurrentLevelData { private get; init; }

    public void CancelWhenBGIsClicked()
    {
        AudioManager.Required.PlayButtonSound();
        // Raised on the channel rather than calling StopPicking directly, so that the inventory
        // controller also hears it and puts the displayed coins back.
        Channels.PickTileCancelled.RaiseEvent();
    }

    protected override void OnClicked()
    {
        if (_isPicking)
        {
            CancelWhenBGIsClicked();
            return;
        }

        base.OnClicked();
        AudioManager.Required.PlayButtonSound();
    }

    protected override void OnEnable()
    {
        Channels.PickTileStarted.OnEventRaised += StartPicking;
        Channels.PickTileCancelled.OnEventRaised += StopPicking;
        Channels.PickTileChosen.OnEventRaised += OnTileChosen;
    }

    protected override void OnDisable()
    {
        Channels.PickTileStarted.OnEventRaised -= StartPicking;
        Channels.PickTileCancelled.OnEventRaised -= StopPicking;
        Channels.PickTileChosen.OnEventRaised -= OnTileChosen;
    }

    private void OnTileChosen(Vector2Int position)
    {
        GameController.Required.SendEventForPickATile();
        // Counted on the choice and not on the request, so a cancelled pick leaves the tally
        // alone.
        CurrentLevelData.NumberOfSelectRevealsUsed++;
        StopPicking();
        AudioManager.Required.PlaySelectTile();
    }

    private void StartPicking() => SetPicking(true);

    private void StopPicking() => SetPicking(false);

    private void SetPicking(bool isPicking)
    {
        _isPicking = isPicking;
        (DefaultContainer.Active, CancelContainer.Active) = (!isPicking, isPicking);
        // While picking, the top bar is drawn by the main camera; afterwards it returns above the
        // UI.
        TopHudController.Required.SetCanvasCamera(isPicking ? TopHudCamera.Main : TopHudCamera.AboveUi);
    }
}
