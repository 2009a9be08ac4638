using Novaquill.Game.Gameplay.Channels;

namespace Novaquill.Game.Gameplay.PowerUps.Bar;

/// <summary>Asks, on a channel, for so many units of a power-up.</summary>
internal sealed class PowerUpPurchaseButtonDisplay(Button button, IntEventChannelSO powerUpToRequest, int purchaseAmount = 1)
    : Component
{
    protected override void OnStart() => button.SetListener(() => powerUpToRequest.RaiseEvent(purchaseAmount));
}
