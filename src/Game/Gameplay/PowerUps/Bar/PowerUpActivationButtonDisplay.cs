/*
 * Sends a click on as a request carrying the power-up's runtime type, which is how the inventory
 * controller finds the kind to pay for. The three tile-picking channels switch the button off and
 * on, from creation until destruction.
 */
using Novaquill.Game.Gameplay.Channels;

namespace Novaquill.Game.Gameplay.PowerUps.Bar;

/// <summary>Turns a click into a request for its power-up. It takes none while the player is picking a tile.</summary>
internal class PowerUpActivationButtonDisplay(Button button, PowerUpTypeSO powerUp, GameChannels channels) : Component
{
    protected GameChannels Channels => channels;

    protected virtual void OnClicked() => powerUp.RequestPowerUpActivate(powerUp.GetType());

    protected override void OnCreate()
    {
        channels.PickTileStarted.OnEventRaised += Lock;
        channels.PickTileChosen.OnEventRaised += Unlock;
        channels.PickTileCancelled.OnEventRaised += Unlock;
    }

    /// <summary>
    /// OnClicked is virtual, so a subclass's override is what the button runs.
    /// </summary>
    protected override void OnStart() => button.SetListener(OnClicked);

    protected override void OnDestroy()
    {
        channels.PickTileStarted.OnEventRaised -= Lock;
        channels.PickTileChosen.OnEventRaised -= Unlock;
        channels.PickTileCancelled.OnEventRaised -= Unlock;
    }

    private void Lock() => button.Interactable = false;

    private void Unlock() => button.Interactable = true;

    /// <summary>
    /// Matches the channel that carries the chosen position, which is not needed here.
    /// </summary>
    private void Unlock(Vector2Int chosen) => Unlock();
}
