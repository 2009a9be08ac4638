using Novaquill.Game.Gameplay.Channels;

namespace Novaquill.Game.Gameplay.PowerUps.Bar;

/// <summary>Shows how many of a power-up the player owns or, with none, its price.</summary>
internal sealed class PowerUpFreeNumberView(
    PowerUpTypeSO powerUp, VoidEventChannelSO displayUpdated, ISceneNode coinsAndAmount, ISceneNode freeAmount, Label numberText)
    : Component
{
    public void OnInventoryWasUpdated()
    {
        numberText.Text = $"{powerUp.PowerUpAmount}";
        freeAmount.SetActive(powerUp.PowerUpAmount > 0);
        coinsAndAmount.SetActive(powerUp.PowerUpAmount <= 0);
    }

    protected override void OnStart()
    {
        displayUpdated.OnEventRaised += OnInventoryWasUpdated;
        OnInventoryWasUpdated();
    }
}
